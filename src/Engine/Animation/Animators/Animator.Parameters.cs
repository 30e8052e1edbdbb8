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

    public bool IsTriggerSet(string name) => setTriggers.Contains(name);

    public void SetBool(string name, bool value) => values[name] = value ? 1 : 0;

    public void SetInteger(string name, int value) => values[name] = value;

    public void SetFloat(string name, float value) => values[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInteger(string name) => (int)GetFloat(name);

    public float GetFloat(string name) =>
        values.TryGetValue(name, out var value) ? value : Graph.InitialValues.GetValueOrDefault(name);
}
