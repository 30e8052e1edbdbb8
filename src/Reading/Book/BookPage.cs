namespace Velmora.CorePlatform.Book;

/// <summary>One side of a paper: its picture, its paper and its line of words, and the narration that reads them.</summary>
sealed class BookPage : Component
{
    public Image? image;
    public Panel? background;
    public Label? text;
    public AudioClip? audioClip;

    public Image? Image => image;
    public Panel? Background => background;
    public Label? Text => text;

    public AudioClip? AudioClip
    {
        get => audioClip;
        set => audioClip = value;
    }
}
