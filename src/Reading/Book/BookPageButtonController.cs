/*
 * Follows a press of a page arrow, or a drag that BookState treats as one, with the page sound and
 * the left arrow's visibility. BookState subscribes to the arrows before it calls SetUp, so its
 * turn runs first and these handlers see the book after it. They compare it with currentPage,
 * which OnFrame copied earlier.
 */
namespace Velmora.CorePlatform.Book;

/// <summary>Plays the page sound when a press really turned a page, and hides the left arrow where there is nothing to go back to.</summary>
sealed class BookPageButtonController : Component
{
    public BookView? bookView;
    public AudioClip? pageSFX;
    public int currentPage;
    /// <summary>
    /// The paper that the last sounded turn led to.
    /// </summary>
    public int previousTurnPage;

    public void SetUp(BookView bookview)
    {
        bookView = bookview;
        bookView.LeftButton.Clicked += OnPreviousPageButtonClicked;
        bookView.RightButton.Clicked += OnNextPageButtonClicked;
        UpdateButtons(false);
    }

    /// <param name="isNextPage">Whether the page has just been turned forward.</param>
    public void UpdateButtons(bool isNextPage)
    {
        if (bookView is null)
            return;
        var current = bookView.Book.CurrentPaper;
        // After a press back the arrow goes at paper 1 already, as that turn leads to 0.
        bookView.LeftButton.Object.Active = isNextPage ? current != 0 : current > 1;
    }

    public void OnPreviousPageButtonClicked()
    {
        if (bookView is null)
            return;
        // After a turn from 2 to 3 and a frame, all three are 3, so a press back sounds and stores
        // 2; another press while the book still says 3 is silent.
        if (bookView.Book.CurrentPaper == currentPage && currentPage == previousTurnPage)
        {
            previousTurnPage = currentPage - 1;
            PlaySound();
        }
        UpdateButtons(false);
    }

    public void OnNextPageButtonClicked()
    {
        if (bookView is null)
            return;
        if (bookView.Book.CurrentPaper != currentPage)
        {
            previousTurnPage = currentPage + 1;
            PlaySound();
        }
        UpdateButtons(true);
    }

    public void PlaySound()
    {
        if (bookView is not null && bookView.Book.CurrentPaper != 0)
            bookView.AudioSource.PlayOnce(pageSFX);
    }

    protected override void OnFrame()
    {
        if (bookView is not null)
            currentPage = bookView.Book.CurrentPaper;
    }

    protected override void OnDestroyed()
    {
        if (bookView is null || !bookView.IsAlive())
            return;
        bookView.LeftButton.Clicked -= OnPreviousPageButtonClicked;
        bookView.RightButton.Clicked -= OnNextPageButtonClicked;
    }
}
