/*
 * Numbers the texts of the device sheet, counting on from Title.
 */
namespace Velmora.CorePlatform.Localisation;

static partial class Keys
{
    public enum DeviceInfoView
    {
        Title = 290_779_000,
        System,
        Model,
        DeviceType,
        Version,
        UserCode,
        Copy,
        Copied,
    }
}
