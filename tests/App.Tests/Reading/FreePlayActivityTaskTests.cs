/*
 * Checks which activity `FreePlayActivityTask` hands out for a kind of game: a tree made from the
 * words of the played ones, or an existing activity as it stands. The constructor writes the
 * content database, the course and a config per activity into a temporary folder and only then
 * starts the app on it. Tests call `Pick`, which runs the task to its end, and compare names and
 * words. xUnit builds the class anew for each test, so downloads and lost connections do not carry
 * over.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.FreePlay;

namespace Velmora.App.Tests.Reading;

/// <summary>
/// A course of three rhino's trees (four, six and five words, the second sharing a word with the first), two slide
/// games and two word searches, of which the child has played the trees and the slides.
/// </summary>
public sealed class FreePlayActivityTaskTests : IDisposable
{
    /// <summary>
    /// The identifiers have to match the keys of `Words`, after which the config files are named.
    /// The order counts too: the first tree sets the length of a made one, and the first search is
    /// the one expected when none was played.
    /// </summary>
    const string Course = """
        !OrluneDefinition
        identifier: OrluneDefinition
        units:
          - identifier: ONX_Unit_1
            level: 0
            lessons:
              - identifier: L_1
                activities:
                  - { identifier: Tree_1, activityType: WordSelectRhinoFruitActivity }
                  - { identifier: Slide_1, activityType: SlideCrocodileFruitActivity }
                  - { identifier: Search_1, activityType: WordSearchActivity }
              - identifier: L_2
                activities:
                  - { identifier: Tree_2, activityType: WordSelectRhinoFruitActivity }
                  - { identifier: Slide_2, activityType: SlideCrocodileFruitActivity }
                  - { identifier: Search_2, activityType: WordSearchActivity }
                  - { identifier: Tree_3, activityType: WordSelectRhinoFruitActivity }
        """;

    /// <summary>
    /// Each word holds either an a or an i, never both, since the constructor picks its folder by
    /// that letter.
    /// </summary>
    static readonly Dictionary<string, string[]> Words = new()
    {
        ["Tree_1"] = ["cat", "hat", "bat", "mat"],
        ["Tree_2"] = ["cat", "pig", "fig", "wig", "bib", "bin"],
        ["Tree_3"] = ["fan", "ham", "jam", "man", "map"],
        ["Slide_1"] = ["cat"],
        ["Slide_2"] = ["pig"],
        ["Search_1"] = ["hat"],
        ["Search_2"] = ["fig"],
    };

    readonly TempFolder assets = new();

    public FreePlayActivityTaskTests()
    {
        assets.Write(
            "reading/content/ContentDatabase.yaml",
            "!ConfigurableContentDatabase\ndefinitions: [content/course]"
        );
        assets.Write("reading/content/course.yaml", Course);
        foreach (var (name, words) in Words)
        {
            // Has to agree with the `activityType` that the course gives for the same identifier.
            var type =
                name.StartsWith("Tree") ? "WordSelectRhinoFruitActivity"
                : name.StartsWith("Slide") ? "SlideCrocodileFruitActivity"
                : "WordSearchActivity";
            // "cat" becomes Words/short-a/cat and "pig" becomes Words/short-i/pig.
            var list = string.Join(
                ", ",
                words.Select(word => $"Words/{(word.Contains('a') ? "short-a" : "short-i")}/{word}")
            );
            assets.Write(
                $"reading/content/{name}.yaml",
                $"--- !assets\n{name}: !ActivityConfig {{ activityType: {type}, wordCount: 3, words: [{list}] }}"
            );
        }
        // Comes after the writing, as the app reads these files. The two searches are missing from
        // the played activities on purpose.
        App = AppHost.StartedAsReading(["Tree_1", "Tree_2", "Tree_3", "Slide_1", "Slide_2"], assets: assets);
    }

    AppHost App { get; }
    OrluneDefinition Orlune => App.ReadingCourse<OrluneDefinition>();

    public void Dispose()
    {
        // The app is disposed inside the block, so the folder goes after it, and goes even if that
        // throws.
        using (assets)
            App.Dispose();
    }

    /// <summary>
    /// Gives null when the task finds nothing that can be played.
    /// </summary>
    ActivityConfig? Pick(ActivityType type) => App.Finish(FreePlayActivityTask.Execute(type, Orlune));

    /// <summary>
    /// Keeps what follows the last slash, so Words/short-a/cat compares as "cat".
    /// </summary>
    static string[] WordsOf(ActivityConfig config) => [.. config.Words.Select(word => word.Name.Split('/')[^1])];

    [Fact]
    public void The_played_trees_make_a_new_tree_as_long_as_the_first_from_all_their_words()
    {
        string[] pool = [.. Words["Tree_1"], .. Words["Tree_2"], .. Words["Tree_3"]];
        // The words are drawn by chance, so one run could pass by luck.
        for (var run = 0; run < 5; run++)
        {
            var made = Pick(ActivityType.WordSelectRhinoFruitActivity)!;

            Assert.Equal(FreePlayActivityTask.GENERATED_NAME, made.Name);
            Assert.Equal(ActivityType.WordSelectRhinoFruitActivity, made.ActivityType);
            var words = WordsOf(made);
            // Four is the number of words in Tree_1. The configs' `wordCount` is 3, so the length
            // does not come from there.
            Assert.Equal(4, words.Length);
            // A word of two trees may come twice, as it is twice in the pool.
            Assert.All(
                words,
                word => Assert.True(words.Count(each => each == word) <= pool.Count(each => each == word))
            );
        }
        // Making a tree must not change the config whose words it draws on, so Tree_1 is loaded
        // afterwards and compared with its four words.
        Assert.Equal(
            Words["Tree_1"],
            WordsOf(App.Finish(Orlune.GetActivityDefinition<ActivityDefinition>("Tree_1").LoadAsync())!)
        );
    }

    [Fact]
    public void Of_the_played_slides_one_is_played_as_it_is_and_an_unplayed_kind_plays_its_first()
    {
        // If both slides are equally likely, twelve draws miss one of them about once in 2,000
        // runs.
        var picked = Enumerable
            .Range(0, 12)
            .Select(_ => Pick(ActivityType.SlideCrocodileFruitActivity)!.Name)
            .ToHashSet();
        Assert.Equal(["Slide_1", "Slide_2"], picked.Order());

        Assert.Equal("Search_1", Pick(ActivityType.WordSearchActivity)!.Name);
        // The course has no activity of this kind, so there is not even a first one to fall back
        // on.
        Assert.Null(Pick(ActivityType.KnockoutBirdEggsActivity));
    }

    [Fact]
    public void Offline_only_what_is_on_the_device_can_be_played()
    {
        // Has to happen before the connection goes. Slide_1 was played as well but was not fetched
        // here, so only Slide_2 is left to pick.
        App.Finish(Orlune.GetActivityDefinition<ActivityDefinition>("Slide_2").DownloadAsync());
        App.Service.Connection = Connection.Unreachable;

        Assert.Equal("Slide_2", Pick(ActivityType.SlideCrocodileFruitActivity)!.Name);
        Assert.Null(Pick(ActivityType.WordSearchActivity));
    }

    [Theory]
    [InlineData((int)ActivityType.WordSelectMeerkatCrossingActivity, 1)]
    [InlineData((int)ActivityType.WordSelectRhinoHatActivity, 1)]
    [InlineData((int)ActivityType.PuzzleMeerkatMatchingActivity, 1)]
    [InlineData((int)ActivityType.SlideMultiSelectActivity, 0)]
    [InlineData((int)ActivityType.None, 0)]
    public void The_one_word_a_round_kinds_are_made_and_the_others_picked(int type, int kind) =>
        Assert.Equal((FreePlayActivityTask.FreePlayType)kind, FreePlayActivityTask.TypeOf((ActivityType)type));
}
