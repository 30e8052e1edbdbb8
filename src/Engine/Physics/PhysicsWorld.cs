namespace Velmora.Engine;

/// <summary>Moves the bodies and keeps track of which triggers overlap.</summary>
sealed class PhysicsWorld
{
    static readonly HostLocal<PhysicsWorld> current = new(() => new PhysicsWorld());

    List<(BoxTrigger A, BoxTrigger B)> contacts = [];
    List<(BoxTrigger A, BoxTrigger B)> previous = [];

    PhysicsWorld() => GameLoop.Current.Run(FramePhase.Physics, Step);

    public static PhysicsWorld Current => current.Value;

    public List<KinematicBody> Bodies { get; } = [];
    public List<BoxTrigger> Triggers { get; } = [];

    // Two boxes are apart exactly when the direction across one of their four sides separates them.
    static bool Overlap(BoxTrigger first, BoxTrigger second)
    {
        var (a, b) = (first.Shape, second.Shape);
        return !(Separates(a.Across) || Separates(a.Up) || Separates(b.Across) || Separates(b.Up));

        bool Separates(Vector2 side)
        {
            var normal = new Vector2(-side.Y, side.X);
            return Along(b.Center - a.Center) >= Along(a.Across) + Along(a.Up) + Along(b.Across) + Along(b.Up);

            float Along(Vector2 vector) => float.Abs(Vector2.Dot(vector, normal));
        }
    }

    static bool Holds(List<(BoxTrigger, BoxTrigger)> pairs, BoxTrigger a, BoxTrigger b) =>
        pairs.Contains((a, b)) || pairs.Contains((b, a));

    // An earlier contact of this step may have used one of them up, as when a shot meets two targets at once. What
    // goes with an ancestor at the end of the frame, as a screen does that another replaces, touches nothing new.
    static bool IsInPlay(BoxTrigger trigger) => trigger.IsLive && !trigger.Object.IsLeaving;

    void Step()
    {
        foreach (var body in Bodies)
            body.Step();
        FindContacts();

        foreach (var (a, b) in previous)
        {
            if (a.IsAlive() && b.IsAlive() && !Holds(contacts, a, b))
                TellBoth(a, b, entered: false);
        }
        for (var i = 0; i < contacts.Count; i++)
        {
            var (a, b) = contacts[i];
            if (Holds(previous, a, b))
                continue;
            if (IsInPlay(a) && IsInPlay(b))
                TellBoth(a, b, entered: true);
            else
                contacts.RemoveAt(i--);
        }
    }

    void FindContacts()
    {
        (previous, contacts) = (contacts, previous);
        contacts.Clear();
        for (var i = 0; i < Triggers.Count; i++)
        {
            var trigger = Triggers[i];
            trigger.Measure();
            for (var earlier = 0; earlier < i; earlier++)
            {
                if (Overlap(Triggers[earlier], trigger) && Triggers[earlier].Object != trigger.Object)
                    contacts.Add((Triggers[earlier], trigger));
            }
        }
    }

    static void TellBoth(BoxTrigger a, BoxTrigger b, bool entered)
    {
        a.Tell(b, entered);
        b.Tell(a, entered);
    }
}
