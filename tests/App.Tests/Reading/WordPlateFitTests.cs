using Velmora.CorePlatform.Activity;

namespace Velmora.App.Tests.Reading;

/// <summary>
/// Every word that the courses give a game which writes its words on plates stands whole on each of that game's
/// plates, clear of the plates beside it, at one size with the words shown with it, in either window shape.
/// </summary>
public class WordPlateFitTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_word_of_any_course_hangs_off_the_plate_that_it_is_written_on(bool isWide)
    {
        using var host = new HeadlessHost(options =>
            options with
            {
                Variant = VelmoraApp.ReadingVariant,
                Assemblies = [.. VelmoraApp.Assemblies.Union(options.Assemblies)],
                ScreenSize = isWide ? HostOptions.WideScreen : HostOptions.TabletScreen,
            }
        );
        host.FrameSeconds = 0.1f;
        var playable = ReadingActivityPreview.Identifiers.ToHashSet();
        var games = Resources
            .LoadAll<ActivityConfig>("content")
            .Where(config => config.Words.Length > 0)
            .GroupBy(config => config.TemplateKey)
            .Where(kind => kind.Any(config => playable.Contains(config.Identifier)))
            .OrderBy(kind => kind.Key, StringComparer.Ordinal)
            .ToList();

        List<string> overhangs = [];
        List<string> kinds = [];
        var words = 0;
        foreach (var kind in games)
        {
            // The kind's words come from the courses' games and from the reviews' games of its kind alike.
            Assert.True(VelmoraApp.TryPreview(kind.First(config => playable.Contains(config.Identifier)).Identifier));
            host.Step();
            new Reader(host).AwaitRound();
            var plates = Scene.FindAll<WordPlate>().Where(plate => plate.Object.ActiveInScene).ToList();
            if (plates.Count == 0)
                continue;
            // The alphabet's games write the letters of their words, one at a time; the others, whole words.
            HashSet<string> written = [.. kind.SelectMany(Written), .. plates.Select(plate => plate.label.Text)];
            kinds.Add(kind.Key);
            foreach (var plate in plates)
            {
                var label = plate.label;
                var shown = label.Text;
                foreach (var word in written)
                {
                    label.Text = word;
                    host.Step();
                    words++;
                    if (InkOutside(label, plate) is { } ink)
                        overhangs.Add($"{kind.Key}: \"{word}\" at {ink} hangs off its plate {Inside(plate)}.");
                    var sizes = plates.Select(each => each.label.Layout.Style.Size).ToList();
                    if (sizes.Max() - sizes.Min() > 1)
                        overhangs.Add(
                            $"{kind.Key}: beside \"{word}\", words are written at {sizes.Min()} to {sizes.Max()}."
                        );
                    if (sizes.Min() < Theme.SmallText)
                        overhangs.Add($"{kind.Key}: beside \"{word}\", words are written at {sizes.Min()}.");
                    if (plates.FirstOrDefault(other => other != plate && Overlap(other, plate)) is { } touched)
                        overhangs.Add($"{kind.Key}: \"{word}\" runs into \"{touched.label.Text}\" beside it.");
                }
                label.Text = shown;
            }
        }

        // The word games, the slide games that push whole words, and more.
        Assert.True(kinds.Count >= 10, $"Only {string.Join(", ", kinds)} write their words on plates.");
        Assert.True(words > 500, $"Only {words} words were laid out.");
        Assert.True(overhangs.Count == 0, string.Join("\n", overhangs.Distinct().Take(40)));
    }

    static IEnumerable<string> Written(ActivityConfig game) =>
        game.GetLearningWords() ?? game.Words.SelectMany(word => word.Word.Letters.Select(letter => $"{letter}"));

    static bool Overlap(WordPlate one, WordPlate other) =>
        one.Transform.WorldRect.Grow(-1).Overlaps(other.Transform.WorldRect.Grow(-1));

    // Where the letters may go: inside the plate's outline.
    static Rect Inside(WordPlate plate) => plate.Transform.WorldRect.Grow(-Theme.Stroke);

    // The box of the first letter that reaches past the plate's outline, if one does.
    static Rect? InkOutside(Label label, WordPlate plate)
    {
        var room = Inside(plate).Grow(0.5f);
        for (var index = 0; index < label.CharacterCount; index++)
        {
            var ink = label.CharacterRect(index).Through(label.Transform.ToWorld);
            if (ink.Left < room.Left || ink.Right > room.Right)
                return ink;
        }
        return null;
    }
}
