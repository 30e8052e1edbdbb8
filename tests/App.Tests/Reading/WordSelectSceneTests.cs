/*
 * Plays word-select sample scenes by pointer and checks which words stand on the screen in each
 * round. Every test calls Open, which sets a frame step of a tenth of a second, starts the sample
 * and wraps the host in a Reader. The test then alternates AwaitRound with an answer, and
 * AwaitRound returning false ends the loops. Between the two it reads Correct, the word held by
 * the game's loop, and Shown, the texts of the active tokens. Both look the scene up afresh at
 * each use, so a value needed after an answer must be saved before it.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordSelect;

namespace Velmora.App.Tests.Reading;

/// <summary>What each scene shows, round by round, as its sample is played by pointer.</summary>
public class WordSelectSceneTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    [Fact]
    public void The_tortoise_eats_a_fruit_each_round_and_the_word_is_always_among_the_first_three_left()
    {
        var reader = Open("WordSelectTortoiseFruit");
        // The counter equals the fruits eaten so far, as each pass ends with one right answer.
        for (var round = 0; reader.AwaitRound(); round++)
        {
            // Seven words: the bush shows six, then one fewer for each fruit eaten.
            Assert.Equal(int.Min(TortoiseFruitTemplate.FruitPlaces, 7 - round), Shown().Length);
            // In the fifth round 7 - 4 = 3 words are left, so this slice is still just within the
            // array.
            Assert.Contains(Correct, Shown()[..3]);
            reader.AnswerRightly();
        }
        // Pins the number of rounds; without it a game that opened no round would pass.
        Assert.Equal(5, reader.Stars);
    }

    [Fact]
    public void Each_balloon_round_shows_four_different_words_and_only_a_learning_word_is_ever_the_one_to_find()
    {
        var reader = Open("WordSelectTortoiseBalloon");
        List<string> found = [];
        while (reader.AwaitRound())
        {
            Assert.Equal(4, Shown().Distinct().Count());
            Assert.Contains(Correct, Shown());
            // Saved before the answer, because Correct changes with the next round.
            found.Add(Correct);
            reader.AnswerRightly();
        }
        Assert.DoesNotContain(found, word => word is "fin" or "tin");
        // The learning words take turns: five rounds, five different words.
        Assert.Equal(5, found.Distinct().Count());
    }

    [Fact]
    public void A_kicked_ball_is_replaced_by_a_word_not_yet_seen_and_the_words_kept_back_stay_hidden()
    {
        var reader = Open("WordSelectGiraffeBalls");
        List<string> kicked = [];
        while (reader.AwaitRound())
        {
            Assert.Equal(4, Shown().Distinct().Count());
            Assert.DoesNotContain(Shown(), kicked.Contains);
            // Added only after the check above, since the word now asked for is itself among those
            // shown.
            kicked.Add(Correct);
            reader.AnswerRightly();
        }
        Assert.Equal(4, kicked.Count);
    }

    [Fact]
    public void The_giraffe_asks_for_one_word_each_round_and_the_bunches_it_ate_stay_gone()
    {
        var reader = Open("WordSelectGiraffeBar");
        reader.AwaitRound();
        // Nothing has been answered yet, so the loop's first AwaitRound returns for this same
        // round, and round 0 is checked against its own word.
        var word = Correct;
        // Nine bunches at first: the word three times, two look-alikes twice each, and two more.
        for (var round = 0; reader.AwaitRound(); round++)
        {
            Assert.Equal(word, Correct);
            Assert.Equal(9 - round, Shown().Length);
            // Eating removes one copy of the word each time: 3, 2, then 1, while the total goes 9,
            // 8, 7.
            Assert.Equal(3 - round, Shown().Count(shown => shown == word));
            reader.AnswerRightly();
        }
        Assert.Equal(3, reader.Stars);
    }

    [Fact]
    public void A_shopping_round_needs_all_three_boxes_of_its_word_and_a_box_in_the_basket_stays_there_after_a_miss()
    {
        var reader = Open("WordSelectMeerkatShopping");
        reader.AwaitRound();
        Assert.Equal(WordSelectMeerkatShoppingActivity.BOX_COUNT, Shown().Length);
        Assert.Equal(3, Shown().Count(shown => shown == Correct));

        var choices = Scene.Find<WordChoices>()!;
        // Taps a single box by hand, because AnswerRightly carries the round through to its star,
        // as the call further down shows.
        Host.Tap(choices.Tokens.First(box => Host.CanTap(box) && Written(box) == Correct));
        // Both conditions are needed: the choice must be cleared and the game must be asking again
        // before another box can be tapped.
        Host.RunUntil(() => reader.IsAwaitingAnswer && choices.Chosen is null, 5, "the next box to be asked for");
        Assert.Equal(0, reader.Stars);
        // A box already in the basket can no longer be tapped, so 3 - 1 = 2 copies are left.
        Assert.Equal(2, choices.Tokens.Count(box => Host.CanTap(box) && Written(box) == Correct));

        reader.AnswerWrongly();
        Assert.Equal(0, reader.Stars);
        Assert.Equal(2, choices.Tokens.Count(box => Host.CanTap(box) && Written(box) == Correct));
        reader.AnswerRightly();
        Assert.Equal(1, reader.Stars);
        while (reader.AwaitRound())
        {
            Assert.Equal(3, Shown().Count(shown => shown == Correct));
            reader.AnswerRightly();
        }
        // One star for the round played in pieces above and three for the rounds of this loop.
        Assert.Equal(4, reader.Stars);
    }

    [Fact]
    public void Boxes_tapped_quickly_go_one_at_a_time_to_places_of_their_own_in_the_basket_and_never_over_another_box()
    {
        var reader = Open("WordSelectMeerkatShopping");
        reader.AwaitRound();
        // Set after Open, which would overwrite it; the finer step lets boxes be compared at many
        // points of their flight.
        Host.FrameSeconds = 1f / 60;
        var choices = Scene.Find<WordChoices>()!;
        var word = Correct;
        // Fixes the tapping order in a list, which the last check compares with the order from
        // left to right.
        var taken = choices.Tokens.Where(box => Written(box) == word).ToList();
        var basket = Host.Find("Basket").Transform.WorldRect;
        HashSet<string> piled = [];
        // Runs after each frame and compares each pair of visible boxes once; the set keeps a pair
        // that overlaps for many frames from being reported again.
        void LookForPiles()
        {
            var shown = choices.Tokens.Where(box => box.ActiveInScene).ToList();
            foreach (var (index, box) in shown.Index())
            foreach (var other in shown.Skip(index + 1))
                if (box.Transform.WorldRect.Overlaps(other.Transform.WorldRect))
                    piled.Add($"{box.Name} ({Written(box)}) and {other.Name} ({Written(other)})");
        }

        Host.FrameEnded += LookForPiles;
        foreach (var box in taken)
        {
            Host.Tap(box);
            // The last box may end the round instead of clearing the choice, hence the second
            // condition.
            Host.RunUntil(() => choices.Chosen is null || !reader.IsAwaitingAnswer, 1, "the box to be taken");
        }
        Host.RunUntil(() => taken.All(box => basket.Contains(Middle(box))), 5, "the three boxes in the basket");
        // Keeps watching after the boxes arrive, so that one which drifts off or slides over
        // another is still noticed.
        Host.Run(0.5f);
        Host.FrameEnded -= LookForPiles;

        Assert.Empty(piled);
        Assert.All(taken, box => Assert.True(basket.Contains(Middle(box)), $"{box.Name} has left the basket."));
        // Side by side, from the left, in the order in which they were taken.
        Assert.Equal(taken.OrderBy(box => Middle(box).X), taken);

        static Vector2 Middle(SceneObject box) => box.Transform.WorldRect.Center;
    }

    [Theory]
    [InlineData("WordSelectRhinoFruit")]
    [InlineData("WordSelectBeeMaze")]
    [InlineData("WordSelectTortoiseFruit")]
    [InlineData("SlideRhinoLounger")]
    public void Every_word_stands_whole_on_a_plate_as_wide_as_it_needs(string sample)
    {
        Open(sample).AwaitRound();
        var labels = Scene.FindAll<WordPlate>().Where(plate => plate.Object.ActiveInScene).Select(plate => plate.label);
        Assert.NotEmpty(labels);
        foreach (var label in labels)
        {
            // The game's own words at their full size, then a long one, shrunk no more than the plate's reach needs.
            foreach (var word in (string[])[label.Text, "splashing"])
            {
                // The layout follows the new text only after a step, so measuring before it would
                // judge the previous word.
                label.Text = word;
                Host.Step();
                Assert.True(!label.Overflows, $"\"{word}\" runs off its plate in {sample}.");
                var plate = label.Object.Parent!.Transform.WorldRect;
                var text = label.Transform.WorldRect;
                Assert.True(text.Left >= plate.Left && text.Right <= plate.Right, $"\"{word}\" in {sample}");
                // Words of up to four letters must keep the full font size; only longer ones such
                // as "splashing" may shrink.
                if (word.Length <= 4)
                    Assert.Equal(label.FontSize, label.Layout.Style.Size);
            }
        }
    }

    Reader Open(string sample)
    {
        Host.FrameSeconds = 0.1f;
        Assert.True(VelmoraApp.TryPreview(sample));
        return new Reader(Host);
    }

    static string Correct =>
        Scene.Find<AbstractActivity>()!.Loop.Variable<string>(WordSelectDefines.CORRECT_WORD).Value;

    // Hidden tokens are left out and token order is kept, which is what "the first three" relies
    // on.
    static string[] Shown() =>
        [.. Scene.Find<WordChoices>()!.Tokens.Where(token => token.ActiveInScene).Select(Written)];

    static string Written(SceneObject token) => token.FindInChildren<Label>()!.Text;
}
