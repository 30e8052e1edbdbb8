/*
 * Builds the debug menu's object tree and wires its parts together. The overlay comes first,
 * handing out its buttons and pages through out variables; the components that need them follow,
 * and the references back to the menu are set last. The menu sits on the outer group, not in the
 * overlay, so it stays active while the overlay is hidden.
 */
using Velmora.Math.Core.Tasks;
using ZUNO.DebugMenu.Actions;
using ZUNO.DebugMenu.Email;
using ZUNO.DebugMenu.InfoPage;
using ZUNO.DebugMenu.InspectorPage;
using ZUNO.DebugMenu.Logger;

namespace ZUNO.DebugMenu;

static class DebugMenuTemplates
{
    public const string Path = "Debug/DebugMenu";

    [Template(Path)]
    static SceneObject Menu()
    {
        // The row holds a single button, the pattern that DebugMenu copies into the same row for
        // each tab.
        var tabBar = Kit.Row(Theme.Gap, DebugKit.Button("Tab", out var tab, Tone.Navigation, 260));
        // Order matters: the actions page lies under the tab pages, and information must be built
        // before the mail page that takes it.
        var overlay = Kit.Screen(
            Layer.Debug,
            Kit.Scrim().Tinted(Theme.Ink),
            tabBar.Pivoted(Anchor.Left).At(Anchor.TopLeft, DebugKit.Inset, -DebugKit.BarHeight * 0.6f),
            Kit.RoundButton("Close", "close", size: 84)
                .At(Anchor.TopRight, -DebugKit.Inset - 42, -DebugKit.BarHeight * 0.55f)
                .Out(out Button close),
            DebugKit
                .Page("Actions", [Kit.Heading("Actions")], DebugKit.ButtonList(out var actionList))
                .Out(out SceneObject actions),
            LogPageTemplate.Build(out var log).Inactive(),
            InformationPageTemplate.Build(out var information).Inactive(),
            EmailPageTemplate.Build(information, out var mail).Inactive(),
            InspectorPageTemplate.Build(out var inspector).Inactive()
        );
        var actionsPage = actions.Add(new DebugMenuActionsPage { buttonList = actionList });
        var menu = new DebugMenu
        {
            rootObject = overlay,
            closeButton = close,
            tabPageButtonTemplate = tab,
            actionsPage = actionsPage,
            pages = [inspector, mail, information, log],
        };
        // The menu requires the page and the page needs the menu, so one link has to wait until
        // both exist.
        actionsPage.debugMenu = menu;
        close.action = menu.Hide;
        return Kit.Group("DebugMenu", overlay).With(menu, new DefaultDebugMenuSummoner(), new DeveloperActions());
    }
}
