namespace Velmora.Engine;

// Parameters need no declaration, and a change takes effect when the animator next runs.
public sealed partial class Animator
{
    readonly Dictionary<string, float> values = [];
    readonly HashSet<string> setTriggers = [];

    /// <summary>The triggers that some transition waits for.</summary>
    public IReadOnlyList<string> Triggers =>
        [.. Transitions().Select(transition => transition.Trigger).OfType<string>().Distinct()];

    /// <summary>A trigger stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => setTriggers.Add(name);

    public void ResetTrigger(string name) => setTriggers.Remove(name);

    public void Set(string name, bool value) => Set(name, value ? 1 : 0);

    public void Set(string name, float value) => values[name] = value;

    public bool IsOn(string name) => ValueOf(name) != 0;

    /// <summary>0 until the parameter is set.</summary>
    public float ValueOf(string name) => values.GetValueOrDefault(name);
}
