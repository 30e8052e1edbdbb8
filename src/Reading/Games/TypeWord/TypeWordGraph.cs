using Velmora.Math.Activity;
using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;
using static Velmora.CorePlatform.Activity.TypeWord.TypeWordDefines;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.CorePlatform.Activity.TypeWord;

/// <summary>
/// The round of the type word games: the word is said, the child types it on the letter keys and presses enter, and
/// the sign answers. A word typed wrongly is kept to come back after the list.
/// </summary>
static class TypeWordGraph
{
    public static readonly (string One, string More) RecapLines = (
        REPEAT_SINGLE_WORD_AUDIO,
        REPEAT_MULTIPLE_WORDS_AUDIO
    );

    /// <summary>The lines of the game machine that the shared game graph does not declare.</summary>
    public static void DeclareGame(Graph graph)
    {
        graph.Variable<AudioClip>(REPEAT_SINGLE_WORD_AUDIO);
        graph.Variable<AudioClip>(REPEAT_MULTIPLE_WORDS_AUDIO);
    }

    /// <param name="shown">What the round shows of its word: its picture, and, where the game lets it be seen, the word.</param>
    public static RoundFlow Flow(
        Graph graph,
        TypeWordActivity activity,
        LetterKeyboard letters,
        SceneObject wordBox,
        TypeWordSignBehaviour sign,
        Action<TypeWordActivity> shown
    )
    {
        var word = graph.Variable<string>(WORD);
        var wordAudio = graph.Variable<AudioClip>(WORD_AUDIO);
        graph.Variable<float>(DONE_AUDIO_TIME, -1);
        graph.Variable<float>(SAY_IT_AUDIO_TIME, -1);
        var entered = false;
        letters.keyboard.OnSubmit += () => entered = true;

        return new RoundFlow
        {
            Show =
            [
                Call(() => letters.Ready(word.Value ?? "")),
                Call(sign.SetDefaultSprite),
                Call(() => shown(activity)),
            ],
            Question = () => wordAudio.Value,
            // Enter with an empty box leaves the round waiting, and an enter pressed before the round asked is forgotten.
            Answer = [Call(() => entered = false), Until(() => entered)],
            Chosen = () => letters.Typed,
            Correct = () => word.Value,
            Named = () => wordAudio.Value,
            Right = [Call(sign.SetCorrectSprite), Steps.Pop(() => wordBox), Steps.Pop(() => sign.Object)],
            Wrong =
            [
                Call(sign.SetIncorrectSprite),
                Call(() => activity.HandleIncorrectWord(word.Value ?? "")),
                Steps.Wiggle(() => wordBox),
            ],
            Retry = [Call(letters.Empty), Call(sign.SetDefaultSprite)],
        };
    }
}
