/*
 * Fills the progress screen for one profile, a course at a time. Initialize creates the view and
 * hands three courses to SetUpCourseView, which adds a step for each unit, picks the course's line
 * of text and reports whether a unit is complete. Those reports together decide whether the reset
 * button shows. Two measures are used: IsStepComplete asks about a unit's activities,
 * LessonsPlayed about all the items of each lesson.
 */
using System.Globalization;
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.LearnerProgress;

/// <summary>The reading apps' form: one row for each course, and one step for each of its units.</summary>
sealed class LearnerProgressController : BaseLearnerProgressController
{
    public override void Initialize(int profileIndex)
    {
        base.Initialize(profileIndex);
        var view = CreateView<LearnerProgressView>();
        var content = singleton.BaseContent;
        SetUpCourseView(
            content.GetDefinitionByType<AbcDefinition>(),
            view.AbcProgressView,
            Keys.LearnerProgressView.StepDescription,
            out var hasAbcProgress
        );
        SetUpCourseView(
            content.GetDefinitionByType<OrluneDefinition>(),
            view.OnxProgressView,
            Keys.LearnerProgressView.StepDescriptionOnx,
            out var hasOnxProgress
        );
        SetUpCourseView(
            content.GetDefinitionByType<VLSDefinition>(),
            view.VlsProgressView,
            Keys.LearnerProgressView.StepDescriptionVls,
            out var hasVlsProgress
        );
        // One complete unit in one course is enough to show the button; lessons played in
        // unfinished units do not count.
        view.ResetAllButton.Object.Active = hasAbcProgress || hasOnxProgress || hasVlsProgress;
    }

    public void SetUpCourseView<TKey>(
        CourseDefinition? course,
        LearnerProgressCourseView courseView,
        TKey localisationKey,
        out bool courseHasProgress
    )
        where TKey : Enum
    {
        courseHasProgress = false;
        // A course that the catalogue lacks leaves its part of the view untouched and reports no
        // progress.
        if (course is null)
            return;

        foreach (var (index, unit) in course.Units.Index())
            courseView.AddStep(index + 1, IsStepComplete(unit), (LessonsPlayed(unit), unit.Lessons.Length));
        courseHasProgress = course.Units.Any(IsStepComplete);
        var played = course.Units.Sum(LessonsPlayed);
        // A complete unit outranks the count of lessons. With none complete and units at 2, 1 and
        // 0 played lessons, played is 3 and goes into the NoUnitYet text.
        courseView.Description.Text =
            courseHasProgress ? LocalisationDefines.Get(localisationKey)
            : played == 0 ? LocalisationDefines.Get(Keys.LearnerProgressView.NoProgress)
            : played == 1 ? LocalisationDefines.Get(Keys.LearnerProgressView.NoUnitYetOneLesson)
            : string.Format(
                CultureInfo.InvariantCulture,
                LocalisationDefines.Get(Keys.LearnerProgressView.NoUnitYet),
                played
            );
        courseView.Description.Object.Active = true;
    }

    /// <summary>The unit's lessons whose every video, game, book and review is done.</summary>
    int LessonsPlayed(UnitDefinition unit) =>
        unit.Lessons.Count(lesson => lesson.Items is [_, ..] items && items.All(profile.IsContentComplete));

    /// <summary>
    /// All holds for an empty sequence, so a unit without activities counts as complete.
    /// </summary>
    public bool IsStepComplete(UnitDefinition unitDefinition) =>
        unitDefinition
            .Lessons.SelectMany(lesson => lesson.Activities)
            .All(activity => profile.IsContentComplete(activity));
}
