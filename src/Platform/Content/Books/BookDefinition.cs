using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Book;

sealed class BookDefinition : ContentDefinition<BookConfig>
{
    public Color CoverColor { get; set; }

    public override ContentType ContentType => ContentType.Book;
}

sealed class BookConfig : Asset, IContent, IPlayableContent
{
    public string Identifier { get; init; } = "";
    public string Title { get; init; } = "";

    /// <summary>The colour of the cover and of the backs of the pages.</summary>
    public Color Color { get; init; }

    /// <summary>Page 0 is the cover.</summary>
    public PageConfig[] Pages { get; init; } = [];

    public ContentType ContentType => ContentType.Book;
}

sealed class PageConfig
{
    public Picture? PageImage { get; init; }
    public AudioClip? PageAudio { get; init; }
    public string PageText { get; init; } = "";

    /// <summary>For each word, the seconds from the start of the narration at which it lights up.</summary>
    public float[] WordHighlightDelays { get; init; } = [];
}
