using Velmora.CorePlatform.Characters;
using static Velmora.CorePlatform.Localisation.LocalisationDefines;

namespace Velmora.CorePlatform.Parents.Dashboard;

/// <summary>What the dashboard's pages are laid out with.</summary>
static class DashboardKit
{
    public const float PageHeight = 780;
    public const float Inset = 40;
    public const float ButtonHeight = 88;

    const float WidestPage = 1660;

    public static float PageWidth => float.Min(Screen.Width - 2 * Inset, WidestPage);

    /// <summary>The width of each of so many cards that fill the page side by side.</summary>
    public static float ColumnWidth(int columns) => (PageWidth + Theme.Gap) / columns - Theme.Gap;

    /// <summary>The room under the tabs. The frame shows, and takes the pointer, all around it.</summary>
    public static SceneObject TabPage(params IEnumerable<SceneObject> children) =>
        Kit.Screen(Layer.Screen, Kit.Group("Page", children).Sized(PageWidth, PageHeight).At(0, -80).FadesIn());

    public static SceneObject CardButton<TKey>(TKey text, Tone tone, float width, string? icon = null)
        where TKey : Enum => Kit.WideButton(Get(text), tone, width, ButtonHeight, icon);

    public static SceneObject CardHeading<TKey>(TKey text, float width)
        where TKey : Enum => Kit.Heading(Get(text)).Sized(width, 66);

    public static SceneObject Note<TKey>(TKey text, float width, float height)
        where TKey : Enum => Kit.Paragraph(Get(text), width, height, 32).Tinted(Theme.QuietInk);

    /// <summary>
    /// A guide on a pale disc: in the maths app the guide of a place, in a pose; in the reading app one of the animals
    /// of its games, breathing and blinking.
    /// </summary>
    public static SceneObject Portrait(
        Place place,
        Character animal,
        Tone tone,
        float size,
        string pose = "standing"
    ) =>
        Kit.Panel(tone.Wash with { Radius = PanelStyle.Round }, VelmoraApp.Product.Portrait(place, animal, pose, size))
            .Sized(size);

    /// <summary>A white glyph on a coloured disc.</summary>
    public static SceneObject Emblem(string icon, Tone tone, float size) =>
        Kit.Panel(
                tone.Flat(PanelStyle.Round) with
                {
                    OutlineWidth = 3,
                },
                Kit.Picture($"icons/{icon}").Sized(size * 0.62f)
            )
            .Sized(size);
}
