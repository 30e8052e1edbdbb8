using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Book;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Review;
using Velmora.CorePlatform.Video;
using Velmora.CorePlatform.World;

namespace Velmora.CorePlatform.Account;

/// <summary>Where in a reading course a child last played, for the map to open there.</summary>
static class LastPlayedProgress
{
    /// <summary>Null when nothing has been played; an empty record when what was played is not of this course.</summary>
    public static WorldController.LastPlayed? GetLastPlayed(this Profile profile, CourseDefinition course)
    {
        if (string.IsNullOrEmpty(profile.LastPlayedActivity))
            profile.UpdateLastPlayerActivity();
        if (string.IsNullOrEmpty(profile.LastPlayedActivity))
            return null;

        var content = course.GetContentDefinition(profile.LastPlayedActivity);
        if (content is not (ActivityDefinition or BookDefinition or VideoDefinition or ReviewDefinition))
            return new(null, null, content);
        var lesson = course.GetLessonDefinition(content.ParentLessonIdentifier);
        return new(course.GetUnitDefinition(content.ParentUnitIdentifier), lesson, content);
    }
}
