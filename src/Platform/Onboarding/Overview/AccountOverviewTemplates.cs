/*
 * Builds the overview screen: a title board, the board of children, and a footer with account
 * details and support. View receives a function from the app; Children builds the shared parts,
 * hands them over as ChildrenParts and attaches the element that the function returns. The
 * finished elements travel back to View through out variables, and View gathers them in one
 * AccountOverviewView for the controller. Which panels are visible is decided later, by the
 * controller and by the profiles element.
 */
using Velmora.CorePlatform.Account;
using static Velmora.CorePlatform.Localisation.LocalisationDefines;
using Panels = Velmora.CorePlatform.Account.AccountOverviewController.AccountPanels;
using Words = Velmora.CorePlatform.Localisation.Keys.AccountOverviewView;

namespace Velmora.Math.Account;

/// <summary>The account overview of both apps, around each app's own list of children.</summary>
static class AccountOverviewTemplates
{
    /// <summary>
    /// Shared by both footer cards so that they stand equally tall in their row. With the chat they
    /// are 556 + 740 = 1296 wide plus the gap, next to a children's board of 1320.
    /// </summary>
    const float FooterHeight = 190;

    /// <summary>What each app's list of children is wired to.</summary>
    public sealed record ChildrenParts(
        Button Guest,
        Button Add,
        SceneObject Invitation,
        SceneObject Profiles,
        AccountOverviewProfileElement Child,
        Label Title
    );

    /// <param name="hasChat">Whether the support panel offers a chat beside mail and telephone.</param>
    public static SceneObject View(Func<ChildrenParts, BaseAccountOverviewProfilesElement> children, bool hasChat)
    {
        // The arguments are evaluated from left to right, so list, details, support and chat are
        // all assigned by the time the page is returned.
        var page = FormKit.Page(
            out var back,
            Kit.Board(
                    1040,
                    190,
                    Kit.Title().Sized(940, 84).At(0, 24).Out(out Label title),
                    Kit.Text("", 30).Tinted(Theme.QuietInk).Sized(940, 42).At(0, -40).Out(out Label description)
                )
                .At(Anchor.Top, 0, -115),
            Children(children).At(0, 5).Out(out BaseAccountOverviewProfilesElement list),
            Kit.Row(
                    Theme.Gap,
                    Details().Out(out AccountOverviewDetailsElement details),
                    Support(hasChat, out var support, out var chat)
                )
                .At(Anchor.Bottom, 0, 125)
        );
        // Can only be set now, since the support card is built before the page that contains it.
        // Without it the gate would open inside the small card instead of beside the page.
        support.parent = page.Transform;
        // Skipped when there is no chat, as chat is null then.
        chat?.parent = page.Transform;
        return page.With(
            new AccountOverviewView
            {
                AccountPanels = new()
                {
                    [Panels.Profiles] = list.Object,
                    [Panels.AccountDetails] = details.Object,
                    [Panels.SomethingNotRight] = support.Object,
                },
                BackButton = back,
                ProfilesElement = list,
                AccountDetailsElement = details,
                SomethingNotRightElement = support,
                Title = title,
                Description = description,
            }
        );
    }

    /// <summary>
    /// The row of children and the invitation share one board, and ActivateAddMoreProfiles shows
    /// one and hides the other. The single card in the row is the pattern that is copied for each
    /// child; the profiles element hides it when created. The invitation shows the first five
    /// avatars, or fewer if the list is shorter: five pictures of 170 take 850 plus the gaps, which
    /// fits the 1320 of the board.
    /// </summary>
    static SceneObject Children(Func<ChildrenParts, BaseAccountOverviewProfilesElement> children) =>
        Kit.Board(
                1320,
                590,
                Kit.Heading().At(0, 225).Out(out Label title),
                Kit.Row(Theme.Gap, Child().Out(out AccountOverviewProfileElement child))
                    .At(0, -35)
                    .Out(out SceneObject profiles),
                Kit.Group(
                        "No child yet",
                        Kit.Spread(
                                16,
                                AvatarListConfig.Load().avatars.Take(5).Select(avatar => Kit.Picture(avatar).Sized(170))
                            )
                            .At(0, 75),
                        Kit.WideButton(Get(Words.AddChild), Tone.Go, 560, icon: "plus")
                            .BoundTo(Key.Enter)
                            .At(0, -105)
                            .Out(out Button add),
                        Kit.LinkButton(Get(Words.PlayAsGuest)).At(0, -220).Out(out Button guest)
                    )
                    .Out(out SceneObject invitation)
            )
            .With(children(new(guest, add, invitation, profiles, child, title)));

    // The child's name heads the card; what the child is working on and how far it has got come under it, quieter.
    static SceneObject Child() =>
        Kit.Pressable(
                "Child",
                Kit.Card(
                    390,
                    440,
                    Kit.PictureFrame(170, 170, out var avatar).At(0, 118),
                    Kit.Text("").Sized(350, 50).At(0, 2).Out(out Label heading),
                    Kit.Text("", Theme.SmallText).Tinted(Theme.QuietInk).Sized(350, 38).At(0, -40).Out(out Label grade),
                    Kit.Text("", Theme.SmallText).Tinted(Theme.QuietInk).Sized(350, 38).At(0, -78).Out(out Label steps),
                    FormKit.PlayAs("", 350, 88, out var name).At(0, -160)
                )
            )
            .Out(out Button play)
            .With(
                new AccountOverviewProfileElement
                {
                    NameText = name,
                    ChildName = heading,
                    ClassText = grade,
                    StepText = steps,
                    ContinueButton = play,
                    AvatarIcon = avatar,
                }
            );

    /// <summary>
    /// The label starts with the text for having no account, and the controller replaces it with
    /// the address once a user is signed in.
    /// </summary>
    static SceneObject Details() =>
        Kit.Card(
                556,
                FooterHeight,
                Kit.Text(Get(Words.YourAccount)).At(0, 48),
                Kit.Paragraph(Get(Words.NoAccount), 516, 90, 30)
                    .Verbatim()
                    .Tinted(Theme.QuietInk)
                    .At(0, -30)
                    .Out(out Label email)
            )
            .With(new AccountOverviewDetailsElement { EmailText = email });

    /// <summary>
    /// Returns the support card and hands out its elements; chat is null when hasChat is false, so
    /// callers have to check it.
    /// </summary>
    static SceneObject Support(
        bool hasChat,
        out AccountOverviewSomethingNotRightElement support,
        out AccountOverviewChatElement? chat
    )
    {
        // Built ahead of the card because the list of buttons below depends on it. The button is
        // discarded here and fetched again from the object when the chat element is made.
        var talk = hasChat ? Contact(Words.Chat, "chat", out _) : null;
        // The width follows the number of buttons, each 226 wide with 16 between them: three need
        // 3 × 226 + 2 × 16 = 710 of the 740, and two need 2 × 226 + 16 = 468 of the 500. A change
        // to Contact's width or to the spacing has to be carried over to both figures.
        var card = Kit.Card(
                hasChat ? 740 : 500,
                FooterHeight,
                Kit.Text(Get(Words.SomethingNotRight)).At(0, 48),
                Kit.Spread(
                        16,
                        [
                            Contact(Words.Email, "mail", out var email),
                            Contact(Words.Call, "phone", out var call),
                            .. talk is null ? Array.Empty<SceneObject>() : [talk],
                        ]
                    )
                    .At(0, -28)
            )
            .With(new AccountOverviewSomethingNotRightElement { emailButton = email, callButton = call }, out support);
        chat = talk is null ? null : new AccountOverviewChatElement { chatButton = talk.Get<Button>() };
        // The chat element goes on the same card as the support element, so hiding the
        // SomethingNotRight panel hides both.
        return chat is null ? card : card.With(chat);
    }

    static SceneObject Contact(Words text, string icon, out Button button) =>
        Kit.WideButton(Get(text), Tone.Navigation, 226, 76, icon).Out(out button);
}
