namespace Velmora.CorePlatform.Book;

static class BookDefines
{
    /// <summary>The seconds that a page's words stay red after the last of them.</summary>
    public const float HIGHLIGHT_TIMEOUT = 2.0f;

    public static class Resources
    {
        public const string BASE = "Book/";
        public const string BOOK_VIEW = BASE + "BookView";
        public const string COVER = BASE + "Cover";
        public const string PAGE = BASE + "Page";
        public const string EMPTY_PAGE = BASE + "EmptyPage";
        public const string ENDPAPER = BASE + "Endpaper";

        /// <summary>The chime with which the loudspeaker asks to read each new page.</summary>
        public const string INVITATION_SOUND = "effects/sparkle";
    }
}
