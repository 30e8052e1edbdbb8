using ZUNO.Tween;

namespace Velmora.CorePlatform.Activity;

/// <summary>
/// What a game's scene does with its things, such as the rhino eating its fruit, several of which may play at once. A
/// game that is left in the middle of them stops them, since the things go with the game.
/// </summary>
sealed class SceneMotions
{
    readonly List<AbstractAnimation> playing = [];

    public void Play(AbstractAnimation animation, Action done)
    {
        playing.RemoveAll(each => !each.IsPlaying);
        playing.Add(animation);
        animation.Play(done, done);
    }

    public void StopAll()
    {
        foreach (var animation in playing.ToArray())
            animation.SafeAbort();
        playing.Clear();
    }
}
