namespace Velmora.CorePlatform.Book;

/// <summary>The open book with its buttons: back, read aloud, and the two arrows that turn the pages.</summary>
sealed class BookView : Component
{
    public required Button backButton;
    public required CanvasGroup canvasGroup;
    public required Button audioButton;
    public required Button leftButton;
    public required Button rightButton;
    public required PageTurner pageTurner;
    public required CurlBook book;
    public required AudioSource audioSource;
    public required BookPageButtonController bookPageButtonController;

    /// <summary>The board under the pages on the right, which takes the book's colour.</summary>
    public BookPage? backCover;

    public Button BackButton => backButton;
    public CanvasGroup CanvasGroup => canvasGroup;
    public Button AudioButton => audioButton;
    public Button LeftButton => leftButton;
    public Button RightButton => rightButton;
    public PageTurner PageTurner => pageTurner;
    public CurlBook Book => book;
    public AudioSource AudioSource => audioSource;
    public BookPageButtonController BookPageButtonController => bookPageButtonController;
}
