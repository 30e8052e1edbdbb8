namespace Velmora.CorePlatform.Content;

/// <summary>The lesson whose items are following one another, if any.</summary>
sealed class PlaylistManager
{
    BaseLessonDefinition? currentPlaylist;

    public void SetPlaylist(BaseLessonDefinition? playlist) => currentPlaylist = playlist;

    public BaseLessonDefinition? GetPlaylist() => currentPlaylist;

    /// <summary>The item after this one. When there is none, the playlist ends.</summary>
    public IPlayableContent? GetNextContent(IPlayableContent currentContent)
    {
        var next = currentPlaylist
            ?.OrderedPlayableContent.OfType<IPlayableContent>()
            .SkipWhile(item => item.Identifier != currentContent.Identifier)
            .ElementAtOrDefault(1);
        if (next is null)
            currentPlaylist = null;
        return next;
    }
}
