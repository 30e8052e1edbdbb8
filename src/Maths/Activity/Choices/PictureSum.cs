/*
 * Lays a PicturedText out as one centred line, taking text runs and pictures in turn. Build
 * creates a fixed set of labels and frames, and Show refills them for each question, so runs or
 * pictures beyond that set are not shown.
 */
namespace Velmora.Math.Activity;

/// <summary>A line of pictures with signs between them, for a child who cannot read numerals yet.</summary>
sealed class PictureSum : Component
{
    public const int MostPictures = 3;

    const float SignSize = 130;
    const float Gap = 32;

    public required Label[] runs;
    public required Image[] pictures;

    public static SceneObject Build(out PictureSum sum)
    {
        // One more run than pictures, because a PicturedText has text before each picture and
        // after the last.
        var runs = Enumerable.Range(0, MostPictures + 1).Select(_ => Kit.Number("", SignSize)).ToList();
        var frames = Enumerable.Range(0, MostPictures).Select(index => Kit.PictureFrame(0, 0, out _)).ToList();
        return Kit.Group("Picture sum", [.. runs, .. frames])
            .With(
                new PictureSum
                {
                    runs = [.. runs.Select(run => run.Get<Label>())],
                    pictures = [.. frames.Select(frame => frame.Get<Image>())],
                },
                out sum
            );
    }

    public void Show(PicturedText sum, Vector2 room)
    {
        List<SceneObject> line = [];
        foreach (var (index, run) in runs.Index())
        {
            run.Text = sum.Runs.ElementAtOrDefault(index) ?? "";
            // An empty run is left out of the line, so it adds no second gap between two pictures.
            if (run.Text.Length > 0)
                line.Add(run.Object.Sized(run.PreferredSize.X + 1, room.Y));
            // The last run has no picture after it, and the index would be past the end of the
            // array.
            if (index == MostPictures)
                break;
            pictures[index].Picture = sum.Pictures.ElementAtOrDefault(index);
            if (pictures[index].Picture is { Size: var size })
                line.Add(pictures[index].Object.Sized(size.X, float.Min(size.Y, room.Y)));
        }

        // Parts 100, 50 and 100 wide give 314, so the line starts at -157 and the middle part is
        // centred on 0.
        var width = line.Sum(part => part.Transform.Width + Gap) - Gap;
        var left = -width / 2;
        foreach (var part in line)
        {
            part.At(left + part.Transform.Width / 2, 0);
            left += part.Transform.Width + Gap;
        }
        // A line that is too wide shrinks, but a short one is never enlarged: 1000 in a room of
        // 800 is scaled by 0.8.
        Object.Scaled(float.Min(1, room.X / width)).Active = true;
    }
}
