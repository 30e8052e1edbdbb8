/*
 * Runs SpokenLines.Find over a small temporary tree of data and source, where one YAML file cannot
 * be parsed, and checks both the lines and the problems it returns.
 */
using Velmora.Workbench.Audio;

namespace Velmora.App.Tests.Workbench;

public class SpokenLinesTests
{
    [Fact]
    public void Lines_are_found_in_data_videos_and_code_despite_a_faulty_file()
    {
        using var root = new TempFolder();
        root.Write("assets/broken.yaml", "a: [");
        root.Write(
            "assets/lesson.yaml",
            """
            title: Not spoken
            --- !assets
            Quiz:
              questions: [{ audio: !say How many? }]
            Film:
              videoClip:
                actors: { row: { tiles: [a, b] } }
                beats: [Count (pulse row) them. (count row from 701)]
            """
        );
        root.Write(
            "src/Praise.cs",
            """
            var clip = Voice.Line(
                "Say \"hello\"!"
            );
            """
        );

        var lines = SpokenLines.Find(root["assets"], root["src"]);

        // The first argument is the allowed superset, so Missing may hold more than these five.
        // The row has two tiles, so counting from 701 needs 701 and 702, and the bracketed cues
        // drop out of "Count them."
        Assert.Subset(
            lines.Missing.ToHashSet(),
            new HashSet<string> { "How many?", "Count them.", "701", "702", "Say \"hello\"!" }
        );
        Assert.DoesNotContain("Not spoken", lines.Missing);
        Assert.Contains(lines.Problems, problem => problem.StartsWith("broken.yaml:"));
    }
}
