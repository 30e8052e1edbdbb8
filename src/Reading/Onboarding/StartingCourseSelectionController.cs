/*
 * Turns a tap on either course button into a course preference on the new profile, and passes the
 * choice on when ContinueToWorld runs. Ticks, stored preference and event argument are worked out
 * from the one flag isAbcWorld, so they agree after a pick.
 */
using Velmora.CorePlatform.Account.Data;

namespace Velmora.CorePlatform.Account;

sealed class StartingCourseSelectionController : BaseStartingCourseSelectionController<StartingCourseSelectionView>
{
    /// <summary>
    /// Has to match the card that the view's template builds as chosen, since Initialize here sets
    /// neither tick.
    /// </summary>
    bool isAbcWorld = true;

    /// <summary>Carries true for the alphabet course.</summary>
    public event Action<bool>? OnContinueToWorld;

    protected override int ChosenPreference => (int)(isAbcWorld ? CoursePreference.Abc : CoursePreference.Onx);

    public override void Initialize(Profile profile)
    {
        base.Initialize(profile);
        Personalise(startingCourseSelectionView.abcCopy);
        Personalise(startingCourseSelectionView.onxCopy);
        startingCourseSelectionView.pickAbcButton.Clicked += () => HandleWorldPicked(true);
        startingCourseSelectionView.pickOnxButton.Clicked += () => HandleWorldPicked(false);
    }

    protected override void ContinueToWorld() => OnContinueToWorld?.Invoke(isAbcWorld);

    void HandleWorldPicked(bool hasPickedAbcWorld)
    {
        // Set first, because ChosenPreference reads it: a tap on pickOnxButton makes it false, and
        // the profile then gets Onx.
        isAbcWorld = hasPickedAbcWorld;
        newProfile.CoursePreference = ChosenPreference;
        startingCourseSelectionView.abcTick.Active = isAbcWorld;
        startingCourseSelectionView.onxTick.Active = !isAbcWorld;
        var view = startingCourseSelectionView;
        view.guide?.Say(isAbcWorld ? view.abcName : view.onxName);
    }
}
