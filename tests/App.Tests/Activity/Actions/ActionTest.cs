namespace Velmora.App.Tests.Actions;

/// <summary>Runs actions in a real machine, which ends in "Finished" or in the state named after the event sent.</summary>
public abstract class ActionTest : GameTest
{
    protected const string Running = "Running";
    protected const string Finished = "Finished";
    protected const string Yes = "Yes";
    protected const string No = "No";

    protected static StateMachine Start(params StateAction[] actions)
    {
        var machine = new SceneObject("Machine").Add(
            new StateMachine(
                "Test",
                graph =>
                {
                    graph.State("Idle").On("Start", Running);
                    graph.State(Running).Do(actions).Then(Finished);
                    foreach (var outcome in (string[])[Finished, Yes, No])
                        graph.OnAny(outcome, outcome).State(outcome);
                }
            )
        );
        machine.Send("Start");
        return machine;
    }

    protected static string? Outcome(params StateAction[] actions) => Start(actions).CurrentState;

    protected static Variable<T> Holding<T>(T value) => new("test") { Value = value };

    /// <summary>One object for each character, active where that is a 1.</summary>
    protected static SceneObject[] Objects(string pattern) =>
        [.. pattern.Select(bit => new SceneObject { Active = bit == '1' })];

    protected static string Pattern(IEnumerable<bool> bits) => string.Concat(bits.Select(bit => bit ? 1 : 0));
}
