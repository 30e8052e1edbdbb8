/*
 * Numbers the texts of the profile screens, one enum per screen, so that code can ask for a text
 * by a typed name. The first member sets the start and those without a value count up by one, so
 * inserting one in the middle moves the numbers after it.
 */
namespace Velmora.CorePlatform.Localisation;

static partial class Keys
{
    public enum AddProfileView
    {
        Title = 181_938_000,
        Name,
        ProfileNameField,
        ChangePicture,
        Confirm,
    }

    public enum EditProfileView
    {
        Title = 418_748_000,
        WorkingOn,
        GameRoom,
        Shown,
        Hidden,
        Delete,
        Confirm,
        /// <summary>
        /// The grade titles carry their own values and do not go on from Confirm, which is
        /// 418_748_006.
        /// </summary>
        GradeKTitle = 1731367087,
        Grade1Title = 379781185,
        Grade2Title = 1290913362,
        Grade3Title = -1235940233,
    }

    public enum SelectAvatarView
    {
        Title = 988_992_000,
    }

    public enum DeleteProfileModal
    {
        Title = 126_958_000,
        Body,
        Cancel,
        Confirm,
    }

    public enum GradeNames
    {
        GradeK = 331_881_000,
        Grade1,
        Grade2,
        Grade3,
    }

    public enum StartingCourseSelectionView
    {
        Question = 781_654_000,
        GradeK,
        Grade1,
        Grade2,
        Grade3,
        AddAnother,
        Continue,
        Abc,
        Onx,
    }
}
