/*
 * Builds the help tab of the parents' dashboard: a card with a portrait, a paragraph and two
 * buttons, then a row of three contact channels, then a paragraph of legal text. The static
 * template lays out the whole tree, catches the controls that need behaviour in out variables, and
 * hands them to one component that holds them in public fields. The component attaches no
 * behaviour itself, so link actions and click handlers have to be added through those fields.
 */
using Velmora.CorePlatform.Characters;
using Velmora.Math.Utils;
using static Velmora.CorePlatform.Localisation.LocalisationDefines;
using static Velmora.CorePlatform.Parents.Dashboard.DashboardKit;
using Paths = Velmora.CorePlatform.Parents.ParentsDefines.Resources;
using Words = Velmora.CorePlatform.Localisation.Keys.ParentsDashboardHelpView;

namespace Velmora.CorePlatform.Parents.Dashboard.Tabs;

sealed class ParentsDashboardHelpView : Component
{
    /// <summary>
    /// Sets the width of both buttons and also the right margin of the description and the position
    /// of the button column, so the text stays clear of the buttons when it changes.
    /// </summary>
    const float ButtonWidth = 400;

    /// <summary>
    /// A link in the paragraph does nothing until an action is registered here under the link's ID.
    /// </summary>
    public required TextLinkHandler descriptionTextLinkHandler;
    public required TextLinkHandler termsAndPrivacyTextLinkHandler;
    public required Button faqButton;
    public required Button deviceButton;
    public required Button emailButton;
    public required Button chatButton;
    public required Button phoneButton;
    /// <summary>
    /// The template creates it with empty text, so the number shows only once code has set it.
    /// </summary>
    public required Label phoneDisplayText;

    /// <summary>
    /// One layout serves both screen shapes. The component is created last because its initialiser
    /// reads the variables that the tree's out arguments assign.
    /// </summary>
    [Template(Paths.BASE + Paths.PARENTS_DASHBOARD_HELP_VIEW_WIDE)]
    [Template(Paths.BASE + Paths.PARENTS_DASHBOARD_HELP_VIEW_4_3)]
    static SceneObject Template() =>
        TabPage(
                Kit.Card(
                        PageWidth,
                        270,
                        Portrait(Place.Mountains, Character.Tortoise, Tone.Navigation, 210, "thinking")
                            .At(Anchor.Left, 140),
                        Kit.Paragraph(Get(Words.Description), 0, 0, 34)
                            .Aligned(Anchor.Left)
                            .Stretched(280, Theme.Gap, ButtonWidth + 2 * Inset, Theme.Gap)
                            .With(new TextLinkHandler(), out var description),
                        Kit.Column(
                                Theme.Gap,
                                CardButton(Words.FaqButton, Tone.Navigation, ButtonWidth, "help").Out(out Button faq),
                                CardButton(Words.DeviceButton, Tone.Plain, ButtonWidth, "gear").Out(out Button device)
                            )
                            .At(Anchor.Right, -Inset - ButtonWidth / 2, 4)
                    )
                    .At(Anchor.Top, 0, -135),
                CardHeading(Words.ContactUsTitle, PageWidth).At(0, 66),
                Kit.Spread(
                        Theme.Gap,
                        Channel("mail", Tone.Blue, Words.EmailTitle, Words.EmailDescription).Out(out Button email),
                        Channel("chat", Tone.Navigation, Words.ChatTitle, Words.ChatDescription).Out(out Button chat),
                        Channel(
                                "phone",
                                Tone.Go,
                                Words.CallTitle,
                                Words.CallDescription,
                                Kit.Text("").Tinted(Theme.LinkInk).Sized(360, 48).Out(out Label number)
                            )
                            .Out(out Button phone)
                    )
                    .At(0, -146),
                Kit.Paragraph(Get(Words.TermsAndPrivacy), PageWidth, 48, 30)
                    .At(Anchor.Bottom, 0, 30)
                    .With(new TextLinkHandler(), out var legal)
            )
            .With(
                new ParentsDashboardHelpView
                {
                    descriptionTextLinkHandler = description,
                    termsAndPrivacyTextLinkHandler = legal,
                    faqButton = faq,
                    deviceButton = device,
                    emailButton = email,
                    chatButton = chat,
                    phoneButton = phone,
                    phoneDisplayText = number,
                }
            );

    /// <summary>
    /// Makes one contact card. A detail shares the space of the description: alone, the note is
    /// given 96 at -94; with a detail it is given 48 at -70, and the detail, 48 high, goes below it
    /// at -118.
    /// </summary>
    static SceneObject Channel(string icon, Tone tone, Words title, Words description, SceneObject? detail = null)
    {
        // Leaves one gap free on each side of the card's text.
        var inner = ColumnWidth(3) - 2 * Theme.Gap;
        var card = Kit.Card(
            ColumnWidth(3),
            330,
            Emblem(icon, tone, 110).At(0, 84),
            CardHeading(title, inner).At(0, -10),
            Note(description, inner, detail is null ? 96 : 48).At(0, detail is null ? -94 : -70)
        );
        return Kit.Pressable(Get(title), detail is null ? card : card.Holding(detail.At(0, -118)));
    }
}
