/*
 * Describes the maths app's progress screen, with one row for each of four grades. Template builds
 * the rows through LearnerProgressKit and stores them, with the frame's widgets, in this
 * component. VLMLearnerProgressController then picks a row by its course's grade and adds the
 * steps to it.
 */
using Velmora.CorePlatform.LearnerProgress;
using Key = Velmora.CorePlatform.Localisation.Keys.LearnerProgressView;

namespace Velmora.Math.LearnerProgress;

sealed class VLMLearnerProgressView : BaseLearnerProgressView
{
    /// <summary>
    /// Being required, the rows must be set where the view is constructed, so a grade added here
    /// will not compile until Template supplies its row.
    /// </summary>
    public required LearnerProgressCourseView GradeKProgressView { get; set; }
    public required LearnerProgressCourseView Grade1ProgressView { get; set; }
    public required LearnerProgressCourseView Grade2ProgressView { get; set; }
    public required LearnerProgressCourseView Grade3ProgressView { get; set; }

    [Template(BaseLearnerProgressController.VIEW)]
    static SceneObject Template() =>
        LearnerProgressKit
            .Screen(
                Kit.Backdrop(Place.Beach),
                [
                    Row(Key.GradeKTitle, Place.Beach).Out(out LearnerProgressCourseView gradeK),
                    Row(Key.Grade1Title, Place.Sea).Out(out LearnerProgressCourseView grade1),
                    Row(Key.Grade2Title, Place.Valley).Out(out LearnerProgressCourseView grade2),
                    Row(Key.Grade3Title, Place.Mountains).Out(out LearnerProgressCourseView grade3),
                ],
                out var frame
            )
            .With(
                new VLMLearnerProgressView
                {
                    ProfileTitle = frame.Title,
                    GradeKProgressView = gradeK,
                    Grade1ProgressView = grade1,
                    Grade2ProgressView = grade2,
                    Grade3ProgressView = grade3,
                    BackButton = frame.Back,
                    AboutButton = frame.About,
                    ResetAllButton = frame.Reset,
                    Avatar = frame.Avatar,
                }
            );

    /// <summary>
    /// Leaves countsLessons at its default of false, so rows keep the plain height of 164 and show
    /// no count under a step. The kit supplies the portrait's size.
    /// </summary>
    static SceneObject Row(Key title, Place place) =>
        LearnerProgressKit.Row(
            title,
            Key.StepDescription,
            size => Kit.Picture($"{place.GuideArt}/standing").Sized(size)
        );
}
