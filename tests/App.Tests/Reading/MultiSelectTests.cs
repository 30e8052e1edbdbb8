/*
 * Checks the game where two right pictures and a wrong one are shown. The first test restarts a
 * round through LoopStart and collects the pairs drawn into ICONS_ARRAY; the second plays the
 * preview through Reader, sliding pieces onto the board's targets and following its state. Started
 * and Pictured supply the first test with an activity and words whose pictures can be told apart
 * by name.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.MultiSelect;
using Velmora.CorePlatform.Phonics;
using static Velmora.App.Tests.Reading.TestWords;
using static Velmora.CorePlatform.Activity.MultiSelect.MultiSelectDefines;

namespace Velmora.App.Tests.Reading;

public class MultiSelectTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    [Fact]
    public void Every_round_shows_the_wrong_picture_first_and_two_different_right_ones_each_pair_in_time()
    {
        var activity = Started(Pictured("sun sock sit"), Pictured("cat"));
        var pairs = new HashSet<string>();

        for (var round = 0; round < 60; round++)
        {
            // Starting the same round again draws a new pair. Three right words make three pairs;
            // if they are equally likely, 60 draws miss one with a chance below one in a billion.
            activity.LoopStart(0);
            var icons = activity.Loop.Variable<Picture?[]>(ICONS_ARRAY).Value.Select(icon => icon!.Name).ToArray();
            Assert.Equal("cat", icons[0]);
            Assert.NotEqual(icons[1], icons[2]);
            // Sorted first, so sun sock and sock sun count as one pair.
            pairs.Add(string.Join(' ', icons[1..].Order()));
        }

        Assert.Equal(["sit sock", "sit sun", "sock sun"], pairs.Order());
    }

    [Fact]
    public void A_right_picture_stays_in_the_basket_until_both_are_in_and_a_wrong_one_glides_back()
    {
        Host.FrameSeconds = 0.1f;
        Assert.True(VelmoraApp.TryPreview("SlideMultiSelect"));
        var reader = new Reader(Host);
        Assert.True(reader.AwaitRound());
        var board = reader.Game.Object.FindInChildren<SlideBoard>()!;
        // The wrong picture sits at index 0 of the array, and its name tells the pieces apart on
        // the board.
        var wrongName = reader.Game.Loop.Variable<Picture?[]>(ICONS_ARRAY).Value[0]!.Name;
        var right = board.Shown.Where(piece => piece.Value != wrongName).ToArray();
        var wrong = board.Shown.Single(piece => piece.Value == wrongName);

        Host.Slide(right[0], board.targets[0], SlideBy.Dragging);
        Host.RunUntil(() => board.Kept.Contains(right[0]));
        Assert.True(reader.IsAwaitingAnswer);

        Host.Slide(wrong, board.targets[1], SlideBy.Tapping);
        // The round was already awaiting an answer, so AwaitRound alone could return before the
        // slide is judged; reaching Miss first rules that out.
        Host.RunUntil(() => reader.Game.loop!.CurrentState == "Miss");
        Assert.True(reader.AwaitRound());
        Host.RunUntil(() => wrong.Motion.IsAtRest);
        Assert.Null(wrong.Target);
        Assert.Same(board.targets[0], right[0].Target);

        Host.Slide(right[1], board.targets[1], SlideBy.Dragging);
        Host.RunUntil(() => reader.Stars == 1, description: "the round's star");
    }

    MultiSelectActivity Started(PhonicsWordConfig[] right, PhonicsWordConfig[] wrong)
    {
        var activity = Templates.Get(nameof(ActivityType.SlideMultiSelectActivity)).Instantiate<MultiSelectActivity>();
        activity.Initialize(
            new MultiSelectActivityConfig
            {
                ActivityType = ActivityType.SlideMultiSelectActivity,
                SchemaType = SchemaType.FullWord,
                WordCount = 5,
                Words = right,
                IncorrectWords = wrong,
            }
        );
        return activity;
    }

    /// <summary>Words whose pictures are named by their letters.</summary>
    static PhonicsWordConfig[] Pictured(string words) =>
        [
            .. words
                .Split(' ')
                .Select(letters =>
                {
                    var word = Word($"Letters {string.Join('-', letters.ToCharArray())}");
                    // Only the name is compared, so an empty drawing will do.
                    word.Icon = Picture.FromSvg(
                        letters,
                        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"/>"""
                    );
                    return word;
                }),
        ];
}
