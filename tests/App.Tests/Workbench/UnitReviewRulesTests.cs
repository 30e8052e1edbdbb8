using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.DragAndDrop;
using Velmora.CorePlatform.Activity.MultiSelect;
using Velmora.CorePlatform.Phonics;
using Velmora.CorePlatform.Review;
using Velmora.Math.Activity.Rules;
using Velmora.Workbench.Check;

namespace Velmora.App.Tests.Workbench;

public class UnitReviewRulesTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    // Each row: the review's name, its games (a letter matching one over these letters, or none), and the problem.
    [Theory]
    [InlineData("ABC_Unit_2_Review", "s", 1, null)]
    [InlineData("Review_of_Unit_2", "s", 1, "must count its unit")]
    [InlineData("ABC_Unit_2_Review", null, 1, "needs games to chain")]
    [InlineData("ABC_Unit_2_Review", "s", 0, "wordCount must be at least 1")]
    [InlineData("ABC_Unit_2_Review", "", 1, "teaches nothing")]
    public void A_review_counts_its_unit_and_chains_games_that_teach_something(
        string name,
        string? letters,
        int rounds,
        string? problem
    )
    {
        var review = new ReviewConfig
        {
            Name = name,
            LetterMatchingConfigs = letters is null ? [] : [Seesaw(letters, "tpmn", rounds)],
        };

        Finds(review, problem);
    }

    [Fact]
    public void A_review_chains_only_the_games_that_its_template_holds()
    {
        var game = new MultiSelectActivityConfig { ActivityType = ActivityType.WordSearchActivity, WordCount = 1 };
        game.AnswerPhoneme = AudioClip.Silence(1, "words/letters/s");

        Finds(
            new ReviewConfig { Name = "ABC_Unit_2_Review", MultiSelectConfigs = [game] },
            "cannot play a WordSearchActivity"
        );
    }

    [Theory]
    // Written for one round, the see-saw's two distractors are enough; but the review plays a letter that no game lets
    // the child hear in two rounds of the game that shows it, and those take four.
    [InlineData(false, "As the review deals it for s: 2 rounds take two distractors each: 4 usable ones, not 2.")]
    // A heard game of each letter makes each see-saw game a single round, which its distractors cover.
    [InlineData(true, null)]
    public void A_review_checks_each_game_as_it_deals_it_cut_to_one_letter(bool alsoHeard, string? problem)
    {
        var seen = Seesaw("sa", "tp", 1);
        MultiSelectActivityConfig Heard(string letter, params string[] words) =>
            new()
            {
                ActivityType = ActivityType.SlideMultiSelectActivity,
                SchemaType = SchemaType.FullWord,
                WordCount = 1,
                AnswerPhoneme = AudioClip.Silence(1, $"words/letters/{letter}"),
                Words = [.. words.Select(Pictured)],
                IncorrectWords = [Pictured("m-o-p")],
            };
        var review = new ReviewConfig
        {
            Name = "ABC_Unit_2_Review",
            LetterMatchingConfigs = [seen],
            MultiSelectConfigs = alsoHeard ? [Heard("s", "s-u-n", "s-o-ck"), Heard("a", "a-n-t", "a-x-e")] : [],
        };

        Finds(review, problem);
    }

    static DragAndDropFailableActivityConfig Seesaw(string letters, string distractors, int rounds) =>
        new()
        {
            ActivityType = ActivityType.SlideLadybirdSeesawActivity,
            SchemaType = SchemaType.FullWord,
            Words = [.. letters.Select(letter => Reading.TestWords.Word($"Letters {letter}"))],
            IncorrectWords = [.. distractors.Select(letter => Reading.TestWords.Word($"Letters {letter}"))],
            WordCount = rounds,
        };

    static PhonicsWordConfig Pictured(string word)
    {
        var config = Reading.TestWords.Word($"Letters {word}");
        config.Icon = Picture.FromSvg(word, """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"/>""");
        return config;
    }

    static void Finds(ReviewConfig review, string? problem)
    {
        var findings = new Findings();

        UnitReviewRules.Check(review, findings);

        if (problem is null)
            Assert.Empty(findings.Problems);
        else
            Assert.Contains(findings.Problems, found => found.Contains(problem));
    }
}
