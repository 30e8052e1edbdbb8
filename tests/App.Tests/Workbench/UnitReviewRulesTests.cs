using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.DragAndDrop;
using Velmora.CorePlatform.Activity.MultiSelect;
using Velmora.CorePlatform.Content;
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

        Finds(review, Unit("ABC_Unit_2", "Ss"), problem);
    }

    [Fact]
    public void A_review_chains_only_the_games_that_its_template_holds()
    {
        var game = new MultiSelectActivityConfig { ActivityType = ActivityType.WordSearchActivity, WordCount = 1 };
        game.AnswerPhoneme = AudioClip.Silence(1, "words/letters/s");

        Finds(
            new ReviewConfig { Name = "ABC_Unit_2_Review", MultiSelectConfigs = [game] },
            Unit("ABC_Unit_2", "Ss"),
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

        Finds(review, Unit("ABC_Unit_2", "Ss", "Aa"), problem);
    }

    // Each row: the unit's name and its lessons' labels, the games of the spelling review of unit 2, and the problem. The
    // heard game's round shows two of its four pictures, so it is not cut to one word and may pass a word by; the
    // jigsaw is cut to the word and shows it in every round.
    [Theory]
    [InlineData("VLS_Unit_2", "bib bin|Story time|Review", "heard jigsaw", null)]
    [InlineData("VLS_Unit_2", "bib bin|lip pig|Review", "heard jigsaw", "No game of the review teaches lip")]
    [InlineData(
        "VLS_Unit_2",
        "bib bin|Review",
        "heard",
        "may deal bib to Heard, which as it is cut can play without bib"
    )]
    [InlineData("VLS_Unit_3", "bib bin|Review", "heard jigsaw", "names another unit than VLS_Unit_3")]
    public void A_review_must_put_every_word_of_its_unit_before_the_child(
        string unit,
        string labels,
        string games,
        string? problem
    )
    {
        var heard = new MultiSelectActivityConfig
        {
            Name = "Heard",
            ActivityType = ActivityType.SlideMultiSelectActivity,
            SchemaType = SchemaType.FullWord,
            WordCount = 1,
            AnswerPhoneme = AudioClip.Silence(1, "words/letters/b"),
            Words = [.. new[] { "b-i-b", "b-i-n", "b-a-g", "b-e-d" }.Select(Pictured)],
            IncorrectWords = [Pictured("m-o-p")],
        };
        var jigsaw = new DragAndDropSpecifiedActivityConfig
        {
            Name = "Jigsaw",
            ActivityType = ActivityType.SlideSnailJigsawActivity,
            SchemaType = SchemaType.Letters,
            WordCount = 2,
            LetterToRemove = 'i',
            Words = [Pictured("b-i-b"), Pictured("b-i-n")],
        };
        var review = new ReviewConfig
        {
            Name = "VLS_Unit_2_Review",
            MultiSelectConfigs = games.Contains("heard") ? [heard] : [],
            MissingLetterConfigs = games.Contains("jigsaw") ? [jigsaw] : [],
        };

        Finds(review, Unit(unit, labels.Split('|')), problem);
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

    // A story-time lesson holds a book and no game.
    static UnitDefinition Unit(string identifier, params string[] labels) =>
        new()
        {
            Identifier = identifier,
            Lessons =
            [
                .. labels.Select(label => new LessonDefinition
                {
                    Label = label,
                    Activities = label.StartsWith("Story") ? [] : [new ActivityDefinition()],
                }),
            ],
        };

    static void Finds(ReviewConfig review, UnitDefinition unit, string? problem)
    {
        var findings = new Findings();

        UnitReviewRules.Check(review, unit, findings);

        if (problem is null)
            Assert.Empty(findings.Problems);
        else
            Assert.Contains(findings.Problems, found => found.Contains(problem));
    }
}
