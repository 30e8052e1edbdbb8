/*
 * Draws each video found in the given YAML files as one PNG sheet, with a frame for the end of
 * each beat, and prints its length and marks. Run sets up a single host and a single image object
 * in a scene, and Draw reuses both for each clip by moving the image to one moment after another.
 */
using System.CommandLine;
using SkiaSharp;

namespace Velmora.Workbench.Commands;

static class StoryboardCommand
{
    const int Columns = 3;
    const int Margin = 8;

    static readonly SKSizeI FrameSize = new(576, 432);

    public static Command Create()
    {
        Argument<DirectoryInfo> folder = new("dir") { Description = "Where the pictures go." };
        var files = new Argument<FileInfo[]>("files")
        {
            Description = "YAML files that hold videos.",
            Arity = ArgumentArity.OneOrMore,
        }.AcceptExistingOnly();
        var command = new Command("storyboard", "Draw each video as one picture, with the end of every beat.")
        {
            folder,
            files,
        };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(files)));
        return command;
    }

    static void Run(DirectoryInfo folder, FileInfo[] files)
    {
        folder.Create();
        // A file of the reading app's folder is drawn with that app's art.
        var variant = files.All(file => IsReading(file)) ? VelmoraApp.ReadingVariant : "maths";
        // One host serves the whole run, so its art is settled once. A single file from outside
        // the reading folder is enough to draw them all with the maths art.
        using var host = new GameHost(options =>
            options with
            {
                ScreenSize = HostOptions.TabletScreen,
                Variant = variant,
            }
        );
        var image = new VideoImage();
        Scene.Load(() => new SceneObject().With(new Canvas()).Holding(new SceneObject().Stretched().With(image)));
        foreach (
            var (name, node) in files.SelectMany(file => new AuthoredFile(Repository.Assets, file.FullName).Videos)
        )
        {
            var clip = AuthoredFile.Load<VideoClip>(node, name);
            var path = Path.Combine(folder.FullName, name + ".png");
            Draw(host, image, clip, path);
            var marks = clip.Timeline.Marks.Select(mark => $", {mark.Key} at {mark.Value:0.00} s");
            Console.WriteLine($"{path}: {clip.Length:0.0} s{string.Concat(marks)}");
        }
    }

    static void Draw(HeadlessHost host, VideoImage image, VideoClip clip, string path)
    {
        var moments = clip.Timeline.BeatEnds;
        var cell = FrameSize + new SKSizeI(Margin, Margin);
        // The row count is rounded up. Seven moments need (7 + 2) / 3 = 3 rows, which makes a
        // sheet of 1752 by 1320 pixels.
        using var sheet = new SKBitmap(Columns * cell.Width, (moments.Count + Columns - 1) / Columns * cell.Height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.White);
        using var frame = SKSurface.Create(new SKImageInfo(FrameSize.Width, FrameSize.Height));
        foreach (var (index, time) in moments.Index())
        {
            image.Show(clip, time);
            // The step must come between showing and rendering, so that the scene has taken in the
            // new moment before it is drawn.
            host.Step();
            Renderer.Current.Render(frame.Canvas, FrameSize, redrawAll: true);
            // Half the margin goes on each side of a frame. Index 4 is in column 1 and row 1, so
            // it lands at 588, 444.
            canvas.DrawSurface(
                frame,
                index % Columns * cell.Width + Margin / 2,
                index / Columns * cell.Height + Margin / 2
            );
        }
        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>
    /// Only the first folder below the assets counts. A file beside the assets folder gives ".."
    /// there and so is not a reading file.
    /// </summary>
    static bool IsReading(FileInfo file) =>
        Path.GetRelativePath(Repository.Assets, file.FullName).Split(Path.DirectorySeparatorChar)[0]
        == VelmoraApp.ReadingVariant;
}
