/*
 * Lets a child's starting grade be picked before going on to its course. Each option's button
 * leads to HandleWorldPicked, which keeps the grade, writes it to the new profile and redraws the
 * options. ContinueToWorld then reports the grade last kept.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.Math.Grades;

namespace Velmora.Math.Account;

sealed class VLMStartingCourseSelectionController
    : BaseStartingCourseSelectionController<VLMStartingCourseSelectionView>
{
    MathGradePreference gradePreference;

    public event Action<MathGradePreference>? OnContinueToWorld;

    protected override int ChosenPreference => (int)gradePreference;

    public override void Initialize(Profile profile)
    {
        base.Initialize(profile);
        foreach (var option in startingCourseSelectionView.options)
        {
            Personalise(option.Copy);
            option.PickButton.Clicked += () => HandleWorldPicked(option.Grade);
        }
        // Picks Grade1 in advance, so there is a choice even if no card is tapped. The view must
        // offer that grade, because First throws without a match.
        HandleWorldPicked(MathGradePreference.Grade1);
        startingCourseSelectionView.options.First(option => option.Grade == gradePreference).PickButton.Select();
    }

    protected override Task Introduce() => GradeVideoDefinition.Play(GradeMenuDefines.GradeVideoType.APP_INTRO, Object);

    protected override void ContinueToWorld() => OnContinueToWorld?.Invoke(gradePreference);

    void HandleWorldPicked(MathGradePreference grade)
    {
        gradePreference = grade;
        // ChosenPreference reads gradePreference, so the field has to be set first.
        newProfile.CoursePreference = ChosenPreference;
        var view = startingCourseSelectionView;
        foreach (var option in view.options)
        {
            option.Tick.Active = option.Grade == grade;
            option.Copy.Color = option.Grade == grade ? view.activeTextColour : view.inactiveTextColour;
        }
    }
}
