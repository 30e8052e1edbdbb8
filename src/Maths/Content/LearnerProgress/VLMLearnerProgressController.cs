using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.LearnerProgress;
using Velmora.Math.Account;
using Velmora.Math.Content;

namespace Velmora.Math.LearnerProgress;

/// <summary>One row for each grade, and one step for each of its lessons.</summary>
sealed class VLMLearnerProgressController : BaseLearnerProgressController
{
    // An opening or ending with fewer is a video, not a lesson to report on.
    const int FewestActivitiesAtEnds = 2;

    public override void Initialize(int profileIndex)
    {
        base.Initialize(profileIndex);
        var view = CreateView<VLMLearnerProgressView>();
        var hasProgress = false;
        foreach (var course in singleton.BaseContent.GetAllDefinitionsByType<VLMCourseDefinition>())
        {
            var row = course.CoursePreferenceIdentifier switch
            {
                MathGradePreference.GradeK => view.GradeKProgressView,
                MathGradePreference.Grade1 => view.Grade1ProgressView,
                MathGradePreference.Grade2 => view.Grade2ProgressView,
                MathGradePreference.Grade3 => view.Grade3ProgressView,
                _ => null,
            };
            if (row is null)
                continue;
            SetUpCourseView(course, row, out var courseHasProgress);
            hasProgress |= courseHasProgress;
        }
        view.ResetAllButton.Object.Active = hasProgress;
    }

    public void SetUpCourseView(
        VLMCourseDefinition? course,
        LearnerProgressCourseView courseView,
        out bool courseHasProgress
    )
    {
        courseHasProgress = false;
        if (course is null)
            return;

        var isDone = true;
        foreach (var (index, lesson) in course.Lessons.Index())
        {
            var isAtAnEnd = index == 0 || index == course.Lessons.Length - 1;
            if (isAtAnEnd && lesson.Activities.Length < FewestActivitiesAtEnds)
                continue;
            // A lesson without activities is always complete, so it follows the step before it.
            isDone = profile.IsLessonComplete(lesson) && (isDone || lesson.Activities.Length > 0);
            courseView.AddStep(index, isDone);
            courseHasProgress |= isDone;
        }
    }
}
