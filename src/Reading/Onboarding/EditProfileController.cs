/*
 * Sets the edit screen's course toggles from the child's preference and writes a chosen course
 * back to the profile.
 */
using Velmora.CorePlatform.Account.Data;

namespace Velmora.CorePlatform.Account;

sealed class EditProfileController : BaseEditProfileController
{
    protected override void SetUpMultiToggles()
    {
        SetUpGameRoom();
        var current = (CoursePreference)profile.CoursePreference;
        editProfileView.workingOn.SwitchAll(current == CoursePreference.Complete);
        // Zip pairs by position, so this order must match the titles that AccountTemplates passes
        // to the edit screen. Complete lights both toggles.
        foreach (
            var (toggle, course) in editProfileView.workingOn.toggleButtons.Zip([
                CoursePreference.Abc,
                CoursePreference.Onx,
            ])
        )
            Bind(
                toggle,
                current == course || current == CoursePreference.Complete,
                () => profile.CoursePreference = (int)course
            );
        HideWorkingOnWithoutChoice();
    }
}
