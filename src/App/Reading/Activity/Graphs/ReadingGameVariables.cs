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
