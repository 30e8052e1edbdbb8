/*
 * Measures where the reading games put their pieces, in a wide window and in a tablet's. Started
 * builds a host of the asked size, previews a game by name and returns once its first round is
 * ready; the tests then compare world rectangles with the screen, a board or each other. Most
 * cases measure that one moment, while the ant and the flowers are followed frame by frame through
 * their movement. Each test owns its host and disposes it at the end.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordSearch;
using Velmora.CorePlatform.Characters;

namespace Velmora.App.Tests.Reading;

/// <summary>What the reading games lay out around their boards, at rest on their first round, in either window shape.</summary>
public class GameLayoutTests
{
    /// <summary>
    /// Serves twice: as the band kept free inside the screen's edge, and as the least gap between
    /// the word search's board and its pictures.
    /// </summary>
    const float Margin = 24;

    // Scenery is not tapped, but a branch that all but reaches the edge looks cut by it.
    const float SceneryMargin = 48;

    /// <summary>
    /// Window shape, game, and the name of the child under the game that holds the things to tap. A
    /// renamed child fails the lookup rather than skipping the case.
    /// </summary>
    public static TheoryData<bool, string, string> Rows =>
        new()
        {
            { true, "WordSearch", "Pictures" },
            { false, "WordSearch", "Pictures" },
            { true, "GroupSorting", "Baskets" },
            { false, "GroupSorting", "Baskets" },
            { true, "WhackIt", "Burrows" },
            { false, "WhackIt", "Burrows" },
        };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_of_a_row_of_things_to_tap_stands_whole_inside_the_screen(bool isWide, string game, string row)
    {
        using var host = Started(isWide, game, out var reader);
        // Read after the host has started, as the screen's area follows from the size the host was
        // given.
        var screen = Screen.Area.Grow(-Margin);

        foreach (var each in reader.Game.Object.FindChild(row)!.Children)
        {
            var place = each.Transform.WorldRect;
            Assert.True(Holds(screen, place), $"{each.Name} at {place} reaches the screen's edge.");
        }
    }

    [Theory]
    [InlineData(true, "KnockoutBirdEggs", "Nest")]
    [InlineData(false, "KnockoutBirdEggs", "Nest")]
    public void Scenery_that_spans_the_screen_stands_clear_of_its_edge(bool isWide, string game, string piece)
    {
        using var host = Started(isWide, game, out _);
        var place = host.Find(piece).Transform.WorldRect;

        Assert.True(Holds(Screen.Area.Grow(-SceneryMargin), place), $"{piece} at {place} nears the screen's edge.");
    }

    /// <summary>
    /// The grid's parent is measured, as it is the board that carries the letters. The test expects
    /// the pictures to its right: with a right edge at 300, a picture must begin at 324 or beyond.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_word_searchs_pictures_stand_clear_of_its_board(bool isWide)
    {
        using var host = Started(isWide, "WordSearch", out var reader);
        var board = reader.Game.Object.FindInChildren<LetterGrid>()!.Object.Parent!.Transform.WorldRect;

        foreach (var picture in reader.Game.Object.FindChild("Pictures")!.Children)
        {
            var place = picture.Transform.WorldRect;
            Assert.True(place.Left - board.Right >= Margin, $"A picture at {place} is on the board {board}.");
        }
    }

    /// <summary>
    /// Signs and burrows are children of one object, told apart by name and paired by their order.
    /// Sign 1 is held against burrows 0 and 2 but not 1, since it may cover its own; equal counts
    /// make sure that each sign has a partner.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sign_up_from_its_burrow_stays_clear_of_the_other_burrows(bool isWide)
    {
        using var host = Started(isWide, "WhackIt", out var reader);
        var field = reader.Game.Object.FindChild("Burrows")!.Children;
        var signs = field.Where(child => child.Name.StartsWith("Sign", StringComparison.Ordinal)).ToList();
        var mounds = field.Except(signs).ToList();
        Assert.Equal(signs.Count, mounds.Count);

        for (var i = 0; i < signs.Count; i++)
        {
            var sign = signs[i].Transform.WorldRect;
            foreach (var other in mounds.Where((_, j) => j != i))
                Assert.False(sign.Overlaps(other.Transform.WorldRect), $"{signs[i].Name} at {sign} covers a burrow.");
        }
    }

    /// <summary>
    /// Sixty frames of a twentieth of a second follow the climb for three seconds after a right
    /// answer. No margin is asked here, just that the ant is not cut.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ant_stays_whole_on_the_screen_as_it_climbs_to_its_leaf(bool isWide)
    {
        using var host = Started(isWide, "WordSelectAntBranch", out var reader);
        var ant = reader.Game.Object.FindInChildren<Guide>()!.Transform;
        host.FrameSeconds = 0.05f;

        reader.Player.Answer(true);
        for (var frame = 0; frame < 60; frame++)
        {
            host.Step();
            var place = ant.WorldRect;
            Assert.True(Holds(Screen.Area, place), $"The ant at {place} is cut by the screen's edge.");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_bees_flowers_nod_clear_of_one_another_and_of_the_boards_frame(bool isWide)
    {
        using var host = Started(isWide, "WordSelectBeeMaze", out var reader);
        // The frame's width is taken off each side, so the flowers must stay on the board's inner
        // face.
        var board = host.Find("Board").Transform.WorldRect.Grow(-Theme.BoardFrame);
        var flowers = reader.Game.Object.FindInChildren<WordChoices>()!.Tokens.ToList();
        Assert.True(flowers.Count >= 3);
        host.FrameSeconds = 0.05f;

        // Over one whole nod of each flower.
        for (var frame = 0; frame < 40; frame++)
        {
            host.Step();
            // Compares each flower with those after it, so each pair is tested once: of three, 0
            // with 1 and 2, then 1 with 2.
            foreach (var (i, flower) in flowers.Index())
            {
                var place = flower.Transform.WorldRect;
                Assert.True(Holds(board, place), $"{flower.Name} at {place} lies on the board's frame {board}.");
                foreach (var other in flowers.Skip(i + 1))
                    Assert.False(place.Overlaps(other.Transform.WorldRect), $"{flower.Name} lies on {other.Name}.");
            }
        }
    }

    /// <summary>
    /// Allows half a unit on each side for rounding: against a left edge of 24, 23.6 passes and
    /// 23.4 fails.
    /// </summary>
    static bool Holds(Rect outer, Rect inner) =>
        inner.Left >= outer.Left - 0.5f
        && inner.Right <= outer.Right + 0.5f
        && inner.Bottom >= outer.Bottom - 0.5f
        && inner.Top <= outer.Top + 0.5f;

    /// <summary>
    /// The host must exist before the preview is asked for, and the reader before the round can be
    /// awaited. Tests that need finer steps shorten FrameSeconds afterwards, so starting up stays
    /// quick.
    /// </summary>
    static HeadlessHost Started(bool isWide, string game, out Reader reader)
    {
        var host = new HeadlessHost(options =>
            options with
            {
                Variant = VelmoraApp.ReadingVariant,
                Assemblies = [.. VelmoraApp.Assemblies.Union(options.Assemblies)],
                ScreenSize = isWide ? HostOptions.WideScreen : HostOptions.TabletScreen,
            }
        );
        host.FrameSeconds = 0.1f;
        Assert.True(VelmoraApp.TryPreview(game));
        reader = new Reader(host);
        reader.AwaitRound();
        return host;
    }
}
