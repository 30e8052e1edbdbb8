/*
 * Gives the scene tests a component whose callbacks all pass through Hear, which records the call
 * and then runs the reaction set for it, if there is one. The record is shared by all probes of a
 * host, so it shows their calls in sequence.
 */
namespace Velmora.Engine.Tests;

/// <summary>Writes down every callback that it gets, as "name:callback", and lets a test act inside one.</summary>
sealed class Probe : Component
{
    /// <summary>
    /// Kept per host, so hosts do not mix their calls.
    /// </summary>
    static readonly HostLocal<List<string>> calls = new(() => []);

    readonly Dictionary<string, Action<Probe>> reactions = [];

    public static void Note(string call) => calls.Value.Add(call);

    /// <summary>The calls since this was last asked.</summary>
    public static string TakeCalls()
    {
        var taken = string.Join(' ', calls.Value);
        calls.Value.Clear();
        return taken;
    }

    public static SceneObject Named(string name) => new SceneObject(name).With(new Probe());

    /// <summary>
    /// A second reaction for the same callback replaces the first. Set it before Add to catch
    /// "created".
    /// </summary>
    public Probe When(string callback, Action<Probe> reaction)
    {
        reactions[callback] = reaction;
        return this;
    }

    public void Pause() => PauseFrames();

    public void Resume() => ResumeFrames();

    protected override void OnCreated() => Hear("created");

    protected override void OnEnabled() => Hear("enabled");

    protected override void OnFirstFrame() => Hear("first");

    protected override void OnFixedStep() => Hear("fixed");

    protected override void OnFrame() => Hear("frame");

    protected override void OnLateFrame() => Hear("late");

    protected override void OnDisabled() => Hear("disabled");

    protected override void OnDestroyed() => Hear("destroyed");

    void Hear(string callback)
    {
        // Noted before reacting, so a reaction that throws still leaves its call in the record.
        Note($"{Object.Name}:{callback}");
        reactions.GetValueOrDefault(callback)?.Invoke(this);
    }
}
