using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Book;

namespace Velmora.Workbench.Check;

/// <summary>What a lesson puts before the child, as the course check reads it: its videos, its games and its books.</summary>
sealed class LessonContent
{
    public List<VideoClip> Videos { get; } = [];

    /// <summary>Its own games, and a review's games that it chains.</summary>
    public List<ActivityConfig> Games { get; } = [];
    public List<BookConfig> Books { get; } = [];
}
