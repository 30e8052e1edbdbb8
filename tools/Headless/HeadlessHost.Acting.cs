namespace Velmora.Headless;

// Everything here goes through the engine's input, as a real mouse and keyboard do, and plays the frames that it takes.
public partial class HeadlessHost
{
    const float ReachPatience = 20;
    const float UsualDragSeconds = 0.25f;

    public Vector2 PointerPosition { get; private set; }

    /// <summary>Whether a press would get to the target now: it is on the screen, uncovered and not switched off.</summary>
    public bool CanTap(Target target) => Aim(target) is not null;

    /// <summary>The middle of the target on the screen, covered or not. Tapping a point checks nothing.</summary>
    public Vector2 PointOf(Target target) =>
        target.Point ?? MiddleOf(target.Element?.Object ?? Find(target.NameOrText!));

    /// <summary>Waits, as a person would, until <see cref="CanTap"/>; if that never comes, fails saying what is in the way.</summary>
    public void Tap(Target target)
    {
        Hold(target);
        Release();
    }

    /// <summary>Whether <see cref="Use"/> presses the key of a control that has one, as a child at a keyboard would.</summary>
    public bool UsesKeys { get; set; }

    /// <summary>Taps the target or, while <see cref="UsesKeys"/>, waits as for a tap and presses its key instead.</summary>
    public void Use(Target target)
    {
        WaitToReach(target);
        var reached = Candidates(target).FirstOrDefault(candidate => Aim(candidate) is not null);
        if (UsesKeys && reached?.Find<KeyBinding>() is { keys: [var key, ..] })
            Press(key);
        else
            Tap(target);
    }

    /// <summary>The first half of a <see cref="Tap"/>.</summary>
    public void Hold(Target target)
    {
        InputFeed.PressPointer(PointerPosition = WaitToReach(target));
        Step();
    }

    public void Release()
    {
        InputFeed.ReleasePointer(PointerPosition);
        Step();
    }

    /// <summary>Moves the pointer, held or not, in a straight line.</summary>
    public void MoveTo(Target target, float seconds = 0)
    {
        var (from, to) = (PointerPosition, PointOf(target));
        var frames = int.Max(1, FramesIn(seconds));
        for (var frame = 1f; frame <= frames; frame++)
        {
            InputFeed.MovePointer(PointerPosition = Vector2.Lerp(from, to, frame / frames));
            Step();
        }
    }

    /// <summary>Lets go while still moving, so a scroll view flies on.</summary>
    public void Drag(Target from, Target to, float seconds = UsualDragSeconds)
    {
        Hold(from);
        MoveTo(to, seconds);
        Release();
    }

    /// <summary>Turns the wheel over the target; negative notches scroll down.</summary>
    public void Wheel(Target over, float notches)
    {
        InputFeed.MovePointer(PointerPosition = PointOf(over));
        InputFeed.TurnWheel(new(0, notches));
        Step();
    }

    /// <summary>Presses the keys together, in order, and lets them go.</summary>
    public void Press(params Key[] keys)
    {
        Array.ForEach(keys, InputFeed.PressKey);
        Step();
        Array.ForEach(keys, InputFeed.ReleaseKey);
        Step();
    }

    /// <summary>Types as on a keyboard: each character presses its key and, if a field is listening, gives its text.</summary>
    public void Type(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            var key = (Key)System.Text.Rune.ToLowerInvariant(character).Value;
            if (InputFeed.WantsText)
                InputFeed.TypeText(character.ToString());
            Press(character.IsAscii && Enum.IsDefined(key) ? [key] : []);
        }
    }

    static Vector2 MiddleOf(SceneObject target) =>
        ScreenSpace.FromLocal(target.Transform, target.Transform.Rect.Center);

    /// <summary>The object itself if some part of it takes the pointer; for a mere caption, the thing that it is on.</summary>
    static SceneObject ReceiverOf(SceneObject target) =>
        target.AllInChildren<Graphic>().Exists(graphic => graphic.ReceivesPointer)
            ? target
            : SelfAndAncestors(target).FirstOrDefault(IsReceiver) ?? target;

    static bool IsReceiver(SceneObject candidate) =>
        candidate.Components.Any(part => part is Control or Graphic { ReceivesPointer: true });

    static Vector2? Aim(SceneObject target)
    {
        var receiver = ReceiverOf(target);
        if (!target.ActiveInScene || receiver.Find<Control>() is { IsUsable: false })
            return null;
        var middle = MiddleOf(target);
        var isHit = Screen.Area.Contains(middle) && Hits.At(middle)?.IsWithin(receiver) == true;
        return isHit ? middle : Reach.PointOn(target);
    }

    Vector2? Aim(Target target) =>
        target.Point ?? Candidates(target).Select(Aim).FirstOrDefault(point => point is not null);

    // A name also finds what draws nothing, since a target may be invisible.
    IEnumerable<SceneObject> Candidates(Target target) =>
        target.NameOrText is { } name ? FindAll(name).Union(Scene.ActiveObjects().Where(found => found.Name == name))
        : target.Element.IsAlive() ? [target.Element.Object]
        : [];

    Vector2 WaitToReach(Target target)
    {
        for (var left = FramesIn(ReachPatience); left > 0; left--)
        {
            if (Aim(target) is { } point)
                return point;
            Step();
        }
        throw Failure($"Cannot press {target}: {Obstacle(Candidates(target).FirstOrDefault())}.");
    }

    static string Obstacle(SceneObject? target) =>
        target is not { ActiveInScene: true } ? "it is not there"
        : ReceiverOf(target).Find<Control>() is { IsUsable: false } ? "it is switched off"
        : Hits.At(MiddleOf(target)) is { } hit
            ? $"the press would hit {string.Join('/', SelfAndAncestors(hit).Reverse())}"
        : $"nothing takes the pointer at {MiddleOf(target)}";
}
