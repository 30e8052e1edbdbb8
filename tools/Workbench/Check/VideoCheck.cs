/*
 * Tests each interactive video on the shelf and reports every problem as a finding against that
 * video. Check walks the named assets, and ProblemsOf yields the messages lazily, so it can also
 * be used without a shelf. Each interaction is held against a table of rules, and every broken
 * rule gives its own message. The interactions are read in stored order, since each must come
 * later than the one before.
 */
using Velmora.CorePlatform.Video;
using Velmora.Math.Activity.Rules;
using Velmora.Math.Video;

namespace Velmora.Workbench.Check;

/// <summary>Checks that the questions of interactive videos can be put, and answered.</summary>
static class VideoCheck
{
    const int LongestOption = 12;

    // A mark after a sentence's last word falls on its end, give or take rounding.
    const float Tolerance = 0.05f;

    /// <summary>
    /// Assets that could not be read are null in Named, and OfType drops them along with other
    /// kinds of asset.
    /// </summary>
    public static void Check(Shelf shelf, Findings findings)
    {
        foreach (var video in shelf.Named.Values.OfType<InteractiveVideoConfig>())
        foreach (var problem in ProblemsOf(video))
            findings.Require(false, video, problem);
    }

    public static IEnumerable<string> ProblemsOf(InteractiveVideoConfig video)
    {
        // Without a clip there is no length or timeline to test against, so nothing is reported
        // here.
        if (video.VideoClip is not { } clip)
            yield break;
        if (video.Interactions.Length == 0)
            yield return "An interactive video needs an interaction.";

        // The cast comes before the division, so the end keeps its fraction of a second.
        var end = (double)(clip.FrameCount - VideoPlayerState.FRAME_COUNT_BUFFER) / clip.FrameRate;
        // Starting from zero also rejects a first interaction at time 0, as the comparison is
        // strict.
        var previous = 0.0;
        foreach (var interaction in video.Interactions)
        {
            var (time, options) = ((float)interaction.Time, interaction.Options);
            (bool Holds, string Otherwise)[] rules =
            [
                (interaction.Time > previous && time < end, "must fall inside its video, after the one before it"),
                (interaction.NoActionRepeatOptionsTime < interaction.Time, "must repeat from an earlier moment"),
                (
                    !clip.Timeline.IsSpeaking(time - Tolerance) || !clip.Timeline.IsSpeaking(time + Tolerance),
                    "stops the video in mid-sentence; put its mark at the end of a beat"
                ),
                (options.Any(option => option.IsInteractive), "needs an option to tap"),
                (
                    options.Length <= InteractiveVideoView.ButtonCount,
                    $"has more than {InteractiveVideoView.ButtonCount} options"
                ),
                (
                    options.All(option => option.OnScreenText.Length is > 0 and <= LongestOption),
                    $"needs options of 1 to {LongestOption} characters"
                ),
                (options.Distinct().Count() == options.Length, "has an option twice"),
            ];
            foreach (var rule in rules.Where(rule => !rule.Holds))
                yield return $"The interaction at {interaction.At ?? $"{time:0.#} s"} {rule.Otherwise}.";
            // Moves on even when the interaction broke a rule, so the next one is compared with
            // its direct neighbour.
            previous = interaction.Time;
        }
    }
}
