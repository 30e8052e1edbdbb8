/*
 * Binds the profile editor's grade toggles to the course preference, enabling only grades whose
 * course has lessons.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;

namespace Velmora.Math.Account;

sealed class VLMEditProfileController : BaseEditProfileController
{
    protected override void SetUpMultiToggles()
    {
        SetUpGameRoom();
        foreach (
            var (index, toggle) in editProfileView.workingOn.toggleButtons.Take((int)MathGradePreference.Grade3).Index()
        )
        {
            // Toggle 0 stands for preference 1, toggle 1 for 2, and so on, so the toggles must
            // follow the order of the enum's values.
            var grade = index + 1;
            var isUsable =
                VLMSingleton.Get().Content.GetCourseDefinitionFromPreference(grade) is { Lessons.Length: > 0 };
            toggle.button.Interactable = isUsable;
            Bind(toggle, isUsable && profile.CoursePreference == grade, () => profile.CoursePreference = grade);
        }
        HideWorkingOnWithoutChoice();
    }
}
