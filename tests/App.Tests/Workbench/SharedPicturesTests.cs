/*
 * Holds the rule that different words offered together may not carry the same picture, first on
 * bare word lists and then through whole-content checks. The theory turns each "letters:picture"
 * pair into a word and hands the list straight to SharedPictures.In. The separate class works on a
 * temporary copy of the reading content: it sees both checks pass, changes one icon, and expects
 * the game check and the course check to report the same clash.
 */
using Velmora.CorePlatform.Phonics;
using Velmora.Workbench.Check;

namespace Velmora.App.Tests.Workbench;

public class SharedPicturesTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    // Each row: the words with the pictures that they show ("word:picture"), and the problem found, or none.
    [Theory]
    [InlineData("tin:words/tin can:words/can", null)]
    [InlineData("tin:words/can can:words/can", "can and tin share the picture words/can")]
    [InlineData("pup:words/dog dog:words/dog bug:words/bug", "dog and pup share the picture words/dog")]
    [InlineData("tap:words/tap t:words/tap T:words/tap", null)]
    [InlineData("t:words/tap T:words/tap", null)]
    [InlineData("x:words/fox X:words/fox fox:words/fox", null)]
    [InlineData("t:words/tap p:words/tap", "p and t share the picture words/tap")]
    [InlineData("tap:words/tap m:words/tap", "m and tap share the picture words/tap")]
    public void No_two_words_show_one_picture(string words, string? problem)
    {
        // By the rows, a letter may share its picture with a word containing it, or with its other
        // case; t with p, or m with tap, may not.
        var problems = SharedPictures.In(words.Split(' ').Select(Pictured)).ToArray();

        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problems, found => found.Contains(problem));
    }

    static PhonicsWordConfig Pictured(string word)
    {
        // "tin:words/can" gives the letters tin and the picture words/can; an entry without a
        // colon would throw at index 1.
        var (letters, picture) = (word.Split(':')[0], word.Split(':')[1]);
        var config = new PhonicsWordConfig { Word = new() { Letters = letters } };
        config.Icon = Picture.Load(picture);
        return config;
    }
}

/// <summary>The check runs hosts of its own, so these run on a thread without one.</summary>
public sealed class SharedPicturesInCoursesTests
{
    [Fact]
    public void A_game_and_the_review_that_chains_it_are_found_with_words_that_share_a_picture()
    {
        using var assets = new TempFolder();
        foreach (var folder in (string[])["reading/content", "reading/Words", "reading/ReusableReviewGameActivities"])
            assets.CopyShipped(folder);
        const string Tin = "reading/Words/short-i/tin.yaml";
        // Both checks must start empty, so that the findings below can only come from the changed
        // icon.
        Assert.Empty(GameCheck.Run(assets.Path).Problems);
        Assert.Empty(ReadingCourseCheck.Run(assets.Path).Problems);

        assets.Write(Tin, File.ReadAllText(assets[Tin]).Replace("icon: words/tin", "icon: words/can"));

        const string Shared = "can and tin share the picture words/can";
        Assert.Contains(GameCheck.Run(assets.Path).Problems, found => found.Contains(Shared));
        Assert.Contains(
            ReadingCourseCheck.Run(assets.Path).Problems,
            found => found.Contains("unit-2/lesson-4.yaml") && found.Contains($"The review's games: {Shared}")
        );
    }
}
