/*
 * Tests the word search at three depths: the grid that places words and fills gaps, the state
 * machine actions that turn a drag into cells and look up its ends, and the whole game played by
 * taps and drags. The grid tests build their grids directly; the action tests wrap one action in a
 * small machine, set its variables and then send "Go". The game tests begin with Started, which
 * leaves the preview waiting for its first answer on the Host that the base class provides.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordSearch;
using Velmora.CorePlatform.Phonics;
using Velmora.CorePlatform.StateMachineExtensions.Actions;

namespace Velmora.App.Tests.Reading;

public class WordSearchTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    // Cells are numbered row by row from 0, so a cell's row is index / Columns and its column is
    // index % Columns. With 6 columns and 5 rows, cell 17 is row 2, column 5.
    const int Columns = WordSearchGrid.COLS;

    [Fact]
    public void Words_go_in_only_where_they_fit_and_the_rest_of_the_grid_is_filled()
    {
        for (var trial = 0; trial < 20; trial++)
        {
            // The seven letters of "lmnopqr" are too many for 6 columns or 5 rows, so only the
            // other two words can go in. The trials are repeated because one grid shows only one
            // arrangement.
            var grid = new WordSearchGrid([Word("abcdef"), Word("ghijk"), Word("lmnopqr")], 2);

            Assert.Equal(["abcdef", "ghijk"], grid.Words.Order());
            var across = grid.WordLocations[Array.IndexOf(grid.Words, "abcdef")];
            // Six letters fill a whole row: the word must begin in column 0 and end five cells
            // later. X holds the first cell and Y the last.
            Assert.Equal(0, (int)across.X % Columns);
            Assert.Equal(across.X + 5, across.Y);
            var (first, last) = Ends(grid, "ghijk");
            // Five letters either run down a whole column, from row 0 to a cell 4 * 6 = 24 further
            // on, or lie along a row from column 0 or 1, ending 4 further on.
            Assert.True(
                (first / Columns, last - first) is (0, 4 * Columns) || (first % Columns < 2 && last - first == 4),
                $"ghijk runs from {first} to {last}."
            );
            Assert.Equal("abcdef", Spelled(grid, "abcdef"));
            Assert.Equal("ghijk", Spelled(grid, "ghijk"));
        }
    }

    [Fact]
    public void A_word_already_spelled_by_others_is_not_placed_on_top_of_them()
    {
        // After "cat", "at" could lie on its last two letters, but must take a cell of its own.
        for (var trial = 0; trial < 100; trial++)
        {
            var grid = new WordSearchGrid([Word("cat"), Word("at")], 2);
            var (earlier, later) = (grid.Words[0], grid.Words[1]);
            // If "cat" lies on 0, 1, 2, then "at" on 1, 2 leaves nothing here and fails, while
            // "at" on 1, 7 shares the "a" and passes with cell 7.
            Assert.NotEmpty(Cells(grid, later).Except(Cells(grid, earlier)));
        }
    }

    [Fact]
    public void Words_that_cannot_all_go_in_play_from_the_last_try_and_report_no_success()
    {
        // Three words can never make up the four asked for, so every try fails, yet the grid still
        // holds the three.
        var grid = new WordSearchGrid([Word("cat"), Word("dog"), Word("pig")], 4);

        Assert.Equal(0, grid.NumAttempts);
        Assert.Equal(3, grid.Words.Length);
        Assert.StartsWith(
            "Attempts: 0\nGrid: 6x5\nNumber of words: 3\n\n<mspace=1>     0  1  2  3  4  5 \n0   ",
            grid.ToString()
        );
        Assert.Contains(
            grid.ToString().Split('\n'),
            line => line.StartsWith("cat       \t(", StringComparison.Ordinal)
        );
    }

    // The two words take 9 cells, so 21 are empty.
    [Theory]
    [InlineData(21)]
    [InlineData(3)]
    [InlineData(0)]
    public void Every_empty_cell_gets_a_filler_and_the_alphabet_makes_up_for_too_few(int fillers)
    {
        // The words share no letter and so cannot cross, which keeps the number of empty cells
        // fixed. Neither has a "q", so counting "q" counts the given fillers alone.
        var grid = new WordSearchGrid([Word("abcdef"), Word("xyz")], 2);
        string[] given = [.. Enumerable.Repeat("q", fillers)];

        grid.FillSpaces(given);

        Assert.All(grid.Cells, Assert.NotNull);
        Assert.Equal(fillers, grid.Cells.Count(cell => cell == "q"));
        // Drops every cell of one lowercase letter, which covers the words and the given fillers.
        // What is left must come from the default letters: with 3 fillers, 30 - 9 - 3 = 18 cells.
        var fromAlphabet = grid.Cells.Where(cell => cell is not ("q" or [>= 'a' and <= 'z'])).ToArray();
        Assert.Equal(21 - fillers, fromAlphabet.Length);
        Assert.All(fromAlphabet, cell => Assert.Contains(cell, WordSearchActivity.DEFAULT_LETTERS));
        // The error names how many fillers were given, so the expected text is made for each case;
        // with all 21 given, none is expected.
        if (fillers < 21)
            Host.ExpectError("3 filler letters".Replace("3", fillers.ToString()));
    }

    // The result runs in ascending order whichever way the drag went: 9 to 7 gives 7, 8, 9, and 20
    // to 2 steps up column 2 by 6. Cells 5 and 6 are neighbours in number only, as 5 ends row 0
    // and 6 begins row 1, so just the start is selected.
    [Theory]
    [InlineData(9, 7, new[] { 7, 8, 9 })]
    [InlineData(2, 20, new[] { 2, 8, 14, 20 })]
    [InlineData(20, 2, new[] { 2, 8, 14, 20 })]
    [InlineData(5, 6, new[] { 5 })]
    [InlineData(0, 7, new[] { 0 })]
    [InlineData(7, 0, new[] { 7 })]
    [InlineData(4, 4, new[] { 4 })]
    public void A_drag_selects_its_row_or_column_or_only_where_it_began(int start, int end, int[] selected)
    {
        var machine = Machine(graph =>
        {
            var target = graph.Variable<int[]>("selected");
            graph.State("Idle").On("Go", "Select");
            graph
                .State("Select")
                .Do(
                    new GetGridSelectionArray
                    {
                        columnCount = Columns,
                        startIndex = start,
                        endIndex = end,
                        selectedIndexesTarget = target,
                    }
                )
                .Then("Done");
            graph.State("Done");
        });

        // The result is read straight after this call, with no frames run between, so the action
        // has to finish within it.
        machine.Send("Go");

        Assert.Equal(selected, machine.Variable<int[]>("selected").Value);
    }

    // The locations are (0, 2) and (12, 15). Dragging 15 to 12 matches the second one backwards,
    // at index 1; 12 to 14 shares its start but not its end, so it is missed and the index is -1.
    [Theory]
    [InlineData(15, 12, "found", 1)]
    [InlineData(12, 15, "found", 1)]
    [InlineData(12, 14, "missed", -1)]
    [InlineData(0, 2, "found", 0)]
    public void The_ends_of_a_drag_are_looked_up_among_the_words_either_way(
        int start,
        int end,
        string verdict,
        int index
    )
    {
        var machine = Check(graph => new() { arraySource = graph.Variable<Vector2[]>("locations") }, start, end);
        // The graph only declares the variable; its value has to be set before "Go" takes the
        // machine into the check.
        machine.Variable<Vector2[]>("locations").Value = [new(0, 2), new(12, 15)];

        machine.Send("Go");

        Assert.Equal((verdict, index), (machine.CurrentState, machine.Variable<int>("index").Value));
    }

    // The drag from 0 to 2 matches the list's only entry, yet it must miss, because the wanted
    // word at (12, 15) is looked up instead. The second machine's list is never given a value, and
    // that must end in a miss too.
    [Fact]
    public void One_wanted_word_stands_in_for_the_list_and_no_words_at_all_find_nothing()
    {
        var one = Check(
            graph =>
                new()
                {
                    arraySource = graph.Variable<Vector2[]>("locations"),
                    targetSource = graph.Variable<Vector2>("wanted"),
                },
            0,
            2
        );
        one.Variable<Vector2[]>("locations").Value = [new(0, 2)];
        one.Variable<Vector2>("wanted").Value = new(12, 15);
        var none = Check(graph => new() { arraySource = graph.Variable<Vector2[]>("locations") }, 0, 2);

        one.Send("Go");
        none.Send("Go");

        Assert.Equal(("missed", "missed"), (one.CurrentState, none.CurrentState));
    }

    [Fact]
    public void A_tap_on_the_first_letter_and_then_the_last_finds_the_word_and_it_stays_marked()
    {
        var (reader, grid) = Started();
        var (first, last) = ((WordSearchPlayer)reader.Player).Ends();

        // A slanted drag selects only where it began, and is no word.
        Host.Drag(grid.cells[0], grid.cells[Columns + 1]);
        // The game has to finish with the wrong answer and clear the drag's ends before it can
        // take the taps that follow.
        Host.RunUntil(() => reader.IsAwaitingAnswer && grid.Ends is null, description: "another try");
        Assert.Equal(0, reader.Stars);

        // A second tap on the same letter takes the first back.
        Host.Tap(grid.cells[first]);
        Assert.Equal([first], grid.Selected);
        Host.Tap(grid.cells[first]);
        Assert.Empty(grid.Selected);

        Host.Tap(grid.cells[first]);
        Host.Tap(grid.cells[last]);
        Host.RunUntil(() => reader.Round == 1 && reader.IsAwaitingAnswer, description: "the next round");

        // The star is earned in spite of the failed drag earlier in the same round.
        Assert.Equal(1, reader.Stars);
        Assert.Equal(GetGridSelectionArray.Between(Columns, first, last), grid.Found.Order());
    }

    [Fact]
    public void A_finger_that_moves_on_within_a_letter_of_its_selection_makes_nothing_new()
    {
        var (reader, grid) = Started();
        var (first, last) = ((WordSearchPlayer)reader.Player).Ends();
        Host.Hold(grid.cells[first]);
        Host.MoveTo(grid.cells[last], seconds: 0.5f);
        Assert.Equal(GetGridSelectionArray.Between(Columns, first, last), grid.Selected);

        // The grid's own part of each move, without the engine's delivery of it.
        var move = PointerEvent.At(grid.cells[last]);
        // One uncounted call comes first, so that the counted ones only repeat a position that the
        // grid has already handled.
        grid.OnDrag(move);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
            grid.OnDrag(move);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Letting go is what hands in the selection; until then the round stays open.
        Host.Release();
        Host.RunUntil(() => reader.Round == 1 && reader.IsAwaitingAnswer, description: "the next round");
        Assert.Equal(GetGridSelectionArray.Between(Columns, first, last), grid.Found.Order());
    }

    [Fact]
    public void A_word_that_the_other_letters_spell_again_is_found_at_either_place()
    {
        var (reader, grid) = Started();

        // Each word across a row of its own, from the top; the first word again across the bottom row, and the
        // second again down the last column, from row 2 to row 4.
        var words = reader.Game.Game.Variable<string[]>(WordSearchDefines.WORD_LIST).Value!;
        // The layout below is worked out for three-letter words: the last column holds the second
        // word in cells 17, 23 and 29 only at that length.
        Assert.All(words, word => Assert.Equal(3, word.Length));
        var cells = Enumerable.Repeat("z", WordSearchGrid.GridSize).ToArray();
        foreach (var (row, word) in words.Index())
            Write(word, row * Columns, 1);
        Write(words[0], 4 * Columns, 1);
        Write(words[1], 2 * Columns + 5, Columns);
        // The letters are held by the game, the locations by its loop, and the grid shows its own
        // copy, so all must be replaced together. The locations name only the top places, such as
        // (6, 8) for the second word, so the repeated ones can be found only by their letters.
        reader.Game.Game.Variable<string[]>(WordSearchDefines.LETTER_GRID).Value = cells;
        reader.Game.Loop.Variable<Vector2[]>(WordSearchDefines.WORD_LOCATION_ARRAY).Value =
        [
            .. words.Index().Select(word => new Vector2(word.Index * Columns, word.Index * Columns + 2)),
        ];
        grid.Show(cells);

        Host.Drag(grid.cells[4 * Columns + 2], grid.cells[4 * Columns]);
        Host.RunUntil(() => reader.Round == 1 && reader.IsAwaitingAnswer, description: "the second round");
        // The marks lie where the drag was, on the bottom row, and not at the listed place, 0 to
        // 2.
        Assert.Equal([24, 25, 26], grid.Found.Order());

        Host.Tap(grid.cells[17]);
        Host.Tap(grid.cells[29]);
        Host.RunUntil(() => reader.Round == 2 && reader.IsAwaitingAnswer, description: "the third round");
        Assert.Equal(2, reader.Stars);
        // The first word's marks stay through the next round and are joined by 17, 23 and 29.
        Assert.Equal([17, 23, 24, 25, 26, 29], grid.Found.Order());

        // Writes a word from its first cell on; a step of 1 goes across and a step of Columns goes
        // down.
        void Write(string word, int first, int step)
        {
            foreach (var (i, letter) in word.Index())
                cells[first + i * step] = letter.ToString();
        }
    }

    // The sample game, waiting for the answer to its first round.
    (Reader Reader, LetterGrid Grid) Started()
    {
        // Each frame counts for a tenth of a second, so waiting for a round takes fewer frames.
        Host.FrameSeconds = 0.1f;
        Assert.True(VelmoraApp.TryPreview("WordSearch"));
        var reader = new Reader(Host);
        reader.AwaitRound();
        return (reader, reader.Game.Object.FindInChildren<LetterGrid>()!);
    }

    static PhonicsWordConfig Word(string letters) => new() { Word = new() { Letters = letters } };

    // Words and WordLocations run side by side, so a word's index finds its ends. The word must be
    // in the grid: IndexOf gives -1 for one that is not, and the lookup throws.
    static (int First, int Last) Ends(WordSearchGrid grid, string word)
    {
        var location = grid.WordLocations[Array.IndexOf(grid.Words, word)];
        return ((int)location.X, (int)location.Y);
    }

    static int[] Cells(WordSearchGrid grid, string word)
    {
        var (first, last) = Ends(grid, word);
        return GetGridSelectionArray.Between(Columns, first, last);
    }

    // Cells come in ascending order, so this gives the word back only if it was laid left to right
    // or top to bottom.
    static string Spelled(WordSearchGrid grid, string word) =>
        string.Concat(Cells(grid, word).Select(cell => grid.Cells[cell]));

    // The caller's function chooses where the check reads its locations from; the rest is set here
    // alike for every test. The events lead to the states "found" and "missed", which tests read
    // as the verdict, and the index starts at -1 so that a miss cannot pass for word 0.
    static StateMachine Check(Func<Graph, GridWordLocationCheck> make, int start, int end) =>
        Machine(graph =>
        {
            var index = graph.Variable<int>("index", -1);
            var check = make(graph);
            check.startIndex = start;
            check.endIndex = end;
            check.indexTarget = index;
            check.foundEvent = "Found";
            check.continueEvent = "Missed";
            graph.State("Idle").On("Go", "Check");
            graph.State("Check").Do(check).On("Found", "found").On("Missed", "missed");
            graph.State("found");
            graph.State("missed");
        });

    // The machine is left in "Idle", so a test can set variables before it sends "Go".
    static StateMachine Machine(Action<Graph> graph) => new SceneObject().Add(new StateMachine("Test", graph));
}
