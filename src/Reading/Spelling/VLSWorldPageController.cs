using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.World;

namespace Velmora.CorePlatform.Spelling;

/// <summary>
/// A unit's page of the spelling course: a card for each lesson, a bench in the early units and a dumpster from the
/// sixth, with a star for each step. Every lesson is open, and a tap plays it on from the first step not yet done.
/// </summary>
sealed class VLSWorldPageController : UnitPageController<VLSWorldPageView, VLSContentButtonElement>
{
    public const int DUMPSTER_LEVEL = 5;

    public override void CreateLessons(Profile profile, UnitDefinition unit)
    {
        var next = NextLesson(profile, courseDefinition);
        foreach (var lesson in unit.Lessons)
        {
            var card = worldPageView.CreateContentButton();
            card.Object.Name = lesson.Identifier;
            if (unit.Level >= DUMPSTER_LEVEL)
                card.SetRandomDumpster();
            else
                card.SetRandomBench();
            card.SetLessonLabel(lesson.Label);
            card.Button.Interactable = true;
            card.Button.Clicked += () => LessonButtonClicked(lesson, unit.Level, true);
            var items = lesson.OrderedPlayableContent;
            for (var i = 0; i < items.Length; i++)
            {
                // A video that introduces the game after it shares that game's star.
                if (items[i] is not { } item || IsIntroduction(items, i))
                    continue;
                card.SetContentCompleted(i, profile.IsContentComplete(item.Identifier));
            }
            card.SetNext(lesson == next);
            lessonButtons[lesson] = card;
        }
    }

    /// <summary>The first lesson of the course, in order, that has a step not yet done; none once all are done.</summary>
    public static LessonDefinition? NextLesson(Profile profile, CourseDefinition course) =>
        course.Units.SelectMany(unit => unit.Lessons).FirstOrDefault(lesson => !profile.IsLessonComplete(lesson));

    public override void LessonButtonClicked(LessonDefinition lesson, int unitLevel, bool playAudio)
    {
        var start = StartItem(ActiveProfile, lesson);
        if (start is null)
            return;
        BaseSingleton.Get().Playlist.SetPlaylist(lesson);
        InvokeContentClicked(lesson, start);
    }

    /// <summary>
    /// The first step not yet done, or the video just before it when it is a game; the first step once all are done.
    /// </summary>
    public static IPlayableContent? StartItem(Profile profile, LessonDefinition lesson)
    {
        var items = lesson.OrderedPlayableContent;
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i] is not { } item || profile.IsContentComplete(item.Identifier))
                continue;
            return item.ContentType == ContentType.Activity && i > 0 && items[i - 1] is { } before ? before : item;
        }
        return items.FirstOrDefault();
    }

    static bool IsIntroduction(IPlayableContent?[] items, int i) =>
        items[i]?.ContentType == ContentType.Video
        && i + 1 < items.Length
        && items[i + 1]?.ContentType == ContentType.Activity;
}
