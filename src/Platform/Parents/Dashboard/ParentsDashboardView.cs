/*
 * Builds the dashboard's frame, with title, tab bar, legal line and back button, and keeps one tab
 * lit. OnCreated gathers the tabs into tabButtons and makes a click light its own tab; opening the
 * page is left to the controller, which listens to the same buttons. The controller also calls
 * SetTabHighlighted itself, for pages opened without a click. Both ways end in the same loop, so
 * lighting a tab twice does no harm.
 */
using static Velmora.CorePlatform.Localisation.LocalisationDefines;
using Words = Velmora.CorePlatform.Localisation.Keys.ParentsDashboardView;

namespace Velmora.CorePlatform.Parents.Dashboard;

sealed class ParentsDashboardView : Component
{
    /// <summary>
    /// Shared by the bar and its tabs, so that each tab fills the bar from top to bottom.
    /// </summary>
    const float BarHeight = 92;

    public required Button backButton;
    public required ParentsDashboardTabButton homeButton;
    public required ParentsDashboardTabButton accountButton;
    public required ParentsDashboardTabButton profilesButton;
    public required ParentsDashboardTabButton helpButton;
    public required ParentsDashboardTabButton contentButton;

    /// <summary>
    /// Empty until OnCreated has run; looking up a tab by its object before then would throw.
    /// </summary>
    ParentsDashboardTabButton[] tabButtons = [];

    public Button HomeButton => homeButton.Button;
    public Button AccountButton => accountButton.Button;
    public Button ProfilesButton => profilesButton.Button;
    public Button HelpButton => helpButton.Button;
    public Button ContentButton => contentButton.Button;

    /// <summary>
    /// Finds the tab by the name of its object, so the names must differ: of two alike, the first
    /// would be lit for both. First throws if none matches.
    /// </summary>
    public void SetTabHighlighted(SceneObject buttonObject) =>
        SetTabHighlighted(tabButtons.First(tab => tab.Object.Name == buttonObject.Name));

    public void SetTabHighlighted(ParentsDashboardTabButton tab)
    {
        foreach (var each in tabButtons)
        {
            // The flag comes first because SetHighlight reads it. Going from Home to Help, Home's
            // flag turns false and its highlight goes out; in the other order the old flag would
            // keep it lit.
            each.IsTabActive = each == tab;
            each.SetHighlight(each.IsTabActive);
        }
    }

    protected override void OnCreated()
    {
        tabButtons = [homeButton, accountButton, profilesButton, helpButton, contentButton];
        // The loop variable is new in each round, so every handler lights its own tab.
        foreach (var tab in tabButtons)
            tab.Button.Clicked += () => SetTabHighlighted(tab);
    }

    /// <summary>
    /// Later children are drawn over earlier ones, so the scrim must follow the backdrop to soften
    /// it, and the title and bar must follow the scrim. Five tabs of 204 take 1020 of the bar's
    /// 1080, which leaves 60 to spare; wider tabs or a sixth one would need a wider bar. Its centre
    /// lies 156 below the top edge, so it reaches from 110 to 202.
    /// </summary>
    [Template(ParentsDefines.Resources.PARENTS_DASHBOARD_VIEW)]
    static SceneObject Template() =>
        Kit.Screen(
                Layer.Screen,
                Kit.HomeBackdrop(),
                Kit.Scrim().Tinted(Theme.Cream.WithAlpha(0.7f)),
                Kit.Text(Get(Words.Title), 56).At(Anchor.Top, 0, -58),
                Kit.Panel(
                        new(Tone.Navigation.Outline) { Radius = PanelStyle.Round, Shadow = 6 },
                        Kit.Spread(
                            0,
                            Tab(Words.HomeButton, out var home),
                            Tab(Words.AccountButton, out var account),
                            Tab(Words.ProfilesButton, out var profiles),
                            Tab(Words.HelpButton, out var help),
                            Tab(Words.ContentButton, out var content)
                        )
                    )
                    .Sized(1080, BarHeight)
                    .At(Anchor.Top, 0, -156),
                Kit.Text(Get(Words.Legal), Theme.SmallText).Tinted(Theme.QuietInk).At(Anchor.Bottom, 0, 32),
                Kit.BackButton().Out(out Button back)
            )
            .With(
                new ParentsDashboardView
                {
                    backButton = back,
                    homeButton = home,
                    accountButton = account,
                    profilesButton = profiles,
                    helpButton = help,
                    contentButton = content,
                }
            );

    static SceneObject Tab(Words caption, out ParentsDashboardTabButton tab) =>
        Kit.Pressable(
                Get(caption),
                Kit.Group(
                        "Tab",
                        Kit.Text(Get(caption)).Tinted(Color.White).Stretched(8, 0, 8, 8).Out(out Label text),
                        Kit.Panel(new(Color.White) { Radius = PanelStyle.Round })
                            .Sized(130, 8)
                            .At(Anchor.Bottom, 0, 16)
                            .Out(out Graphic underline)
                    )
                    .Sized(204, BarHeight),
                "page"
            )
            .Out(out Button button)
            .With(
                new ParentsDashboardTabButton
                {
                    text = text,
                    button = button,
                    underline = underline,
                    color = CoreDefines.Colors.Yellow,
                },
                out tab
            );
}
