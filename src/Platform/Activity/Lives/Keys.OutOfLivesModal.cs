namespace Velmora.CorePlatform.Localisation;

static partial class Keys
{
    public enum OutOfLivesModal
    {
        BoostEnergyTitle = 528_341_000,
        BoostEnergyBody,
        StillWaitingTitle,
        StillWaitingBody,
        WaitButton,
        CompleteReviewButton,
    }
}
