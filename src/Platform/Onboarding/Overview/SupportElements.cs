/*
 * Opens the support links for mail, telephone and chat, each only through
 * ParentsGateController.Guard. The base class holds what the gate needs, and the derived classes
 * choose a button, an address and an event to raise.
 */
using Velmora.CorePlatform.Parents;

namespace Velmora.CorePlatform.Account;

/// <summary>A panel whose buttons leave the app, each behind the gate.</summary>
abstract class GatedLinksElement : Component
{
    /// <summary>The screen. The gate opens beside it, so as to cover all of it.</summary>
    public Transform? parent;

    /// <summary>
    /// Passed to Guard by reference, so Guard can replace it; the mail and telephone buttons of one
    /// element share it.
    /// </summary>
    Component? subState;

    protected static AppUrlConfig Urls => BaseSingleton.Get().BaseRouter.UrlConfig;

    /// <summary>
    /// The link is opened first and the event raised after it. Without a parent the gate opens in
    /// this element's own object.
    /// </summary>
    protected void OpenBehindGate(string url, Action? opened) =>
        ParentsGateController.Guard(
            parent?.Object.Parent ?? Object,
            ref subState,
            () =>
            {
                Links.Open(url);
                opened?.Invoke();
            }
        );
}

sealed class AccountOverviewSomethingNotRightElement : GatedLinksElement
{
    public Button? emailButton;
    public Button? callButton;

    public event Action? OnEmail;
    public event Action? OnCall;

    protected override void OnCreated()
    {
        emailButton?.Clicked += () => OpenBehindGate(SupportDetails.Current.MailLink(Urls), OnEmail);
        callButton?.Clicked += () => OpenBehindGate(Urls.TelUrl, OnCall);
    }
}

sealed class AccountOverviewChatElement : GatedLinksElement
{
    public required Button chatButton;

    public event Action? OnChat;

    protected override void OnCreated() => chatButton.Clicked += () => OpenBehindGate(Urls.ChatUrl, OnChat);
}
