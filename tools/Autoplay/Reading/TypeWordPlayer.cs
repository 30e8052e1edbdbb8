using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.TypeWord;

namespace Velmora.Autoplay;

/// <summary>Taps the word's letters on the screen's keys, or the letters of another word, and then the tick.</summary>
sealed class TypeWordPlayer : ReadingGamePlayer<TypeWordActivity>
{
    public override void Answer(bool rightly)
    {
        var word = Loop<string>(TypeWordDefines.WORD);
        // Another word of as many letters: each letter moved on by one through the alphabet.
        var typed = rightly
            ? word
            : new string([.. word.Select(letter => letter is 'z' or 'Z' ? 'a' : (char)(letter + 1))]);
        foreach (var letter in typed)
            Host.Tap(Key(LetterKeyboard.KeyName(letter)));
        Host.Tap(Key(LetterKeyboard.EnterKeyName));
    }

    SceneObject Key(string name) =>
        Game.Object.FindInChildren<LetterKeyboard>()!
            .Object.AllInChildren<Button>()
            .Find(key => key.Object.Name == name)
            ?.Object
        ?? throw Host.Failure($"There is no key \"{name}\" on the letter keyboard.");
}
