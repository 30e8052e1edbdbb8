/*
 * Builds the scenes of the two spelling games from one shared method, which differs between them
 * only in the character and in whether the word is written on the card. Build makes the keyboard
 * first, because the height of the row with card, word box and sign is worked out from the keys.
 * The same activity, letters, word box and sign then go to TypeWordGraph.Flow, whose callback
 * refills the card from the activity's current word.
 */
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
    const float RowGap = 36;
    const float KeysAbove = 36;

    static float KeySize => Theme.ByShape(120, Theme.TapSize);

    static float BoxWidth => Theme.ByShape(560, 480);

    // Right of the middle, clear of the character at the bottom left.
    static float Across => Theme.ByShape(250, 190);

    [Template(nameof(ActivityType.SeeAndSpellActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject SeeAndSpell() => Build(Character.Ladybird, written: true);

    [Template(nameof(ActivityType.HearAndSpellActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject HearAndSpell() => Build(Character.Snail, written: false);

    static SceneObject Build(Character character, bool written)
    {
        var activity = new TypeWordActivity();
        var keys = LetterKeyboard.Build(out var letters, out var wordBox, KeySize, BoxWidth, Across, KeysAbove);
        // Four key heights, each with a gap of 10, less the last gap: with keys of 120 the top
        // edge is at 36 + 520 - 10 = 546.
        var keysTop = KeysAbove + 4 * (KeySize + 10) - 10;
        // The picture takes 180 with 20 above it. On the tall card that leaves the bottom 100 for
        // the text, which is 96 high and centred at 50; without text the card shrinks to 180 + 40
        // = 220.
        var card = Kit.Panel(
                Tone.Plain.Raised(Theme.Corner),
                Kit.PictureFrame(PictureSize, PictureSize, out var picture).At(Anchor.Top, 0, -20 - PictureSize / 2),
                Kit.Text("", WrittenSize)
                    .Sized(CardWidth - 20, WrittenSize * 1.2f)
                    .At(Anchor.Bottom, 0, 50)
                    .Out(out Label word)
            )
            .Named("Word card")
            .Sized(CardWidth, written ? CardHeight : PictureSize + 40);
        // The label exists in both games, so the callback below can set its text without asking
        // which game runs.
        word.Object.Active = written;
        var sign = Kit.Picture("games/type-word/sign-waiting").Sized(SignSize).Named("Sign").Out(out Image _);
        var board = Kit.Row(RowGap, card, wordBox, sign).At(Anchor.Bottom, Across, keysTop + 30 + CardHeight / 2);
        var typeSign = new TypeWordSignBehaviour
        {
            defaultSprite = Picture.Load("games/type-word/sign-waiting"),
            correctSprite = Picture.Load("games/type-word/sign-right"),
            incorrectSprite = Picture.Load("games/type-word/sign-again"),
        };
        sign.With(typeSign);
        return ReadingStage
            .Build(out _, "backdrops/park", Kit.Character(character, out _), board, keys)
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
                            // Turned off when there is no picture, so that the frame doesn't draw
                            // an empty image.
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
