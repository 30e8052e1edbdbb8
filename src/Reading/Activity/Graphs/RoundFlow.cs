using Velmora.Math.Activity;

namespace Velmora.CorePlatform.Activity;

/// <summary>What a reading game fills into the shared round, in the order in which it happens.</summary>
sealed record RoundFlow
{
    /// <summary>Lays out the round, after the game's <c>LoopStart</c> has written its variables.</summary>
    public StateAction[] Show { get; init; } = [];

    /// <summary>What the character says to set the task of the round, again after a miss and on help.</summary>
    public required Func<AudioClip?> Question { get; init; }

    /// <summary>Runs while the game takes input, and finishes when the child has answered.</summary>
    public required StateAction[] Answer { get; init; }

    /// <summary>The letters that the child chose; the round compares them with <see cref="Correct"/>.</summary>
    public required Func<string?> Chosen { get; init; }

    /// <summary>The right letters of the round.</summary>
    public required Func<string?> Correct { get; init; }

    /// <summary>For a game that judges otherwise than by comparing the letters.</summary>
    public Func<Verdict>? Verdict { get; init; }

    /// <summary>Runs beside the praise.</summary>
    public StateAction[] Right { get; init; } = [];

    /// <summary>Runs beside the hint.</summary>
    public StateAction[] Wrong { get; init; } = [];

    /// <summary>Readies the round for another try.</summary>
    public StateAction[] Retry { get; init; } = [];

    /// <summary>Tidies up after the round.</summary>
    public StateAction[] Clear { get; init; } = [];

    /// <summary>The word that a miss is recorded against, for the review; by default the right letters.</summary>
    public Func<string?>? MissedWord { get; init; }

    /// <summary>The spoken form of the right answer, said with the praise so that it names what was found.</summary>
    public Func<AudioClip?>? Named { get; init; }
}
