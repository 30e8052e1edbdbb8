/*
 * Numbers the texts of the running game: its crash and high-score messages, and its score and
 * tutorial labels.
 */
namespace Velmora.CorePlatform.Localisation;

static partial class Keys
{
    public enum FreeplayFreerunner
    {
        CrashedTitle = 144091197,
        CrashedNoButton = 1854525252,
        CrashedExitButton = -1341566729,
        CrashedYesToCoconutsPay = 152862285,
        CrashedYesToGrade = -884826354,
        CrashedNoCoconutsBody = -597897220,
        CrashedWithCoconutsBody = 262482647,
        DefaultHighscoreTitle = 1293920548,
        NewHighscoreTitle = -578403171,
    }

    /// <summary>
    /// Counts on from Distance to 648207105, a range that other keys must stay out of.
    /// </summary>
    public enum FreerunnerViews
    {
        Distance = 648_207_100,
        Points,
        PlayAgain,
        TutorialSteer,
        TutorialCollect,
        TutorialDodge,
    }
}
