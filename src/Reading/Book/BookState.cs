using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Book;

/// <summary>
/// Shows a picture book whose pages curl as they turn: the cover, then a picture and a line of words on each page. The
/// audio button reads the page aloud and turns its words red one by one, in time with the voice. Turning on past the
/// last page ends the book. Its owner destroys it after either of its events.
/// </summary>
sealed class BookState : Component, IHierarchyBehaviour<BookDefinition>, IBackEvent
{
    public const char WHITESPACE_CHAR = ' ';

    BookView? bookView;
    PageTurner? pageTurner;
    CurlBook? book;
    BookDefinition? bookDefinition;
    BookConfig? bookConfig;
    AudioSource? audioSource;
    readonly List<BookPage> bookPages = [];
    readonly Timer wordHighlightTimer = new(0);
    string[] words = [];
    int currentWord;
    Timer? completion;

    public event Action? OnBack;
    public event Action? OnComplete;

    public BookView? View => bookView;
    public BookConfig? Config => bookConfig;
    public IReadOnlyList<BookPage> Pages => bookPages;

    /// <summary>The page at the book's current paper, or none before the book has pages or after its last.</summary>
    public PageConfig? CurrentPage =>
        book is not null && bookConfig is not null && book.CurrentPaper < bookConfig.Pages.Length
            ? bookConfig.Pages[book.CurrentPaper]
            : null;

    public void Initialize(BookDefinition bookDefinition) => Open(bookDefinition).Forget();

    public void TurnPageBack()
    {
        ResetPage();
        pageTurner?.TurnLeftPage();
    }

    public void TurnPageForward()
    {
        ResetPage();
        if (pageTurner is null || book is null)
            return;
        pageTurner.TurnRightPage();
        if (book.CurrentPaper != book.Papers.Length || completion is not null)
            return;
        bookView!.CanvasGroup.Interactable = false;
        completion = Timer.SetTimeout(pageTurner.PageFlipTime, () => OnComplete?.Invoke());
    }

    public void PlayPageAudio()
    {
        if (CurrentPage is not { } page || audioSource is null)
            return;
        wordHighlightTimer.Stop();
        ResetHighlights();
        audioSource.Stop();
        audioSource.Clip = page.PageAudio;
        audioSource.Play();
        if (book!.CurrentPaper == 0)
            return;
        words = page.PageText.Split(WHITESPACE_CHAR);
        currentWord = 0;
        // A page without timings is read without its words lighting up.
        if (page.WordHighlightDelays is [var first, ..])
            wordHighlightTimer.Start(first, HighlightWord);
    }

    public void HighlightWord()
    {
        if (CurrentPage is not { } page || book is null || book.CurrentPaper >= bookPages.Count)
            return;
        var text = new System.Text.StringBuilder("<color=red>");
        for (var i = 0; i < words.Length; i++)
        {
            if (i > 0)
                text.Append(WHITESPACE_CHAR);
            text.Append(words[i]);
            if (i == currentWord)
                text.Append("</color>");
        }
        if (bookPages[book.CurrentPaper].Text is { } label)
            label.Text = text.ToString();

        var delays = page.WordHighlightDelays;
        currentWord++;
        if (currentWord < delays.Length)
            wordHighlightTimer.Start(delays[currentWord] - delays[currentWord - 1], HighlightWord);
        else
            wordHighlightTimer.Start(BookDefines.HIGHLIGHT_TIMEOUT, ResetHighlights);
    }

    public void ResetHighlights()
    {
        if (book is null || CurrentPage is not { } page)
            return;
        if (
            book.CurrentPaper != 0
            && book.CurrentPaper < bookPages.Count
            && bookPages[book.CurrentPaper].Text is { } label
        )
            label.Text = page.PageText;
    }

    public void ResetPage()
    {
        audioSource?.Stop();
        wordHighlightTimer.Stop();
        ResetHighlights();
    }

    public void CreateBook()
    {
        if (book is null)
            return;
        var pages = bookConfig?.Pages ?? [];
        var papers = new Paper[pages.Length];
        for (var i = 0; i < pages.Length; i++)
        {
            papers[i] = new Paper();
            var front = CreatePaper(
                pages[i],
                papers[i],
                i == 0 ? BookDefines.Resources.COVER : BookDefines.Resources.PAGE
            );
            if (i == 0)
            {
                if (front.Background is { } cover)
                    cover.Color = bookConfig!.Color;
                if (front.Text is { } title)
                    title.Text = bookConfig!.Title;
            }
            else if (front.Text is { } line)
                line.Text = pages[i].PageText;
        }
        if (bookView?.backCover is { } backCover)
            InBookColour(backCover);
        book.Object.Add<EvenLettering>().lines = [.. bookPages.Skip(1).Select(page => page.Text).OfType<Label>()];
        book.Papers = papers;
        book.FirstFlippablePaper = 0;
        book.LastFlippablePaper = pages.Length - 1;
        book.CurrentPaper = 0;
    }

    /// <returns>The front of the paper.</returns>
    public BookPage CreatePaper(PageConfig pageConfig, Paper paper, string pageResourcePath)
    {
        var front = book!.Object.CreateChild<BookPage>(pageResourcePath);
        if (front.Image is { } image)
            image.Picture = pageConfig.PageImage;
        front.AudioClip = pageConfig.PageAudio;
        bookPages.Add(front);
        // The cover's back is the inside of the cover; a page's back is paper.
        var back = book.Object.CreateChild<BookPage>(
            pageResourcePath == BookDefines.Resources.COVER
                ? BookDefines.Resources.ENDPAPER
                : BookDefines.Resources.EMPTY_PAGE
        );
        InBookColour(back);
        paper.Front = front.Object;
        paper.Back = back.Object;
        return front;
    }

    // A back's board or rule, and the pattern printed on it, take the book's colour; the pattern keeps its strength.
    void InBookColour(BookPage side)
    {
        if (bookConfig is not { } config)
            return;
        if (side.Background is { } paper)
            paper.Color = config.Color;
        if (side.Image is { } pattern)
            pattern.Color = config.Color.WithAlpha(pattern.Color.A);
    }

    protected override void OnDestroyed()
    {
        wordHighlightTimer.Stop();
        completion?.Stop();
        bookDefinition?.Release();
    }

    async Task Open(BookDefinition definition)
    {
        bookDefinition = definition;
        LoadingManager.Instance.Create(definition);
        bookConfig = await definition.LoadAsync();
        LoadingManager.Instance.Destroy(definition);
        if (!this.IsAlive())
            return;
        if (bookConfig is null)
            Log.Error($"BookState: the book {definition.Identifier} could not be loaded.");

        bookView = Object.CreateChild<BookView>(BookDefines.Resources.BOOK_VIEW, worldPositionStays: true);
        bookView.LeftButton.Clicked += TurnPageBack;
        bookView.RightButton.Clicked += TurnPageForward;
        bookView.BackButton.Clicked += () => OnBack?.Invoke();
        bookView.AudioButton.Clicked += PlayPageAudio;
        (pageTurner, book, audioSource) = (bookView.PageTurner, bookView.Book, bookView.AudioSource);
        book.DragReleased += TurnByDrag;
        // A page taken hold of is as good as turned: the reading stops and its words lose their red at once.
        book.DragBegan += _ => ResetPage();

        CreateBook();
        bookView.BookPageButtonController.SetUp(bookView);
        if (book.Papers.Length > 0)
            bookView.Object.Add(
                new SpeakerInvitation
                {
                    book = book,
                    speaker = bookView.AudioButton,
                    source = audioSource,
                    chime = AudioClip.Load(BookDefines.Resources.INVITATION_SOUND),
                }
            );
    }

    /// <summary>A page let go of far enough turns as the arrow on its side would turn it.</summary>
    void TurnByDrag(bool forward)
    {
        if (forward)
        {
            TurnPageForward();
            bookView!.BookPageButtonController.OnNextPageButtonClicked();
        }
        else
        {
            TurnPageBack();
            bookView!.BookPageButtonController.OnPreviousPageButtonClicked();
        }
    }
}
