/*
 * Lays out a question by the length of its text and by whether it has a picture. Build makes the
 * board with both parts empty, and Show fills and places them anew for each question. Text or
 * picture alone gets the whole board; together they are stacked or set side by side.
 */
namespace Velmora.Math.Activity;

/// <summary>The board of a choice question: a sum or a sentence, a picture, or both, each given the room it needs.</summary>
sealed class QuestionBoard : Component
{
    const float Inset = 56;
    const float NumeralSize = 280;
    const float SumSize = 150;
    const float SentenceSize = 68;
    const float CaptionHeight = 120;
    const int LongestNumeral = 4;
    const int LongestSum = 22;
    const int LongestCaption = 44;

    static readonly Vector2 Plaque = new(940, 400);

    public required Label text;
    public required Image picture;

    public static SceneObject Build(out QuestionBoard board) =>
        Stage
            .Board(Kit.Paragraph("", 0, 0).Out(out Label text), Kit.PictureFrame(0, 0, out var picture))
            .With(new QuestionBoard { text = text, picture = picture }, out board);

    public void Show(string question, Picture? image, bool small = false)
    {
        // Comes first, because the layout below reads the width and height set here. A picture
        // overrules small.
        Transform.Size = small && image is null ? Plaque : new(Stage.BoardWidth, Stage.BoardHeight);
        // Length alone decides, so a short sentence is treated as a sum too: "12" gets 280, "3 + 4
        // = ?" gets 150, and 30 characters get 68 and wrap.
        var isSum = question.Length <= LongestSum;
        text.Text = question;
        text.FontSize =
            question.Length <= LongestNumeral ? NumeralSize
            : isSum ? SumSize
            : SentenceSize;
        text.Weight = isSum ? FontWeight.ExtraBold : FontWeight.Bold;
        text.Wraps = !isSum;
        picture.Picture = image;

        text.Object.Stretched(Inset);
        picture.Object.Stretched(Inset);
        if (image is null || question.Length == 0)
            return;
        if (question.Length <= LongestCaption)
        {
            // The bottom inset is whatever remains, so the caption is a strip exactly
            // CaptionHeight high.
            text.Object.Stretched(Inset, Inset * 0.7f, Inset, Transform.Height - Inset * 0.7f - CaptionHeight);
            picture.Object.Stretched(Inset, Inset + CaptionHeight, Inset, Inset);
            return;
        }
        // On a width of 1000 the text runs from 56 to 620, and the picture starts one gap further
        // right.
        var split = Transform.Width * 0.62f;
        text.Object.Stretched(Inset, Inset, Transform.Width - split, Inset);
        picture.Object.Stretched(split + Theme.Gap, Inset, Inset, Inset);
    }
}
