/*
 * Wires the help page's buttons and text links to support addresses and to the device sheet.
 * External links go through the inherited GatedLink, whereas the device sheet opens directly as a
 * child of this tab.
 */
using static Velmora.CorePlatform.Parents.ParentsDefines.TextLinkIDs;

namespace Velmora.CorePlatform.Parents.Dashboard.Tabs;

sealed class ParentsDashboardHelpController : DashboardTab
{
    public override void Initialize()
    {
        var view = Object.CreateChild<ParentsDashboardHelpView>(ParentsDefines.Resources.PARENTS_DASHBOARD_HELP_VIEW);
        view.faqButton.Clicked += GatedLink(Urls.faqsUrl);
        // The mail link is built once, from the support details as they are when the tab is
        // initialised.
        view.emailButton.Clicked += GatedLink(SupportDetails.Current.MailLink(Urls));
        view.chatButton.Clicked += GatedLink(Urls.chatUrl);
        view.phoneButton.Clicked += GatedLink(Urls.TelUrl);
        view.deviceButton.Clicked += ShowDeviceInfo;
        view.descriptionTextLinkHandler.AddLinkAction(FAQ_ID, GatedLink(Urls.faqsUrl));
        view.descriptionTextLinkHandler.AddLinkAction(DEVICE_SPECS_ID, ShowDeviceInfo);
        view.termsAndPrivacyTextLinkHandler.AddLinkAction(TERMS_ID, GatedLink(Urls.termsUrl));
        view.termsAndPrivacyTextLinkHandler.AddLinkAction(PRIVACY_POLICY_ID, GatedLink(Urls.privacyPolicyUrl));
        // The number shown and the one dialled are separate settings, so they must be changed
        // together.
        view.phoneDisplayText.Text = Urls.telNumberDisplayFormat;
    }

    void ShowDeviceInfo()
    {
        var deviceInfo = Object.CreateChild<DeviceInfoController>();
        // The sheet only reports the back press, so the tab that made it destroys it.
        deviceInfo.OnBack += deviceInfo.Object.Destroy;
    }
}
