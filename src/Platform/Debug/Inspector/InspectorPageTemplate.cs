/*
 * Builds the inspector tab: the prototypes of its three views, the row templates and the button
 * bar. The views group also carries the InspectorStack, which copies a prototype whenever a view
 * is opened. The row templates go to InspectorPage, which registers them with InspectorConfig.
 * Parts are built before the components that refer to them, because the out variables must be
 * filled first.
 */
namespace ZUNO.DebugMenu.InspectorPage;

static class InspectorPageTemplate
{
    public static SceneObject Build(out InspectorPage page)
    {
        // Goes into the rows of the scene view as a second button: the row itself opens the
        // children, this one the members.
        var inspect = Kit.WideButton("Inspect", Tone.Blue, 170, 52).At(Anchor.Right, -100, 4);
        // The prototypes are inactive, so they do not show up as views themselves.
        var views = Kit.Group(
            "Views",
            DebugKit
                .ButtonList(out var objects, inspect)
                .With(new SceneHierarchyViewStackElement { buttonList = objects }, out var hierarchy)
                .Inactive(),
            DebugKit.List(out var rows).With(new InspectorView { parent = rows }, out var members).Inactive(),
            DebugKit.ButtonList(out var pinned).With(new ShelfView { buttonList = pinned }, out var shelf).Inactive()
        );
        // The arguments follow the order of InspectorRowTemplates: member row, divider, heading.
        // All three are SceneObjects, so a swap would still compile.
        var rowTemplates = new InspectorRowTemplates(
            DebugKit
                .Fact(out var name, out var value)
                .With(new DataMemberBehaviour { memberNameText = name, memberValueText = value }),
            DebugKit.Divider(),
            DebugKit.Line(out _, FontWeight.ExtraBold).Tinted(Theme.LinkInk).Inactive()
        );
        return DebugKit
            .Page(
                "Inspector page",
                [
                    DebugKit.Button("Back", out var back, Tone.Navigation),
                    DebugKit.Button("Scene", out var scene),
                    DebugKit.Button("Shelf", out var shelfButton),
                    DebugKit.Button("Up", out var up),
                    DebugKit.Button("Home", out var home),
                ],
                Kit.Group(
                    "Row templates",
                    rowTemplates.SimpleDataMember,
                    rowTemplates.DividerTemplate,
                    rowTemplates.LabelTemplate
                ),
                views.Stretched().With(new InspectorStack { templates = new(hierarchy, members, shelf) }, out var stack)
            )
            .With(
                new InspectorPage
                {
                    ButtonText = "Inspector",
                    BackButton = back,
                    builtInTemplates = rowTemplates,
                    stack = stack,
                    homeButton = home,
                    backStackButton = up,
                    sceneViewButton = scene,
                    shelfViewButton = shelfButton,
                },
                out page
            );
    }
}
