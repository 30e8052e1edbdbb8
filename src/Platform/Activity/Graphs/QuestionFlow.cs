namespace Velmora.Math.Activity;

enum Verdict
{
    Right,
    Wrong,

    /// <summary>One step of several was right, or there was nothing to judge: the child goes on with the question.</summary>
    Unfinished,
}

/// <summary>What an activity fills into the shared question loop, in the order in which it happens.</summary>
sealed record QuestionFlow
{
    /// <summary>Lays out the question, after the activity's <c>LoopStart</c>.</summary>
    public StateAction[] Show { get; init; } = [];

    public required Func<AudioClip?> Question { get; init; }

    /// <summary>Runs while the task takes input, and finishes when the child has answered.</summary>
    public required StateAction[] Answer { get; init; }

    /// <summary>Runs with input locked, before the verdict is read.</summary>
    public StateAction[] Judge { get; init; } = [];

    public required Func<Verdict> Verdict { get; init; }

    /// <summary>Leads from an unfinished verdict back to the answer.</summary>
    public StateAction[] NextStep { get; init; } = [];

    /// <summary>Runs beside the praise.</summary>
    public StateAction[] Right { get; init; } = [];

    /// <summary>Runs beside the hint, or beside the skip line after the last try.</summary>
    public StateAction[] Wrong { get; init; } = [];

    /// <summary>Without a line of its own, here as for the praise and the skip, the guide says a stock one.</summary>
    public Func<AudioClip?>? Hint { get; init; }

    /// <summary>Readies the task for another try.</summary>
    public StateAction[] Retry { get; init; } = [];

    /// <summary>Shows the right answer, which then stays for a while.</summary>
    public required StateAction[] Reveal { get; init; }

    /// <summary>Tidies up after the question, however it ended.</summary>
    public StateAction[] Clear { get; init; } = [];

    /// <summary>For an activity whose own check calls <c>HandleCorrect</c> and <c>HandleIncorrect</c>.</summary>
    public bool ReportsItself { get; init; }

    /// <summary>What wiggles at the introduction's "done" cue, as it is mentioned; usually the submit button.</summary>
    public Func<SceneObject?>? Done { get; init; }
}
