/*
 * Shows the device and app details that support asks for, and copies them on request. Initialize
 * creates the view and fills it once, while OnBack leaves closing to the owner.
 */
namespace Velmora.CorePlatform.Parents;

sealed class DeviceInfoController : Component, IHierarchyBehaviour, IBackEvent
{
    DeviceInfoView deviceInfoView = null!;

    public event Action? OnBack;

    public void Initialize()
    {
        var details = SupportDetails.Current;
        deviceInfoView = Object.CreateChild<DeviceInfoView>(ParentsDefines.Resources.DEVICE_INFO_VIEW);
        deviceInfoView.backButton.Clicked += () => OnBack?.Invoke();
        deviceInfoView.osText.Text = details.System;
        deviceInfoView.deviceModel.Text = details.Model;
        deviceInfoView.deviceType.Text = details.DeviceType;
        deviceInfoView.appVersion.Text = details.Version;
        // Without a user code the row stays, with an empty value.
        deviceInfoView.userCode.Text = details.UserCode ?? "";
        deviceInfoView.copyButton.Clicked += HandleCopyClicked;
    }

    void HandleCopyClicked()
    {
        // Reads the details again, so the copy reflects the moment of the click and not of
        // opening.
        Clipboard.Text = SupportDetails.Current.ClipboardText;
        deviceInfoView.ShowCopied();
    }
}
