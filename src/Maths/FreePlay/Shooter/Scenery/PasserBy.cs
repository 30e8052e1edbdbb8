namespace Velmora.Math.FreePlay.ClearTheScreen;

/// <summary>Slides out at the left of the screen and in again at the right, so that the boat seems to fly.</summary>
sealed class PasserBy : Component
{
    const float OutOfSight = 2;

    public float speed;

    protected override void OnFrame()
    {
        if (VLMClearTheScreenGameplayController.Paused)
            return;
        var edge = Camera.Main.View.Right + OutOfSight;
        var position = Transform.Position;
        position.X = position.X < -edge ? edge : position.X - speed * Clock.Delta;
        Transform.Position = position;
    }
}
