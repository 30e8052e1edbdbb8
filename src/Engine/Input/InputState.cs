/*
 * Keeps polled input for two kinds of reader, frame code and fixed steps, which run at different
 * rates. Each change is written to both sets of touches and edges, and each set is cleared on its
 * own schedule, so a tap in a frame without a step still reaches the next step unless the game is
 * paused. Clock.InFixedStep picks the set that a reader sees. Whether a switch is down is stored
 * once and shared.
 */
namespace Velmora.Engine;

/// <summary>What is held down, and what changed since the last frame or, inside a fixed step, since the last step.</summary>
sealed class InputState
{
    readonly List<Touch> touches = [];
    readonly List<Touch> stepTouches = [];
    /// <summary>
    /// The pointer that owns Position and the primary button, or null while none is pressed.
    /// Further fingers are only touches until it lets go.
    /// </summary>
    int? primaryPointer;

    /// <summary>
    /// Key values index the bank directly and have gaps, so its size comes from the highest value,
    /// F12 at 155, and not from the number of keys.
    /// </summary>
    public SwitchBank Keys { get; } = new((int)Enum.GetValues<Key>().Max() + 1);
    public SwitchBank Buttons { get; } = new(Enum.GetValues<PointerButton>().Length);
    public Vector2 Position { get; private set; }
    public IReadOnlyList<Touch> Touches => Clock.InFixedStep ? stepTouches : touches;

    public void BeginFrame()
    {
        Keys.ForgetFrame();
        Buttons.ForgetFrame();
        Settle(touches);
        // What happens while the game is paused must not reach its first step afterwards.
        if (Clock.Scale == 0)
            EndFixedStep();
    }

    public void EndFixedStep()
    {
        Keys.ForgetStep();
        Buttons.ForgetStep();
        Settle(stepTouches);
    }

    public void Move(int pointer, Vector2 point)
    {
        if ((primaryPointer ?? pointer) == pointer)
            Position = point;
        // Moved stays set until Settle, even if the pointer returns to where it was.
        Change(
            pointer,
            point,
            static (touch, to) => touch with { Position = to, Moved = touch.Moved || touch.Position != to }
        );
    }

    public void Press(int pointer, Vector2 point, PointerButton button)
    {
        if (button == PointerButton.Primary)
        {
            // Ends a touch that this pointer left open, so that no id has two unfinished touches.
            Release(pointer, button);
            var touch = new Touch(pointer, point, point, Began: true);
            touches.Add(touch);
            stepTouches.Add(touch);
            if ((primaryPointer ??= pointer) != pointer)
                return;
        }
        Buttons.Press((int)button);
    }

    public void Release(int pointer, PointerButton button)
    {
        if (button == PointerButton.Primary)
        {
            // The touch is only marked here and stays listed until Settle, so a tap within one
            // frame can still be seen.
            Change(pointer, default, static (touch, _) => touch with { Ended = true });
            if (primaryPointer != pointer)
                return;
            primaryPointer = null;
        }
        Buttons.Release((int)button);
    }

    public void ReleaseAll()
    {
        // Release writes to the list, which would break a loop over the list itself.
        foreach (var touch in touches.ToArray())
            Release(touch.Id, PointerButton.Primary);
        Buttons.ReleaseAll();
        Keys.ReleaseAll();
    }

    static void Settle(List<Touch> list)
    {
        list.RemoveAll(static touch => touch.Ended);
        for (var i = 0; i < list.Count; i++)
            list[i] = list[i] with { Began = false, Moved = false };
    }

    void Change(int pointer, Vector2 point, Func<Touch, Vector2, Touch> change)
    {
        foreach (var list in (ReadOnlySpan<List<Touch>>)[touches, stepTouches])
        {
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i].Id == pointer && !list[i].Ended)
                    list[i] = change(list[i], point);
            }
        }
    }
}

/// <summary>A set of keys or buttons whose edges are kept apart for the frame and for the fixed step.</summary>
sealed class SwitchBank(int count)
{
    readonly bool[] down = new bool[count];
    readonly Edges[] frameEdges = new Edges[count];
    readonly Edges[] stepEdges = new Edges[count];

    Edges[] Seen => Clock.InFixedStep ? stepEdges : frameEdges;

    /// <summary>
    /// An index outside the bank reads as up with no edges; Press and Release need one inside it.
    /// </summary>
    public SwitchState this[int index] =>
        index >= 0 && index < count ? new(down[index], Seen[index].Down, Seen[index].Up) : default;

    /// <summary>False when it was down already.</summary>
    public bool Press(int index)
    {
        if (down[index])
            return false;
        return down[index] = frameEdges[index].Down = stepEdges[index].Down = true;
    }

    public void Release(int index)
    {
        if (!down[index])
            return;
        // Down edges are left alone: after a quick tap IsDown is false, yet WentDown and WentUp
        // are both true.
        down[index] = false;
        frameEdges[index].Up = stepEdges[index].Up = true;
    }

    public void ReleaseAll()
    {
        for (var i = 0; i < count; i++)
            Release(i);
    }

    public void ForgetFrame() => Array.Clear(frameEdges);

    public void ForgetStep() => Array.Clear(stepEdges);

    record struct Edges(bool Down, bool Up);
}
