/*
 * Checks that the reading games do not put a listed word before a child by chance, in the reels,
 * in the word search grid or in a free play mix. The tests pass their own short list to the
 * drawing code, with words and decoys chosen so that a clash happens sometimes, always or not at
 * all. A drawer first draws again, then falls back to a narrower choice, which it reports through
 * FellBack and a logged warning.
 */
using Velmora.CorePlatform.Activity.WordSearch;
using Velmora.CorePlatform.Activity.WordTumbler;
using Velmora.CorePlatform.FreePlay;
using Velmora.CorePlatform.Phonics;
using static Velmora.App.Tests.Reading.WordTumblerTests;

namespace Velmora.App.Tests.Reading;

public class UnkindWordsTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    // Three entries: the blank line is skipped and the capitals are read as lower case. The double
    // z serves the grid test, whose fillers are nearly all that letter.
    static readonly UnkindWords Rude = UnkindWords.Parse("fag\nRUDE\n\nzz\n");

    [Fact]
    public void The_list_ships_with_the_game_and_is_read_in_lower_case()
    {
        Assert.Contains("shit", UnkindWords.Shipped.Words);
        Assert.True(Rude.Lists("Rude"));
        Assert.Equal(3, Rude.Words.Count);
    }

    [Fact]
    public void Reels_are_drawn_again_until_no_turn_of_them_spells_a_listed_word()
    {
        // The left reel's last place goes to whichever decoy comes first: f beside the a of the words and the g of fig
        // would spell a listed word, p would not.
        var drawnAgain = 0;
        for (var trial = 0; trial < 40; trial++)
        {
            var reels = ReelDraw.Draw(Config("c-a-t h-a-t", decoys: "f-i-g p-i-n"), Rude);

            Assert.False(reels.FellBack);
            Assert.Null(UnkindCombinations.Spelled([reels.Left, reels.Middle, reels.Right], [], Rude));
            drawnAgain += reels.Draws > 1 ? 1 : 0;
        }
        // Some trials must need a second draw and some must not; at 0 the clash would never have
        // come up, and at 40 the first draw would never have been good.
        Assert.InRange(drawnAgain, 1, 39);
    }

    [Fact]
    public void Reels_that_always_spell_one_fall_back_to_the_pieces_that_stay_kind_and_say_so()
    {
        var reels = ReelDraw.Draw(Config("c-a-t h-a-t", decoys: "f-i-g"), Rude);

        Assert.True(reels.FellBack);
        // With one decoy its f and g land beside the words' a in every draw, so all the allowed
        // draws are spent. The fallback then leaves the decoy's pieces off the left and middle
        // reels and keeps both words.
        Assert.Equal(ReelDraw.MostDraws, reels.Draws);
        Assert.Equal(["c", "h"], reels.Left.Order());
        Assert.Equal(["a"], reels.Middle);
        Assert.Equal(["cat", "hat"], reels.Words.Select(word => word.Word.Letters).Order());
        Assert.True(Host.HasLogged(LogKind.Warning, "could spell \"fag\""));
    }

    [Fact]
    public void A_run_of_reels_counts_but_not_inside_one_of_the_games_own_words()
    {
        string[][] reels =
        [
            ["b", "h"],
            ["fa"],
            ["g"],
        ];

        // The listed word comes from the second and third reels alone, within the turns that begin
        // with b or h.
        Assert.Equal("fag", UnkindCombinations.Spelled(reels, [], Rude));
        // Both full turns are now the game's own words, matched without regard to case, so the run
        // inside them is let pass.
        Assert.Null(UnkindCombinations.Spelled(reels, ["bfag", "HFAG"], Rude));
    }

    [Fact]
    public void Every_line_of_the_grid_is_read_both_ways_except_along_a_hidden_word()
    {
        var cells = new string?[WordSearchGrid.GridSize];
        // e, d, u, r down a diagonal read "rude" from its far end.
        foreach (var (letter, step) in "edur".Select((letter, step) => (letter, step)))
            cells[step * (WordSearchGrid.COLS + 1)] = letter.ToString();
        Assert.Equal("rude", GridLines.UnkindWord(cells, [], Rude));

        cells = new string?[WordSearchGrid.GridSize];
        int[] crude = [24, 25, 26, 27, 28];
        foreach (var (cell, letter) in crude.Zip("crude"))
            cells[cell] = letter.ToString();
        Assert.Null(GridLines.UnkindWord(cells, [crude], Rude));
        Assert.Equal("rude", GridLines.UnkindWord(cells, [], Rude));
        // Read backwards, a hidden word's own letters are still that word: "edurc" hidden the other way.
        Assert.Null(
            GridLines.UnkindWord(
                cells,
                [
                    [.. crude.Reverse()],
                ],
                Rude
            )
        );
        // The listed word covers cells 25 to 28. Given a cell to look through, only lines that run
        // over it count: 29 is outside the word and finds nothing, while 26 is its second letter.
        Assert.Null(GridLines.UnkindWord(cells, [], Rude, through: 29));
        Assert.Equal("rude", GridLines.UnkindWord(cells, [], Rude, through: 26));
    }

    [Fact]
    public void A_grid_that_always_reads_a_listed_word_is_filled_without_vowels_letter_by_letter()
    {
        // With 30 of 32 fillers the same letter, a plain draw practically always sets two side by
        // side, which is a listed word. The fallback drops the vowel and uses k where another z
        // would complete the pair.
        string[] fillers = [.. Enumerable.Repeat("z", 30), "k", "a"];

        var drawn = GridDraw.Draw([new() { Word = new() { Letters = "cat" } }], 1, fillers, Rude);

        Assert.True(drawn.FellBack);
        Assert.True(drawn.Draws > GridDraw.MostDraws);
        Assert.Null(drawn.Grid.UnkindWord(Rude));
        var hidden = drawn.Grid.Runs.Single();
        Assert.All(
            drawn.Grid.Cells.Where((_, cell) => !hidden.Contains(cell)),
            letter => Assert.Contains(letter, (string[])["z", "k"])
        );
        Assert.True(Host.HasLogged(LogKind.Warning, "letters that are no vowels"));
    }

    [Fact]
    public void A_free_play_mix_keeps_only_words_whose_pieces_stay_kind_beside_the_first_games_decoys()
    {
        // Beside the decoy fig, any word with the a of cat or hat spells a listed word.
        var first = Config("c-a-t", decoys: "f-i-g");
        var pool = WordTumblerTests.Words("c-a-t h-a-t p-i-n f-u-n");
        for (var trial = 0; trial < 10; trial++)
        {
            var mix = FreePlayMix.Draw(pool, 2, first, Rude);

            // Two words are asked for and just these two are fit, so each trial must give the same
            // pair.
            Assert.Equal(["fun", "pin"], mix.Words.Select(word => word.Word.Letters).Order());
        }

        var none = FreePlayMix.Draw(WordTumblerTests.Words("c-a-t h-a-t"), 2, first, Rude);
        // With no fit word left the mix stays empty rather than filling its count of two with
        // words that clash.
        Assert.True(none.FellBack);
        Assert.Empty(none.Words);
        Assert.True(Host.HasLogged(LogKind.Warning, "could spell \"fag\""));
    }
}
