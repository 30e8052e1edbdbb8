using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.CorePlatform.Activity;

/// <summary>
/// The alphabet on keys of one case, in order, with delete and enter, typing into a word box. The letters, delete and
/// enter keys of the real keyboard press the keys on the screen.
/// </summary>
sealed class LetterKeyboard : Component
{
    public const string DeleteKeyName = "Delete";
    public const string EnterKeyName = "Enter";
    public const int Columns = 7;
    public const float BoxHeight = 140;

    const float Gap = 10;
    const float LetterSize = 92;
    public const int LongestWord = 12;

    public required TypeOnScreenKeyboard keyboard;
    public required TextInputField box;
    public required Label[] labels;

    public bool IsUpperCase { get; private set; }

    /// <summary>What has been typed.</summary>
    public string Typed => box.Text;

    public static string KeyName(char letter) => $"Key {char.ToLowerInvariant(letter)}";

    /// <summary>
    /// The keys, four rows of seven centred <paramref name="across"/> from the screen's middle and standing
    /// <paramref name="above"/> its bottom; they slide in as soon as they are made. The word box is for the game to place.
    /// </summary>
    public static SceneObject Build(
        out LetterKeyboard letters,
        out SceneObject wordBox,
        float keySize,
        float boxWidth,
        float across,
        float above
    )
    {
        var keyboard = new TypeOnScreenKeyboard { KeyboardType = KeyboardType.NumberKeyboard };
        var labels = new List<Label>();
        SceneObject Letter(char letter)
        {
            var face = Kit.Tile($"{letter}", keySize, keySize);
            labels.Add(face.Get<Tile>().label);
            return Kit.Pressable(KeyName(letter), face, "key")
                .BoundTo((Key)letter)
                .Set<Button>(key => key.action = () => keyboard.InputText(Cased(letter)));
        }
        LetterKeyboard? built = null;
        string Cased(char letter) => built!.IsUpperCase ? $"{char.ToUpperInvariant(letter)}" : $"{letter}";

        var delete = Kit.Pressable(
                DeleteKeyName,
                Kit.Panel(Tone.Navigation.Raised(Theme.Corner), Kit.Picture("icons/backspace").Sized(keySize * 0.62f))
                    .Sized(keySize),
                "key"
            )
            .BoundTo(Key.Backspace, Key.Delete)
            .Set<Button>(key => key.action = keyboard.Backspace);
        var enter = Kit.Pressable(
                EnterKeyName,
                Kit.Panel(
                        Tone.Go.Raised(Theme.Corner),
                        Kit.Picture("icons/check").Sized(keySize * 0.62f).Tinted(Color.White)
                    )
                    .Sized(keySize),
                "key"
            )
            .BoundTo(Key.Enter)
            .Out(out Button submit);
        keyboard.SubmitButton = submit;

        SceneObject[] keys = [.. "abcdefghijklmnopqrstuvwxyz".Select(Letter), delete, enter];
        var rows = (keys.Length + Columns - 1) / Columns;
        var grid = Kit.Column(Gap, keys.Chunk(Columns).Select(row => Kit.Row(Gap, row)))
            .At(Anchor.Bottom, across, above + (rows * (keySize + Gap) - Gap) / 2);
        var typed = Kit.Text("", LetterSize).Stretched(16, 0, 16, 0).Out(out Label typedLabel);
        var input = new TextInputField
        {
            label = typedLabel,
            takesKeyboard = false,
            characterLimit = LongestWord,
        };
        wordBox = Kit.Panel(FieldLook.Focused, Kit.Group("Window", typed).With(new Mask()).Stretched(8, 0, 8, 0))
            .Named("Word box")
            .Sized(boxWidth, BoxHeight)
            .With(input);
        keyboard.inputField = input;
        keyboard.startActive = true;
        built = new LetterKeyboard
        {
            keyboard = keyboard,
            box = input,
            labels = [.. labels],
        };
        letters = built;
        var holder = Kit.Group("Slide", grid).Stretched().At(0, -KeyboardTemplates.SlideDistance);
        return Kit.Group("Letter keyboard", holder)
            .Stretched()
            .With(KeyboardTemplates.Sliding(holder), out keyboard.animator)
            .With(keyboard)
            .With(built);
    }

    /// <summary>Shows the keys in the case of the word to be typed, and empties the box.</summary>
    public void Ready(string word)
    {
        IsUpperCase = word.Length > 0 && word.All(char.IsUpper);
        for (var i = 0; i < labels.Length; i++)
            labels[i].Text = $"{(char)((IsUpperCase ? 'A' : 'a') + i)}";
        Empty();
        keyboard.SetActive(true);
    }

    public void Empty()
    {
        box.Text = "";
        box.CaretPosition = 0;
    }
}
