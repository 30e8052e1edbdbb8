namespace Velmora.Math.Shared;

/// <summary>Matches when the given answer holds every string of some accepted answer, in any order.</summary>
sealed class SeeAndSpellCheckAnswer : InstantAction
{
    /// <summary>The accepted answers: an array of lists of strings.</summary>
    public Value<object> valueArray;
    public ArrayValue targetArray;
    public string? matchEvent;
    public string? noMatchEvent;

    protected override void Run()
    {
        var given = targetArray.Texts().ToHashSet();
        var accepted = valueArray.Get() as IEnumerable<IEnumerable<string>> ?? [];
        Send(accepted.Any(answer => answer.All(given.Contains)) ? matchEvent : noMatchEvent);
    }
}
