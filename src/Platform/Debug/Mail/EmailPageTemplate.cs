/*
 * Lays out the mail page and wires it up in one expression. The controls are built first, and
 * their out variables then fill the required members of the EmailPage attached to them. The build
 * and device pages come from the information page, which must therefore exist already.
 */
using ZUNO.DebugMenu.InfoPage;

namespace ZUNO.DebugMenu.Email;

static class EmailPageTemplate
{
    /// <summary>
    /// Without the address resource the JSON is "{}", which gives null Emails and so an empty list
    /// of recipients.
    /// </summary>
    public static SceneObject Build(InformationPage information, out EmailPage page) =>
        DebugKit
            .Page(
                "Mail page",
                [
                    DebugKit.Button("Back", out var back, Tone.Navigation),
                    Kit.Dropdown("Recipient", 720).Out(out Dropdown recipient),
                    DebugKit.Button("Send", out var send, Tone.Go),
                ],
                DebugKit.List(
                    out _,
                    Kit.Field("Subject", DebugKit.ListWidth, "Subject").Out(out TextInputField subject),
                    DebugKit.Passage(out var body)
                )
            )
            .With(
                new EmailPage
                {
                    ButtonText = "Mail",
                    BackButton = back,
                    emailAddressesJson = Resources.LoadText("Debug/EmailAddresses") ?? "{}",
                    buildInfoPage = information.buildInfoPage,
                    deviceInfoPage = information.deviceInfoPage,
                    sendEmailButton = send,
                    emailDropdown = recipient,
                    subjectText = subject,
                    bodyText = body,
                },
                out page
            );
}
