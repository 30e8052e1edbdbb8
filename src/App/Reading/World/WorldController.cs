using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.World;

/// <summary>The map of a reading course, with one page for each unit.</summary>
sealed partial class WorldController : Component
{
    public UnitPageController[] pageControllers = [];
    public LastPlayed? lastPlayed;
    public bool shouldUseLatestUnlockedContent;

    public void ActivatePage(int pageID) =>
        pageControllers[pageID].ActivateBestLesson(shouldUseLatestUnlockedContent ? null : lastPlayed?.Lesson);
}

abstract class UnitPageController : Component
{
    /// <summary>Opens the lesson played last or, without one, the latest that is unlocked.</summary>
    public abstract void ActivateBestLesson(LessonDefinition? lastPlayed);
}
