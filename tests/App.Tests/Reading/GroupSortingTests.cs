/*
 * Tests the game in which words are sorted into baskets by their group. Most tests build the
 * activity from its template with Start and a config from Config, then call StartRound, LoopStart
 * and HandleGroupSelected themselves, so they decide when a question is asked and answered. One
 * test plays the previewed game through a Reader instead, to see the same rules hold when the game
 * runs its own course. Config turns short strings into rounds, groups and words.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.GroupSorting;
using Velmora.CorePlatform.Phonics;
using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;

namespace Velmora.App.Tests.Reading;

public class GroupSortingTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    // The groups cue comes 5.5 seconds before the introduction ends: 10 gives 4.5, and 3 gives
    // -2.5, which is not raised to zero. The other cue is 4 for both lengths. The clip is set
    // before Start because Initialize works out the times.
    [Theory]
    [InlineData(10, 4.5f)]
    [InlineData(3, -2.5f)]
    public void The_introductions_cues_are_timed_from_its_end(float seconds, float groups)
    {
        var config = Config();
        config.IntroductionAudio = AudioClip.Silence(seconds);

        var game = Start(config);

        Assert.Equal(groups, game.Game.Variable<float>(GROUPS_AUDIO_TIME).Value, 3);
        Assert.Equal(4f, game.Game.Variable<float>(SAY_IT_AUDIO_TIME).Value, 3);
    }

    // The first round has three groups and the second two, so the same three panels are reused and
    // the last is switched off. The word is both chosen and added, and must still be listed a
    // single time.
    [Fact]
    public void A_round_shows_a_basket_for_each_of_its_groups_with_the_words_sorted_into_it_once()
    {
        var game = Start(Config());
        var panels = game.SortGroupBehaviours;
        game.StartRound(0);
        Assert.Equal(["at", "an", "ap"], panels.Select(panel => panel.Group));
        Assert.All(panels, panel => Assert.True(panel.Object.Active));

        game.LoopStart(0);
        var word = game.CurrentWord!;
        var right = panels.Single(panel => panel.Group == game.GroupOf(word));
        game.HandleGroupSelected(right);
        right.AddWord(word.Word.Letters);
        Assert.Equal([word.Word.Letters], right.SortedWords);
        Assert.Single(right.Object.AllInChildren<SortWordBehaviour>(), label => label.Object.Active);

        game.StartRound(1);
        Assert.Equal([true, true, false], panels.Select(panel => panel.Object.Active));
        Assert.Equal(["a", "i"], panels.Take(2).Select(panel => panel.Group));
        Assert.All(panels, panel => Assert.Empty(panel.SortedWords));
        // A label on its way out may still be active for a while, so those leaving are not counted
        // as left over.
        Assert.DoesNotContain(
            right.Object.AllInChildren<SortWordBehaviour>(),
            label => label.Object.Active && !label.Object.IsLeaving
        );
    }

    // Puts all six words of the first round into their baskets, more than the four questions a
    // round asks, so that every label is filled when the sizes are compared.
    [Fact]
    public void The_words_sorted_into_the_baskets_are_one_size_at_which_the_widest_fits()
    {
        var game = Start(Config());
        game.StartRound(0);
        foreach (var word in game.ShuffledWords)
            game.SortGroupBehaviours.Single(panel => panel.Group == game.GroupOf(word)).AddWord(word.Word.Letters);

        var labels = game
            .SortGroupBehaviours.SelectMany(panel => panel.Object.AllInChildren<SortWordBehaviour>())
            .Where(label => label.Object.Active)
            .Select(label => label.word)
            .ToArray();
        Assert.Equal(6, labels.Length);
        Assert.Single(labels.Select(label => label.Layout.Style.Size).Distinct());
        Assert.All(labels, label => Assert.False(label.Overflows, label.Text));
    }

    // Each step asks the question of that index ("3"), or taps a wrong basket ("x"); wordCount is 4. The next word
    // asked again is the one of that miss, counted from the first.
    [Theory]
    [InlineData("0 x", 1, 0)]
    [InlineData("0 x x", 1, 0)]
    [InlineData("3 x", 0, -1)]
    [InlineData("0 x 3 x", 2, 0)]
    [InlineData("0 x 1 x 2 3 4 x", 2, 1)]
    [InlineData("3 x 4", 0, -1)]
    public void A_word_put_in_a_wrong_basket_comes_back_once_unless_it_was_the_last_and_none_waits(
        string steps,
        int waiting,
        int next
    )
    {
        var game = Start(Config());
        game.StartRound(0);
        var missed = new List<PhonicsWordConfig>();

        // In "0 x 1 x 2 3 4 x", the words of questions 0 and 1 are queued, question 4 brings the
        // first back, and missing it again queues it behind the second. Two then wait, and the
        // next is missed[1]. In "3 x" the last word is missed with none waiting, so nothing is
        // queued; in "0 x 3 x" one already waits, so it is.
        foreach (var step in steps.Split(' '))
        {
            if (step != "x")
            {
                game.LoopStart(int.Parse(step));
                continue;
            }
            var word = game.CurrentWord!;
            game.HandleGroupSelected(game.SortGroupBehaviours.First(panel => panel.Group != game.GroupOf(word)));
            // Run after each miss, so that "0 x x" is two wrong answers to one word, which still
            // leaves it queued once.
            game.ResetIncorrectGroup();
            missed.Add(word);
        }

        Assert.Equal(waiting, game.RepeatWordsRemaining);
        // With nothing queued there is no word to expect, and the -1 in those cases could not
        // index the list.
        if (waiting == 0)
            return;
        // Four is the first index past the planned questions, so the word comes from the queue and
        // the number waiting drops by one.
        game.LoopStart(4);
        Assert.Equal(missed[next], game.CurrentWord);
        Assert.Equal(waiting - 1, game.RepeatWordsRemaining);
    }

    // Taps at the two moments when no answer is due: before the first question, and after a right
    // answer has settled it. The second tap is on a wrong basket, so if it were heard it would
    // queue the word again.
    [Fact]
    public void A_tap_while_no_question_waits_for_its_answer_is_let_be()
    {
        var game = Start(Config());
        game.StartRound(0);
        var panel = game.SortGroupBehaviours[0];

        game.HandleGroupSelected(panel);
        Assert.Null(game.CurrentWord);

        game.LoopStart(0);
        var word = game.CurrentWord!;
        var right = game.SortGroupBehaviours.Single(each => each.Group == game.GroupOf(word));
        game.HandleGroupSelected(right);
        var wrong = game.SortGroupBehaviours.First(each => each.Group != game.GroupOf(word));
        game.HandleGroupSelected(wrong);

        Assert.Equal(0, game.RepeatWordsRemaining);
        Assert.Empty(wrong.SortedWords);
    }

    [Fact]
    public void A_missed_word_comes_back_before_the_next_round_brings_its_baskets_and_restarts_the_stars()
    {
        Host.FrameSeconds = 0.1f;
        Assert.True(VelmoraApp.TryPreview("GroupSorting"));
        var reader = new Reader(Host);
        var game = (GroupSortingActivity)reader.Game;
        reader.AwaitRound();
        var missed = game.CurrentWord;

        reader.AnswerWrongly();
        // The missed word is still answered rightly in its place, so four right answers cover
        // questions 0 to 3 and the reader stands at 4, the repeat. The baskets must still be the
        // first round's, and the next right answer begins the second.
        for (var question = 0; question < 4; question++)
            reader.AnswerRightly();

        Assert.Equal(4, reader.Round);
        Assert.Equal(missed, game.CurrentWord);
        Assert.Equal(["at", "an", "ap"], game.SortGroupBehaviours.Select(panel => panel.Group));
        reader.AnswerRightly();
        Assert.Equal(0, reader.Round);
        Assert.Equal(0, reader.Stars);
        Assert.Equal(["a", "i"], game.SortGroupBehaviours.Where(panel => panel.Object.Active).Select(p => p.Group));
        Assert.All(game.SortGroupBehaviours, panel => Assert.Empty(panel.SortedWords));
    }

    // Initialize runs on a fresh copy of the template, and no round is begun: the caller must call
    // StartRound before asking a question.
    static GroupSortingActivity Start(GroupSortingActivityConfig config)
    {
        var game = Templates.Get(nameof(ActivityType.ListenUpActivity)).Instantiate().Get<GroupSortingActivity>();
        game.Initialize(config);
        return game;
    }

    // Takes one string per round, or none for the two default rounds. An item with a colon opens a
    // group with its first word and the items after it join that group, so "a:bag jam i:wig fin
    // zip" gives a with two words and i with three. The first item of a round needs its colon, as
    // there is no group to join yet.
    internal static GroupSortingActivityConfig Config(params string[] rounds)
    {
        rounds = rounds is [] ? ["at:hat bat an:fan van ap:cap map", "a:bag jam i:wig fin zip"] : rounds;
        RoundWordGroup[] words =
        [
            .. rounds.Select(round => new RoundWordGroup([
                .. round
                    .Split(' ')
                    .Aggregate(
                        new List<(string Group, List<string> Words)>(),
                        (groups, item) =>
                        {
                            // Matches when the split gives exactly two parts. The tuple read back
                            // from the list is a copy, but its Words is the same list object, so
                            // adding to it changes the stored group.
                            if (item.Split(':') is [var key, var first])
                                groups.Add((key, [first]));
                            else
                                groups[^1].Words.Add(item);
                            return groups;
                        }
                    )
                    .Select(group => new GroupedWordConfig(
                        group.Group,
                        WordSelectVariantsTests.Words(string.Join(' ', group.Words))
                    )),
            ])),
        ];
        // The words, the baskets and the flat word list are all drawn from one array, so they
        // agree on groups and on order. WordCount stays at 4 however many words a round is given.
        return new GroupSortingActivityConfig
        {
            ActivityType = ActivityType.ListenUpActivity,
            WordCount = 4,
            Rounds = rounds.Length,
            RoundWordGroups = words,
            RoundSortGroups =
            [
                .. words.Select(round => new RoundSortGroups([
                    .. round.GroupedWordConfigs.Select(group => new SortGroup(group.Group, group.Group)),
                ])),
            ],
            Words = [.. words.SelectMany(round => round.GroupedWordConfigs).SelectMany(group => group.WordConfigs)],
        };
    }
}
