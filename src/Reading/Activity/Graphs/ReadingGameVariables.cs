using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;

namespace Velmora.CorePlatform.Activity;

/// <summary>The game machine's variables that every reading game sets: what is said at its start and at its end.</summary>
class ReadingGameVariables(StateMachine game) : GameVariables(game)
{
    readonly Variable<AudioClip> introduction = game.Variable<AudioClip>(INTRODUCTION_AUDIO);
    readonly Variable<AudioClip> completed = game.Variable<AudioClip>(COMPLETED_AUDIO);

    public AudioClip? Introduction
    {
        set => introduction.Value = value!;
    }

    public AudioClip? Completed
    {
        set => completed.Value = value!;
    }
}

/// <summary>
/// The game machine's lines of a game on the shared game graph that goes back over the words: one for a single word,
/// one for several, under the names that the game gives the graph, and the line at a round's end.
/// </summary>
class RecapGameVariables(StateMachine game, (string One, string More) recapLines) : ReadingGameVariables(game)
{
    readonly Variable<AudioClip> recapOne = game.Variable<AudioClip>(recapLines.One);
    readonly Variable<AudioClip> recapMore = game.Variable<AudioClip>(recapLines.More);
    readonly Variable<AudioClip> roundComplete = game.Variable<AudioClip>(ROUND_COMPLETED_AUDIO);

    public AudioClip? RecapOne
    {
        set => recapOne.Value = value!;
    }

    public AudioClip? RecapMore
    {
        set => recapMore.Value = value!;
    }

    public AudioClip? RoundComplete
    {
        set => roundComplete.Value = value!;
    }
}
