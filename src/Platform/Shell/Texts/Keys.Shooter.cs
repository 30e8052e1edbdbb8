/*
 * Numbers the texts of the shooter's game-over dialogs; each member has its own number, so their
 * order is free.
 */
namespace Velmora.CorePlatform.Localisation;

static partial class Keys
{
    public enum ClearTheScreenGameOverModals
    {
        Title = -2095362593,
        BodyHaveCoconuts = -75215191,
        BodyHaveNoCoconuts = -1668130452,
        ButtonNoThanks = 1609055323,
        ButtonYesSpendFiveCoconuts = 1107739804,
        ButtonYesGoToGradeName = -836427621,
    }
}
