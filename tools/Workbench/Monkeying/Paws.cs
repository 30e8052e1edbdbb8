/*
 * Turns rolls of the dice into pointer, wheel, key and text input. Act stores the place and the
 * wish to leave, which Aim and Appeal read, then picks one gesture. Pointer gestures ask Aim for a
 * point first. Each gesture notes what it is about to do before it feeds the input, so the trace
 * names the action even if it brings the app down. The counts in tries last as long as this object
 * and steer later aims to controls less used.
 */
namespace Velmora.Workbench.Monkeying;

/// <summary>Aimless input. It favours the controls that can be reached, and among them those least tried.</summary>
sealed class Paws(AppHost app, Dice dice, Action<string> note)
{
    const int MostTargetsTried = 60;

    static readonly string[] Exits = ["Back", "Close", "Cancel", "OK", "Finish", "Skip", "Play now", "Quit", "Exit"];
    static readonly string[] Scribbles =
    [
        "7",
        "42",
        "0",
        "999999999999",
        " ",
        "Zoë",
        "<b>{0}",
        "a@b.co",
        "名前🙂",
        "-1",
    ];
    static readonly Key[] AnyKeys = Enum.GetValues<Key>()[1..];
    static readonly Key[] LikelyKeys =
    [
        Key.Enter,
        Key.Space,
        Key.Tab,
        Key.Backspace,
        Key.Up,
        Key.Down,
        Key.Left,
        Key.Right,
    ];

    /// <summary>
    /// Names are trimmed of trailing digits, so Cell1 and Cell25 share one count in a place.
    /// </summary>
    readonly Dictionary<(string Place, string Name), int> tries = [];
    string place = "";
    bool wantsOut;

    public void Act(string place, bool wantsOut)
    {
        (this.place, this.wantsOut) = (place, wantsOut);
        // Arms are tried from the top, so each share is the step from the bound before: 52 in 100
        // for a click, 12 for a double click, 6 for a scribble.
        Action act = dice.Below(100) switch
        {
            < 52 => Click,
            < 64 => DoubleClick,
            < 71 => TwoFingers,
            < 81 => Drag,
            < 84 => Wheel,
            < 94 => HoldKey,
            _ => Scribble,
        };
        act();
    }

    void Click()
    {
        var (point, name) = Aim<IHandlesClick, IHandlesPress>();
        var button = dice.OneIn(30) ? PointerButton.Secondary : PointerButton.Primary;
        note($"{button} click on {name}");
        InputFeed.PressPointer(point, button);
        // Zero to three frames between press and release.
        app.Step(dice.Below(4));
        InputFeed.ReleasePointer(point, button);
    }

    void DoubleClick()
    {
        var (point, name) = Aim<IHandlesClick, IHandlesPress>();
        var (clicks, gap) = (dice.Pick(2, 2, 3, 5), dice.Below(5));
        note($"{clicks} clicks, {gap} frames apart, on {name}");
        for (var click = 0; click < clicks; click++)
        {
            InputFeed.PressPointer(point);
            InputFeed.ReleasePointer(point);
            app.Step(gap);
        }
    }

    void TwoFingers()
    {
        var (first, second) = (Aim<IHandlesClick, IHandlesDrag>(), Aim<IHandlesClick, IHandlesDrag>());
        var (held, slides) = (dice.Pick(0, 0, 0.01f, 0.1f, 0.5f, 4), dice.OneIn(2));
        note($"two fingers on {first.Name} and {second.Name} lifted {held} s apart{(slides ? ", sliding" : "")}");
        InputFeed.PressPointer(first.Point, pointer: 1);
        InputFeed.PressPointer(second.Point, pointer: 2);
        app.Step();
        if (slides)
        {
            // Storing the new point makes the finger lift where it slid to.
            InputFeed.MovePointer(first.Point = Aim<IHandlesDrop, IHandlesClick>().Point, pointer: 1);
            InputFeed.MovePointer(second.Point = dice.Pick(first.Point, second.Point, dice.Point), pointer: 2);
            app.Step();
        }
        InputFeed.ReleasePointer(second.Point, pointer: 2);
        // The second finger is already up, so the first stays down alone for this long.
        app.Run(held);
        InputFeed.ReleasePointer(first.Point, pointer: 1);
    }

    void Drag()
    {
        // Naming one interface twice narrows the aim to that kind alone.
        var from = Aim<IHandlesDrag, IHandlesDrag>();
        var to = dice.OneIn(2) ? Aim<IHandlesDrop, IHandlesDrag>() : Anywhere();
        var (losesFocus, key) = (dice.OneIn(12), dice.OneIn(6) ? dice.Pick(LikelyKeys) : Key.None);
        note($"drag from {from.Name} to {to.Name}, key {key}{(losesFocus ? ", losing the focus" : "")}");
        app.Hold(from.Point);
        app.MoveTo(to.Point, dice.Between(0.05f, 0.8f));
        // The key is pressed while the pointer is still held.
        if (key != Key.None)
        {
            app.Press(key);
            app.Run(dice.Between(0, 4));
        }
        if (losesFocus)
            InputFeed.ReleaseAll();
        else
            app.Release();
    }

    void Wheel()
    {
        var (over, notches) = (Aim<IHandlesWheel, IHandlesWheel>(), dice.Pick(-10, -3, -1, 1, 3, 10));
        note($"wheel by {notches} over {over.Name}");
        app.Wheel(over.Point, notches);
    }

    void HoldKey()
    {
        // A third each for a likely key, any key and a digit.
        var key = dice.Pick(dice.Pick(LikelyKeys), dice.Pick(AnyKeys), Key.Digit0 + dice.Below(10));
        // The extra key comes first, so it is down before the other.
        Key[] keys = dice.OneIn(8) ? [dice.Pick(Key.Control, Key.Shift, Key.Enter), key] : [key];
        note($"keys {string.Join('+', keys)}");
        Array.ForEach(keys, InputFeed.PressKey);
        app.Run(dice.Pick(0, 0.05f, 0.6f));
        Array.ForEach(keys, InputFeed.ReleaseKey);
    }

    void Scribble()
    {
        var text = dice.Pick(Scribbles);
        note($"type \"{text}\"");
        app.Type(text);
    }

    (Vector2 Point, string Name) Aim<THandler, TOther>()
    {
        if (dice.OneIn(10))
            return Anywhere();
        // By name first, or a grid of a hundred cells would drown the one button beside it.
        var kinds = Scene
            .FindAll<Component>()
            .Where(part => part is (THandler or TOther) and not Control { IsUsable: false })
            .Select(part => part.Object)
            .Distinct()
            .Where(target => Screen.Area.Contains(app.PointOf(target)))
            .GroupBy(target => target.Name.TrimEnd([.. "0123456789"]));
        // At most 60 kinds with three targets each are tested, and the first that can be reached
        // ends the search.
        foreach (var kind in dice.Shuffle(kinds, kind => Appeal(kind.Key)).Take(MostTargetsTried))
        {
            foreach (var target in dice.Shuffle(kind, _ => 1).Take(3))
            {
                if (Reach.PointOn(target) is not { } point)
                    continue;
                // Counted only once a reachable point is found, so covered controls lose no
                // appeal.
                tries[(place, kind.Key)] = tries.GetValueOrDefault((place, kind.Key)) + 1;
                return (point, $"\"{target.Name}\"");
            }
        }
        return Anywhere();
    }

    /// <summary>
    /// An untried name weighs 1, after 3 tries 0.5 and after 15 tries 0.25. Exits ignore the count:
    /// 0.03 keeps the monkey in a place, and 10 helps it out once it wants to leave.
    /// </summary>
    float Appeal(string name) =>
        Exits.Contains(name) ? (wantsOut ? 10 : 0.03f) : 1 / MathF.Sqrt(1 + tries.GetValueOrDefault((place, name)));

    (Vector2 Point, string Name) Anywhere()
    {
        var point = dice.Point;
        return (point, $"({point.X:F0}, {point.Y:F0}) {Hits.At(point)?.Name}");
    }
}
