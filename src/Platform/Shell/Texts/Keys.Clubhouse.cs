/*
 * Numbers the clubhouse's texts, counting on from the first, so ComingSoon is 816274003.
 */
namespace Velmora.CorePlatform.Localisation;

static partial class Keys
{
    public enum ClubhouseView
    {
        CertificateTitle = 816_274_000,
        CertificateBody,
        BagTitle,
        ComingSoon,
    }
}
