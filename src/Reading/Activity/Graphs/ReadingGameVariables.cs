using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;

namespace Velmora.CorePlatform.Activity;

/// <summary>The game machine's variables that every reading game sets: what is said at its start and at its end.</summary>
class ReadingGameVariables(StateMachine game) : GameVariables(game)
{
    public Variable<AudioClip> Introduction { get; } = game.Declare<AudioClip>(INTRODUCTION_AUDIO);
    public Variable<AudioClip> Completed { get; } = game.Declare<AudioClip>(COMPLETED_AUDIO);
}

/// <summary>
/// The game machine's lines of a game on the shared game graph that goes back over the words: one for a single word,
/// one for several, under the names that the game gives the graph, and the line at a round's end.
/// </summary>
class RecapGameVariables(StateMachine game, (string One, string More) recapLines) : ReadingGameVariables(game)
{
    public Variable<AudioClip> RoundComplete { get; } = game.Declare<AudioClip>(ROUND_COMPLETED_AUDIO);
    public Variable<AudioClip> RecapOne { get; } = game.Declare<AudioClip>(recapLines.One);
    public Variable<AudioClip> RecapMore { get; } = game.Declare<AudioClip>(recapLines.More);
}
