/*
 * Numbers the texts of the gate and the words for digits, counting on from each enum's first
 * value.
 */
namespace Velmora.CorePlatform.Localisation;

static partial class Keys
{
    public enum ParentsGateView
    {
        Title = 501_296_000,
        Question,
        Month,
        Day,
        Year,
        Continue,
        TypeYear,
        YearHint,
    }

    /// <summary>
    /// ParentsDefines.Options subtracts Zero from each word to get its digit, so the order must
    /// stay ascending without gaps.
    /// </summary>
    public enum Numbers
    {
        Zero = 316_406_000,
        One,
        Two,
        Three,
        Four,
        Five,
        Six,
        Seven,
        Eight,
        Nine,
    }
}
