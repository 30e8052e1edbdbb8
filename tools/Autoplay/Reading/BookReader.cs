using Velmora.CorePlatform.Book;

namespace Velmora.Autoplay;

/// <summary>A child with the picture book that is open, or opens next: reads each page aloud and turns it by its edge.</summary>
sealed class BookReader
{
    readonly HeadlessHost host;

    public BookReader(HeadlessHost host)
    {
        this.host = host;
        host.RunUntil(() => Scene.Find<BookState>()?.View is not null, description: "a picture book");
        State = Scene.Find<BookState>()!;
        View = State.View!;
    }

    public BookState State { get; }
    public BookView View { get; }
    public CurlBook Book => View.Book;

    /// <summary>Where a finger takes hold of a page to turn it: near the free edge of the right page, or of the left.</summary>
    public Vector2 EdgeOf(bool right)
    {
        var rect = Book.Transform.WorldRect;
        var x = right ? rect.Right - rect.Width * 0.05f : rect.Left + rect.Width * 0.05f;
        return new(x, rect.Center.Y);
    }

    /// <summary>Drags the right page's edge over to the left, and waits for the page to land.</summary>
    public void TurnByDrag()
    {
        host.Drag(EdgeOf(right: true), EdgeOf(right: false), seconds: 0.4f);
        host.RunUntil(() => !Book.IsTurning, description: "the page to land");
    }

    /// <summary>Has every page read and turned, to the book's end, which closes it.</summary>
    public void ReadToTheEnd()
    {
        while (State.IsAlive() && Book.CurrentPaper < Book.Papers.Length)
        {
            host.Tap(View.AudioButton);
            host.RunUntil(() => !View.AudioSource.IsPlaying, description: "the page to be read");
            TurnByDrag();
        }
        host.RunUntil(() => !State.IsAlive(), description: "the book to close");
    }
}
