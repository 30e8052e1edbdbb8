/*
 * Checks the rules for records that are sent more than once: activities, rewards, room items,
 * missed words and high scores. Each test posts a sequence for one new child and then compares the
 * profile list with the one record per key that should remain. The expected strings are the
 * record's attributes joined by spaces, in the order given to Related.
 */
namespace Velmora.Service.Tests.Profiles;

public class ProgressTests : ServiceTest
{
    [Fact]
    public async Task A_replay_earns_coconuts_again_but_keeps_one_record()
    {
        var child = await NewChild();
        var first = await Complete(child, "Counting");
        await Complete(child, "Adding");
        var replay = await Complete(child, "Counting");
        Assert.Equal(first.Id, replay.Id);
        // The clock has not moved between the two, so updatedAt must change even within one
        // instant.
        Assert.NotEqual(first["updatedAt"], replay["updatedAt"]);
        Assert.Equal(
            "422 /data/attributes/identifier blank",
            (await Post(child, "activities", "activity", new { })).Error
        );

        var profile = await Profiles(child.Family);
        Assert.Equal(["Counting", "Adding"], profile.Related("activities", "identifier"));
        // Three completions at 5 each make 15. The replay of "Counting" came last, yet "Adding"
        // stays the last completed activity.
        Assert.Equal(("15", "Adding"), (profile["coconuts"], profile["lastCompletedActivity"]));
    }

    [Fact]
    public async Task A_play_earns_what_the_game_paid_for_it_and_no_more()
    {
        // Null earns the usual 5, so the balance is 0 + 5 + 5 + 3 = 13. The 50 is refused and must
        // add nothing.
        var child = await NewChild();
        foreach (
            var (identifier, coconuts) in new (string, int?)[]
            {
                ("Intro", 0),
                ("Game", null),
                ("Game", 5),
                ("Game", 3),
            }
        )
            (await Post(child, "activities", "activity", new { identifier, coconuts })).Expect(Created);
        Assert.Equal(
            "422 /data/attributes/coconuts out_of_range",
            (await Post(child, "activities", "activity", new { identifier = "Game", coconuts = 50 })).Error
        );

        var profile = await Profiles(child.Family);
        Assert.Equal(["Intro", "Game"], profile.Related("activities", "identifier"));
        Assert.Equal("13", profile["coconuts"]);
    }

    [Fact]
    public async Task A_reward_is_owned_once_and_a_room_item_moves()
    {
        var child = await NewChild();
        // Leaves the child with the reward "Lamp" and with "Lamp" placed in NODE_D.
        await PlayEverything(child);
        var again = await Post(child, "rewards", "reward", new { identifier = "Lamp" });
        Assert.Equal("422 /data/attributes/identifier taken", again.Error);
        // The same identifier with a new slot replaces the old placement instead of adding a
        // second one.
        await Post(child, "room_items", "roomitem", new { identifier = "Lamp", slot = "NODE_A" });
        Assert.Equal(["Lamp NODE_A"], (await Profiles(child.Family)).Related("roomItems", "identifier", "slot"));
    }

    [Fact]
    public async Task A_missed_word_that_is_sent_again_is_not_counted_again()
    {
        const string loggedAt = "2026-02-03T04:05:06.0000007";
        var child = await NewChild();
        // "cat" arrives as 1, 2, 2, 1 and must end at 2: adding up would give 6, and keeping the
        // latest would give 1. Repeats are still answered with Created.
        foreach (var (word, count) in new[] { ("cat", 1), ("cat", 2), ("dog", 1), ("cat", 2), ("cat", 1) })
        {
            var miss = new
            {
                identifier = "Abc_Sort_3",
                word,
                count,
                gameType = 4,
                unit = 3,
                world = 1,
                loggedAt,
            };
            (await Post(child, "incorrect_words", "incorrectword", miss)).Expect(Created);
        }
        Assert.Equal(
            [$"cat 2 4 3 1 {loggedAt}", $"dog 1 4 3 1 {loggedAt}"],
            (await Profiles(child.Family)).Related(
                "incorrectWords",
                "word",
                "count",
                "gameType",
                "unit",
                "world",
                "loggedAt"
            )
        );
    }

    [Fact]
    public async Task Each_game_keeps_its_best_score()
    {
        var child = await NewChild();
        // "Runner" scores 10, 30 and 20, so it ends with 3 plays and a best of 30, though the last
        // score was lower.
        foreach (var (game, score) in new[] { ("Runner", 10), ("Runner", 30), ("Shooter", 5), ("Runner", 20) })
            await Post(child, "high_scores", "highscore", new { game, score });
        Assert.Equal(
            ["Runner 3 30", "Shooter 1 5"],
            (await Profiles(child.Family)).Related("highScores", "game", "plays", "score")
        );
    }
}
