/*
 * Gives the animation tests a common base: quarter-second frames, a Box to animate, and callbacks
 * that write to one shared record.
 */
namespace Velmora.Foundation.Tests;

/// <summary>Quarter-second frames, an object to animate and a record of the callbacks.</summary>
public abstract class TweenTest : HostedTest
{
    readonly List<string> calls = [];

    protected TweenTest() => Host.FrameSeconds = 0.25f;

    /// <summary>
    /// Created on first use and then kept, so a test that destroys the Box still gets the same, now
    /// dead, transform.
    /// </summary>
    protected Transform Box => field ??= new SceneObject("Box").Transform;
    protected float X => Box.LocalPosition.X;
    protected string Calls => string.Join(' ', calls);

    protected Action Note(string what) => () => calls.Add(what);

    protected void Watch(AbstractAnimation animation) => animation.Play(Note("done"), Note("aborted"));

    protected MoveAnimation Slide(float duration = 1) => Box.MoveLocal(Vector3.Zero, new Vector3(100, 0, 0), duration);
}
