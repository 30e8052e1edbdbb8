/*
 * Passive views for the progress screen, which hold the parts and leave the decisions to their
 * caller. A course view gets its rows through AddStep, which copies the hidden StepView into
 * StepContent and has the copy show its number and completion. Rows are only added, so filling the
 * same view a second time puts the new rows in with the old.
 */
using System.Globalization;

namespace Velmora.CorePlatform.LearnerProgress;

abstract class BaseLearnerProgressView : Component
{
    public required Label ProfileTitle { get; set; }
    public required Button BackButton { get; set; }
    public required Button AboutButton { get; set; }
    public required Button ResetAllButton { get; set; }
    public required Image Avatar { get; set; }
}

sealed class LearnerProgressView : BaseLearnerProgressView
{
    public required LearnerProgressCourseView OnxProgressView { get; set; }
    public required LearnerProgressCourseView AbcProgressView { get; set; }
    public required LearnerProgressCourseView VlsProgressView { get; set; }
}

sealed class LearnerProgressCourseView : Component
{
    public required Label Description { get; set; }
    public required SceneObject StepContent { get; set; }

    /// <summary>The hidden step that the others are copies of.</summary>
    public required LearnerStepView StepView { get; set; }

    public void AddStep(int number, bool isComplete, (int Played, int Count)? lessons = null)
    {
        var step = Instantiator.Instantiate(StepView, StepContent);
        // The step being copied is hidden, so the copy has to be switched on.
        step.Object.Active = true;
        step.Number.Text = number.ToString(CultureInfo.InvariantCulture);
        step.SetComplete(isComplete);
        // The text needs a lesson count with at least one lesson played: (2, 5) is formatted with
        // 2 and 5, while (0, 5) and null give an empty text. For a step without a Lessons label,
        // none of this is evaluated.
        step.Lessons?.Text = lessons is ({ } played and > 0, var count)
            ? string.Format(
                CultureInfo.InvariantCulture,
                LocalisationDefines.Get(Keys.LearnerProgressView.UnitLessons),
                played,
                count
            )
            : "";
    }
}

sealed class LearnerStepView : Component
{
    public required Graphic image;
    public required SceneObject tick;
    public Color stepColor;
    public Color learnedStepColor;

    public required Label Number { get; set; }

    /// <summary>How many of the step's lessons were played, where the screen says so.</summary>
    public Label? Lessons { get; set; }

    public void SetComplete(bool isComplete)
    {
        image.Color = isComplete ? learnedStepColor : stepColor;
        tick.Active = isComplete;
    }
}
