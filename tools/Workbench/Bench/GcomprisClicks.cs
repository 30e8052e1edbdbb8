using SkiaSharp;

namespace Velmora.Workbench.Bench;

/// <summary>How soon GCompris answers: its menu usable on a start with its cache warm, and a click to a category.</summary>
static partial class Gcompris
{
    /// <summary>Its category of numbers, the sheep of "123" in the bar at the top of its menu, at the window's size.</summary>
    static readonly SKPointI Category = new(700, 60);

    /// <summary>The part of the window under its bar, where a category's activities replace the menu's meadow.</summary>
    static readonly SKRectI Listing = SKRectI.Create(0, 210, 1280, 260);

    /// <summary>The part of the bar around the category's button, which is drawn alike on the menu and the category.</summary>
    static readonly SKRectI AroundCategory = SKRectI.Create(Category.X - 30, Category.Y - 30, 60, 60);

    /// <summary>
    /// The medians, over several starts with its cache warm, of the seconds from the start until a click on a category
    /// has opened it, and of the seconds from a click on the category of a settled menu until its activities are drawn.
    /// </summary>
    /// <exception cref="WorkbenchException">It is not installed, or it could not be started.</exception>
    public static (double Usable, double Click) Clicks(int starts, TimeSpan settling)
    {
        ThrowUnlessInstalled();
        using var screen = new VirtualScreen();
        // A first run of its own fills its cache, and shows what the menu and the category look like.
        Launch(screen);
        Thread.Sleep(settling);
        using var menu = screen.Capture();
        screen.Click(Category);
        Thread.Sleep(settling / 4);
        using var category = screen.Capture();
        screen.Stop();
        if (VirtualScreen.Alike(menu, category, Listing))
            throw new WorkbenchException("GCompris's category looked just like its menu: its layout has changed.");

        List<double> usable = [];
        List<double> clicks = [];
        for (var start = 0; start < starts; start++)
        {
            Launch(screen);
            screen.Await("GCompris's menu", () => screen.Shows(menu, AroundCategory));
            usable.Add(
                screen.Await(
                    "GCompris's category",
                    () =>
                    {
                        screen.Click(Category);
                        return screen.Shows(category, Listing);
                    }
                )
            );
            screen.Stop();

            Launch(screen);
            screen.Await("GCompris's menu", () => screen.Shows(menu, Listing));
            Thread.Sleep(settling / 4);
            var clicked = screen.Now;
            screen.Click(Category);
            clicks.Add(screen.Await("GCompris's category", () => screen.Shows(category, Listing)) - clicked);
            screen.Stop();
        }
        Console.WriteLine(
            "GCompris, cache warm (usable, a click to a category): "
                + string.Join("; ", usable.Zip(clicks, (each, click) => $"{each:0.00} {click:0.00}"))
        );
        return (usable.Median(), clicks.Median());
    }
}
