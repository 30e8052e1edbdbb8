using System.Reflection;

namespace Velmora.Workbench.Gallery;

/// <summary>
/// Puts a static method in the gallery. It takes a fresh <see cref="AppHost"/> that has started up, or an empty
/// <see cref="HeadlessHost"/>, and then the attribute's arguments. If it returns nothing, the screen that it leaves
/// is the picture of this name; if it yields texts, each takes a picture called "name-text".
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
class ScreenAttribute(string name, params object?[] arguments) : Attribute
{
    public string Name => name;
    public object?[] Arguments => arguments;

    /// <summary>The app whose art and templates the screen takes, when it is not the maths app.</summary>
    public string? Variant { get; init; }

    /// <summary>For a reading screen: what the child has finished before the app starts, with spaces between.</summary>
    public string Completed { get; init; } = "";

    /// <summary>Lets one attribute stand for a whole family of screens.</summary>
    public virtual IEnumerable<ScreenAttribute> Screens => [this];
}

/// <summary>A way to one or more screens.</summary>
sealed class Tour(ScreenAttribute screen, MethodInfo method)
{
    public string Name => screen.Name;

    public bool IsReading => screen.Variant == VelmoraApp.ReadingVariant;

    public static IEnumerable<Tour> All() =>
        from type in typeof(Tour).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from screen in method.GetCustomAttributes<ScreenAttribute>().SelectMany(attribute => attribute.Screens)
        orderby screen.Name
        select new Tour(screen, method);

    public bool MayShow(string prefix) =>
        Name.StartsWith(prefix, StringComparison.Ordinal) || prefix.StartsWith($"{Name}-", StringComparison.Ordinal);

    public HeadlessHost MakeHost(Vector2 screenSize)
    {
        if (method.GetParameters()[0].ParameterType != typeof(AppHost))
            return new GameHost(Shape);
        return screen.Variant == VelmoraApp.ReadingVariant
            ? AppHost.StartedAsReading(screen.Completed.Split(' ', StringSplitOptions.RemoveEmptyEntries), Shape)
            : AppHost.Started(Shape);

        HostOptions Shape(HostOptions options) =>
            options with
            {
                ScreenSize = screenSize,
                Variant = screen.Variant ?? options.Variant,
            };
    }

    /// <summary>Plays the tour, pausing at each screen with its name.</summary>
    public IEnumerable<string> Stops(HeadlessHost host) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [host, .. screen.Arguments], null)
            is IEnumerable<string> stops
            ? stops.Select(stop => $"{Name}-{stop}")
            : [Name];
}
