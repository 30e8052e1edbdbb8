/*
 * Shows a question as words, as one picture, as both, or as a line of several pictures. The Show
 * that takes a PicturedText sends two or more pictures to PictureSum and anything else to the
 * other Show, which picks the font by text length and then places the picture under or beside the
 * words.
 */
namespace Velmora.Math.Activity;

/// <summary>The board of a choice question: a sum or a sentence, a picture, or both, each given the room it needs.</summary>
sealed class QuestionBoard : Component
{
    const float Inset = 56;
    const float NumeralSize = 340;
    const float SumSize = 200;
    const float PhraseSize = 104;
    const float SentenceSize = 68;
    const float CaptionHeight = 120;
    const float LeastCaptionedHeight = 520;
    const int LongestNumeral = 4;
    const int LongestSum = 22;
    const int LongestCaption = 44;

    static readonly Vector2 Plaque = new(940, 400);

    public required Label text;
    public required Image picture;
    public required PictureSum pictureSum;

    Vector2? fullSize;

    /// <summary>On the stage's usual board, or on <paramref name="surface"/>, whose size it then fills.</summary>
    public static SceneObject Build(out QuestionBoard board, SceneObject? surface = null) =>
        (surface ?? Stage.Board())
            .Holding(
                Kit.Paragraph("", 0, 0).Out(out Label text),
                Kit.PictureFrame(0, 0, out var picture),
                PictureSum.Build(out var sum)
            )
            .With(
                new QuestionBoard
                {
                    text = text,
                    picture = picture,
                    pictureSum = sum,
                },
                out board
            );

    /// <summary>One picture goes beside or under the words; several stand where the question names them.</summary>
    public void Show(PicturedText question)
    {
        if (question.Pictures.Length <= 1)
        {
            Show(question.Words, question.Pictures.FirstOrDefault());
            return;
        }
        // This must come first: it empties the text and picture, restores the full size that the
        // room is measured from, and hides the picture sum, which the next call shows again.
        Show("", null);
        pictureSum.Show(question, Transform.Size - new Vector2(2 * Inset));
    }

    public void Show(string question, Picture? image, bool small = false)
    {
        // Taken on the first call only, before the size may shrink to the plaque; otherwise a
        // plaque could be remembered as the full size.
        fullSize ??= Transform.Size;
        Transform.Size = small && image is null ? Plaque : fullSize.Value;
        pictureSum.Object.Active = false;
        // Length decides the style: "12" gets the numeral size, "7 - 2" the sum size on one line,
        // and 30 characters wrap at the phrase size, or at the sentence size beside a picture.
        var isSum = question.Length <= LongestSum;
        text.Text = question;
        text.FontSize =
            question.Length <= LongestNumeral ? NumeralSize
            : isSum ? SumSize
            : question.Length <= LongestCaption && image is null ? PhraseSize
            : SentenceSize;
        text.Weight = isSum ? FontWeight.ExtraBold : FontWeight.Bold;
        text.Wraps = !isSum;
        picture.Picture = image;

        // Both fill the board at first, which is already right when only one of them has content.
        text.Object.Stretched(Inset);
        picture.Object.Stretched(Inset);
        if (image is null || question.Length == 0)
            return;
        if (question.Length <= LongestCaption && Transform.Height >= LeastCaptionedHeight)
        {
            // The bottom inset is what leaves the caption its height: on a board 600 high, insets
            // of 39.2 and 440.8 leave 120.
            text.Object.Stretched(Inset, Inset * 0.7f, Inset, Transform.Height - Inset * 0.7f - CaptionHeight);
            picture.Object.Stretched(Inset, Inset + CaptionHeight, Inset, Inset);
            return;
        }
        // Short text with words in it was sized as a sum on one line, which the narrower column
        // may not hold. A bare sum such as "7 - 2" has no letters and keeps its size.
        if (question.Contains(' ') && question.Any(char.IsLetter))
            (text.FontSize, text.Wraps) = (SentenceSize, true);
        // Longer text gets the wider column: on a board 1000 wide it ends at 620 instead of 480.
        var split = Transform.Width * (question.Length <= LongestCaption ? 0.48f : 0.62f);
        text.Object.Stretched(Inset, Inset, Transform.Width - split, Inset);
        picture.Object.Stretched(split + Theme.Gap, Inset, Inset, Inset);
    }
}
