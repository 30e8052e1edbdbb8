using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Activity.TypeWord;

/// <summary>
/// The type word games, by the park's notice board: see and spell shows the word's picture and the word written under
/// it; hear and spell shows only the picture, so the word is spelled from its sound.
/// </summary>
static class TypeWordTemplates
{
    const float CardWidth = 300;
    const float CardHeight = 300;
    const float PictureSize = 180;
    const float WrittenSize = 80;
    const float SignSize = 120;
    const float KeysAbove = 58;

    // Between the keys and the card's row, and from the keys and the row to the board's outer edge.
    const float AboveKeys = 20;
    const float BoardPadding = 44;
    const float BoardTopPadding = 34;

    static float RowGap => Theme.ByShape(36, 28);

    static float KeySize => Theme.ByShape(120, Theme.TapSize);

    static float BoxWidth => Theme.ByShape(560, 480);

    // Right of the middle, clear of the character at the bottom left.
    static float Across => Theme.ByShape(250, 175);

    [Template(nameof(ActivityType.SeeAndSpellActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject SeeAndSpell() => Build(Character.Ladybird, written: true);

    [Template(nameof(ActivityType.HearAndSpellActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject HearAndSpell() => Build(Character.Snail, written: false);

    static SceneObject Build(Character character, bool written)
    {
        var activity = new TypeWordActivity();
        var keys = LetterKeyboard.Build(out var letters, out var wordBox, KeySize, BoxWidth, Across, KeysAbove);
        var keysTop = KeysAbove + 4 * (KeySize + 10) - 10;
        var cardHeight = written ? CardHeight : PictureSize + 40;
        var card = Kit.Panel(
                Tone.Plain.Raised(Theme.Corner),
                Kit.PictureFrame(PictureSize, PictureSize, out var picture).At(Anchor.Top, 0, -20 - PictureSize / 2),
                Kit.Text("", WrittenSize)
                    .Sized(CardWidth - 20, WrittenSize * 1.2f)
                    .At(Anchor.Bottom, 0, 50)
                    .Out(out Label word)
            )
            .Named("Word card")
            .Sized(CardWidth, cardHeight);
        word.Object.Active = written;
        var sign = Kit.Picture("games/type-word/sign-waiting").Sized(SignSize).Named("Sign").Out(out Image _);
        var row = Kit.Row(RowGap, card, wordBox, sign).At(Anchor.Bottom, Across, keysTop + AboveKeys + cardHeight / 2);
        // Picture, word box and keys on one board, which the keys slide up into.
        var rowWidth = CardWidth + BoxWidth + SignSize + 2 * RowGap;
        var keysWidth = LetterKeyboard.Columns * (KeySize + 10) - 10;
        var boardBottom = KeysAbove - BoardPadding;
        var boardTop = keysTop + AboveKeys + cardHeight + BoardTopPadding;
        var board = Kit.Board(float.Max(rowWidth, keysWidth) + 2 * BoardPadding, boardTop - boardBottom)
            .At(Anchor.Bottom, Across, (boardTop + boardBottom) / 2);
        var typeSign = new TypeWordSignBehaviour
        {
            defaultSprite = Picture.Load("games/type-word/sign-waiting"),
            correctSprite = Picture.Load("games/type-word/sign-right"),
            incorrectSprite = Picture.Load("games/type-word/sign-again"),
        };
        sign.With(typeSign);
        return ReadingStage
            .Build(out _, "backdrops/park", Kit.Character(character, out _), board, row, keys)
            .Playing(
                activity,
                graph =>
                    TypeWordGraph.Flow(
                        graph,
                        activity,
                        letters,
                        wordBox,
                        typeSign,
                        game =>
                        {
                            // A letter has no picture: its card shows it written.
                            picture.Picture = game.CurrentWord?.Icon;
                            picture.Enabled = picture.Picture is not null;
                            word.Text = game.CurrentWord?.Word.Letters ?? "";
                        }
                    ),
                TypeWordGraph.DeclareGame,
                doneCue: () => letters.keyboard.SubmitButton?.Object,
                recapLines: TypeWordGraph.RecapLines
            );
    }
}
