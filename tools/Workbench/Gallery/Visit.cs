/*
 * Plays one tour on one screen shape and saves a PNG at each stop whose name starts with the
 * prefix. Play owns the host for the length of the tour, TakePictures walks the stops and Take
 * adds each saved file to Pictures. Errors end as text in Failure instead of being thrown, so a
 * caller must look there.
 */
namespace Velmora.Workbench.Gallery;

sealed record ScreenShape(string Name, Vector2 Size)
{
    public static readonly ScreenShape[] All =
    [
        new("wide", HostOptions.WideScreen),
        new("tablet", HostOptions.TabletScreen),
    ];
}

sealed record GalleryPicture(string Name, string Path);

/// <summary>One tour played on one shape of screen.</summary>
sealed class Visit(Tour tour, ScreenShape shape, string folder, string prefix)
{
    public ScreenShape Shape => shape;
    public List<GalleryPicture> Pictures { get; } = [];
    public string? Failure { get; private set; }

    public void Play()
    {
        try
        {
            using var host = tour.MakeHost(shape.Size);
            TakePictures(host);
        }
        catch (Exception error)
        {
            // Keeps the tour's own error if the failure picture or the disposal throws as well.
            Failure ??= Describe(error);
        }
    }

    void TakePictures(HeadlessHost host)
    {
        try
        {
            // Stops are lazy: names outside the prefix still play their steps, which later screens
            // build on.
            foreach (var name in tour.Stops(host).Where(name => name.StartsWith(prefix, StringComparison.Ordinal)))
                Take(host, name);
        }
        catch (Exception error)
        {
            Failure = Describe(error);
            Take(host, $"{tour.Name}-FAILED");
        }
    }

    void Take(HeadlessHost host, string name)
    {
        // A frame lets layouts and first-frame callbacks catch up with the tour's last step.
        host.Step();
        var path = Path.Combine(folder, $"{name}-{shape.Name}.png");
        host.Save(path);
        Pictures.Add(new(name, path));
    }

    string Describe(Exception error) => $"{tour.Name} ({shape.Name}) failed: {error}";
}
