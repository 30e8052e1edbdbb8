/*
 * Lays out the Home page as three equal offer cards above a strip of credits, and exposes their
 * buttons. Template builds everything in one expression: Offer makes a card and gives back its
 * button through an out parameter, and the view is then filled from those variables. The sizes
 * derive from the shared page measures, so a change to CreditsHeight resizes the cards as well.
 */
using Velmora.CorePlatform.Characters;
using static Velmora.CorePlatform.Parents.Dashboard.DashboardKit;
using Words = Velmora.CorePlatform.Localisation.Keys.ParentsDashboardHomeView;

namespace Velmora.CorePlatform.Parents.Dashboard.Tabs;

sealed class ParentsDashboardHomeView : Component
{
    const float CreditsHeight = 110;
    /// <summary>
    /// What the strip leaves of the page: 780 - 110 = 670, less one gap. The row hangs from the top
    /// edge and the strip stands on the bottom one, so exactly that gap remains between them.
    /// </summary>
    const float CardHeight = PageHeight - CreditsHeight - Theme.Gap;

    public required Button learningProgramButton;
    public required Button creditsButton;
    public required Button rateButton;
    public required Button contactButton;

    [Template(ParentsDefines.Resources.PARENTS_DASHBOARD_HOME_VIEW)]
    static SceneObject Template() =>
        TabPage(
                Kit.Spread(
                        Theme.Gap,
                        Offer(
                            Portrait(Place.Beach, Character.Giraffe, Tone.Go, 250),
                            Words.LearningProgramTitle,
                            Words.LearningProgramDescription,
                            Words.LearningProgramButton,
                            out var programme
                        ),
                        Offer(
                            Portrait(Place.Valley, Character.Bee, Tone.Gold, 250, "cheering"),
                            Words.RateTitle,
                            Words.RateDescription,
                            Words.RateButton,
                            out var rate
                        ),
                        Offer(
                            Portrait(Place.Sea, Character.Rhino, Tone.Blue, 250, "talking"),
                            Words.ContactTitle,
                            Words.ContactDescription,
                            Words.ContactButton,
                            out var contact
                        )
                    )
                    .At(Anchor.Top, 0, -CardHeight / 2),
                // The credits are short enough to stand on their button, which leads nowhere.
                Kit.Card(
                        PageWidth,
                        CreditsHeight,
                        Kit.Picture("ui/logo-mark").Sized(80).At(Anchor.Left, 64),
                        Note(Words.CreditsButton, 0, 0).Aligned(Anchor.Left).Stretched(128, 8, Inset, 8)
                    )
                    .At(Anchor.Bottom, 0, CreditsHeight / 2)
                    .With(new Button { Interactable = false }, out var credits)
            )
            .With(
                new ParentsDashboardHomeView
                {
                    learningProgramButton = programme,
                    creditsButton = credits,
                    rateButton = rate,
                    contactButton = contact,
                }
            );

    static SceneObject Offer(SceneObject portrait, Words title, Words description, Words action, out Button button)
    {
        // Leaves one gap free at either side of the card for the title and the text.
        var inner = ColumnWidth(3) - 2 * Theme.Gap;
        // Portrait and button hold to the card's edges, title and note to its centre, so a change
        // of height only alters the room between them. The title is 66 high and ends 33 below the
        // centre; the note, 140 high around -108, begins 38 below it, 5 further down.
        return Kit.Card(
            ColumnWidth(3),
            CardHeight,
            portrait.At(Anchor.Top, 0, -155),
            CardHeading(title, inner).At(0, 0),
            Note(description, inner, 140).At(0, -108),
            CardButton(action, Tone.Navigation, 360).At(Anchor.Bottom, 0, 82).Out(out button)
        );
    }
}
