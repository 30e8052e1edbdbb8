using SkiaSharp;

namespace Velmora.Headless;

// Something counts as seen when it is drawn somewhere on the screen, even if a later thing is drawn over it.
public partial class HeadlessHost
{
    const int UsualPictureHeight = 720;
    const int MostNamesDescribed = 120;

    /// <summary>The words of every label that is seen, from back to front.</summary>
    public List<string> Texts => [.. SeenLabels().Select(label => label.Text)];

    public bool Sees(string nameOrText) => FindAll(nameOrText).Count > 0;

    public bool Sees(ISceneElement? element) => element.IsAlive() && SeenObjects().Contains(element.Object);

    public bool Sees<T>()
        where T : class => FindAll<T>().Count > 0;

    /// <summary>Whether some label that is seen holds these words, among others or not.</summary>
    public bool SeesText(string part) => Texts.Exists(text => text.Contains(part));

    /// <summary>The seen objects with this name or with a label that reads just so, from front to back.</summary>
    public List<SceneObject> FindAll(string nameOrText) =>
        [.. SeenObjects().Where(found => found.Name == nameOrText || found.Find<Label>()?.Text == nameOrText)];

    /// <summary>The components of seen objects, in the order of the scene.</summary>
    public List<T> FindAll<T>()
        where T : class
    {
        var seen = SeenObjects().ToHashSet();
        return [.. Scene.ActiveObjects().Where(seen.Contains).SelectMany(found => found.All<T>())];
    }

    /// <summary>The frontmost of <see cref="FindAll(string)"/>, playing on until there is one.</summary>
    public SceneObject Find(string nameOrText)
    {
        RunUntil(() => Sees(nameOrText), description: $"\"{nameOrText}\" to be seen");
        return FindAll(nameOrText)[0];
    }

    /// <summary>The first of <see cref="FindAll{T}"/> that matches, playing on until there is one.</summary>
    public T Find<T>(Predicate<T>? match = null)
        where T : class
    {
        T? found = null;
        RunUntil(
            () => (found = FindAll<T>().Find(match ?? (_ => true))) is not null,
            description: $"a {typeof(T).Name} to be seen"
        );
        return found!;
    }

    public string DescribeScreen()
    {
        var names = SeenObjects().Where(found => !found.Hidden).CountBy(found => found.Name).Take(MostNamesDescribed);
        return $"""
              texts: {string.Join(" | ", Texts)}
              objects, front first: {string.Join(
                ", ",
                names.Select(name => name.Value > 1 ? $"{name.Key} x{name.Value}" : name.Key)
            )}
            """;
    }

    /// <summary>Draws the screen as it is now. Nothing is drawn unless this is called.</summary>
    public SKBitmap Draw(int height = UsualPictureHeight)
    {
        var picture = new SKBitmap((int)MathF.Round(height * Screen.Aspect), height);
        using var surface = SKSurface.Create(picture.Info, picture.GetPixels());
        Renderer.Current.Render(surface.Canvas, picture.Info.Size, redrawAll: true);
        return picture;
    }

    /// <summary>Draws the screen into a PNG file, making its folder.</summary>
    public void Save(string path, int height = UsualPictureHeight)
    {
        using var picture = Draw(height);
        picture.SavePng(path);
    }

    static IEnumerable<Label> SeenLabels() =>
        Hits.Visible().Select(seen => seen.Graphic).OfType<Label>().Where(label => label.Text != "");

    /// <summary>The objects that draw something, and their ancestors, from front to back.</summary>
    static IEnumerable<SceneObject> SeenObjects() =>
        Hits.Visible().AsEnumerable().Reverse().SelectMany(seen => SelfAndAncestors(seen.Graphic.Object)).Distinct();

    static IEnumerable<SceneObject> SelfAndAncestors(SceneObject? start)
    {
        for (; start is not null; start = start.Parent)
            yield return start;
    }
}
