namespace Velmora.Math.Lessons;

/// <summary>Moves a sideways scroll view with two buttons, each of which shows while there is more on its side.</summary>
sealed class MapArrows : Component
{
    // A pushed view coasts for about half a second's worth of the speed that it is given.
    const float PushSpeed = 2300;
    const float NearEnd = 0.005f;

    public required ScrollView view;
    public required Button previous;
    public required Button next;

    protected override void OnCreated()
    {
        previous.Clicked += () => view.Velocity = new(PushSpeed, 0);
        next.Clicked += () => view.Velocity = new(-PushSpeed, 0);
    }

    protected override void OnFrame()
    {
        previous.Object.Active = view.Fraction.X > NearEnd;
        next.Object.Active = view.Fraction.X < 1 - NearEnd;
    }
}
