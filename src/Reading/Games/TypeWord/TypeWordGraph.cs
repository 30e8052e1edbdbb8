using Velmora.Math.Activity;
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

    /// <summary>The lines of the game machine, its recap lines among them under the game's own names.</summary>
    public static void DeclareGame(Graph graph) => _ = new TypeWordGameVariables(graph.Machine);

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
        var loop = new TypeWordLoopVariables(graph.Machine);
        var (word, wordAudio) = (loop.Word, loop.WordAudio);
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
