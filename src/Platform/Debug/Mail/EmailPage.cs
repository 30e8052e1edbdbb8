using System.Text.Json;
using ZUNO.DebugMenu.Email.Body;
using ZUNO.DebugMenu.InfoPage;

namespace ZUNO.DebugMenu.Email;

sealed record EmailAddressesModel(string[]? Emails);

/// <summary>Composes a problem report, with the facts of the build and the device, and hands it to the mail program.</summary>
sealed class EmailPage : AbstractDebugMenuTabPage
{
    public const string SEPERATOR = "----------------------------------";

    public required string emailAddressesJson;
    public required BuildInfoPage buildInfoPage;
    public required DeviceInfoPage deviceInfoPage;
    public required Button sendEmailButton;
    public required Dropdown emailDropdown;
    public required TextInputField subjectText;
    public required Label bodyText;

    Action? onBack;

    public void Show(string subject, string body, Action? onBack)
    {
        Object.Active = true;
        this.onBack = onBack;
        subjectText.Text = subject;
        bodyText.Text = GenerateBody(body);
    }

    public string GenerateBody(string submittedBody) =>
        BuildInfo.Generate(buildInfoPage.BuildManifest)
        + submittedBody
        + DeviceInfo.Generate(deviceInfoPage.DeviceInfoManifest);

    public void SendEmail()
    {
        // Fully escaped, or a logged "&" could cut the body short or add a recipient.
        if (emailDropdown.SelectedOption is { Text: var recipient })
            Links.Open(
                $"mailto:{recipient}?subject={Uri.EscapeDataString(subjectText.Text)}&body={Uri.EscapeDataString(bodyText.Text)}"
            );
    }

    protected override void OnCreated()
    {
        var addresses = JsonSerializer.Deserialize<EmailAddressesModel>(emailAddressesJson, JsonSerializerOptions.Web);
        emailDropdown.Offer(addresses?.Emails ?? []);
        BackButton.Clicked += GoBack;
        sendEmailButton.Clicked += SendEmail;
        bodyText.Text = GenerateBody("");
    }

    // The way back belongs to one report; opened from its tab later, the page simply closes.
    void GoBack()
    {
        var back = onBack;
        onBack = null;
        back?.Invoke();
    }
}
