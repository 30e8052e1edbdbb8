/*
 * Numbers the texts of the progress screen.
 */
namespace Velmora.CorePlatform.Localisation;

static partial class Keys
{
    public enum LearnerProgressView
    {
        /// <summary>
        /// The members below count up from here, so AboutButton is 614,873,001. Inserting or moving
        /// one shifts the numbers of those after it.
        /// </summary>
        Title = 614_873_000,
        AboutButton,
        StepDescription,
        StepDescriptionOnx,
        StepDescriptionVls,
        NoProgress,
        ResetProgressButton,
        WarningModalDescription,
        ModalConfirm,
        ModalCancel,
        GradeKTitle,
        Grade1Title,
        Grade2Title,
        Grade3Title,
        ComingSoon,
        AbcTitle,
        OnxTitle,
        VlsTitle,
        NoUnitYetOneLesson,
        NoUnitYet,
        UnitLessons,
    }
}
