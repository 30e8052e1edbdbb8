using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.DragAndDrop;
using Velmora.CorePlatform.Activity.MultiSelect;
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
            LetterMatchingConfigs = letters is null
                ? []
                :
                [
                    new DragAndDropFailableActivityConfig
                    {
                        ActivityType = ActivityType.SlideLadybirdSeesawActivity,
                        Words = [.. letters.Select(letter => Reading.TestWords.Word($"Letters {letter}"))],
                        WordCount = rounds,
                    },
                ],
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
