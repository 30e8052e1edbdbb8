using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Autoplay;

/// <summary>Answering on whichever on-screen keyboard is shown, by tapping its keys or pressing the real ones.</summary>
static class Typing
{
    extension(HeadlessHost host)
    {
        /// <summary>Plays on until a keyboard has slid into place.</summary>
        public SlidingKeyboard Keyboard() => host.Find<SlidingKeyboard>(keyboard => keyboard.IsInPlace);

        /// <summary>Replaces what has been entered with a text or, on a picture keyboard, the picture of that name.</summary>
        public void EnterAnswer(string answer)
        {
            var keyboard = host.Keyboard();
            if (keyboard is BaseTypeOnScreenImageKeyboard pictures)
            {
                host.Tap(pictures.KeyFor(answer) ?? throw host.Failure($"No key enters the picture '{answer}'."));
                return;
            }
            for (var left = ((TypeOnScreenKeyboard)keyboard).inputField?.Text.Length; left > 0; left--)
                host.TapKey(KeyboardTemplates.DeleteKeyName);
            host.TapKeys(answer);
        }

        /// <summary>Enters the answer, or else some other digit or picture.</summary>
        public void EnterAnswer(string answer, bool rightly, Picture[]? pictures = null)
        {
            var others = pictures is [_, ..] ? pictures.Select(picture => picture.Name) : ["1", "2"];
            host.EnterAnswer(rightly ? answer : others.First(other => other != answer));
        }

        public void SubmitAnswer(string answer)
        {
            host.EnterAnswer(answer);
            host.Use(host.Keyboard().SubmitButton!);
        }

        /// <summary>Uses a key for each character but spaces.</summary>
        public void TapKeys(string text)
        {
            foreach (var character in text.Where(character => !char.IsWhiteSpace(character)))
                host.TapKey($"{character}");
        }

        public void TapKey(string name) =>
            host.Use(
                host.Keyboard().Object.AllInChildren<Button>().Find(key => key.Object.Name == name)
                    ?? throw host.Failure($"The keyboard has no key '{name}'.")
            );
    }
}
