using System.Globalization;
using System.Text;
using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.WordSearch;

/// <summary>
/// Five rows of six letters with words hidden in them, each written left to right or top to bottom. Words may cross
/// where they share a letter; the cells left over are filled with other letters.
/// </summary>
sealed class WordSearchGrid
{
    public const int MAXIMUM_ATTEMPTS = 100;
    public const int ROWS = 5;
    public const int COLS = 6;

    /// <summary>The steps of each direction, as (column, row): rightwards, then downwards.</summary>
    static readonly (int X, int Y)[] dirs = [(1, 0), (0, 1)];

    readonly string?[] cells = new string?[ROWS * COLS];
    readonly List<string> solutions = [];
    readonly List<string> words = [];
    readonly List<AudioClip?> wordAudio = [];
    readonly List<Vector2> wordLocations = [];
    readonly List<int[]> runs = [];

    /// <summary>Places up to <paramref name="totalWords"/> of the words, trying again with a new order while short.</summary>
    public WordSearchGrid(IReadOnlyList<PhonicsWordConfig> words, int totalWords)
    {
        for (var attempt = 1; attempt < MAXIMUM_ATTEMPTS; attempt++)
        {
            Clear();
            foreach (var word in words.Shuffle())
            {
                if (this.words.Count >= totalWords)
                    break;
                Place(word);
            }
            if (this.words.Count >= totalWords)
            {
                NumAttempts = attempt;
                return;
            }
        }
    }

    public static int GridSize => ROWS * COLS;

    /// <summary>The attempt that placed every word asked for; 0 when none did.</summary>
    public int NumAttempts { get; private set; }

    /// <summary>The letters of the cells, row by row; an empty cell holds null.</summary>
    public string?[] Cells => [.. cells];

    public string[] Words => [.. words];
    public AudioClip?[] WordAudio => [.. wordAudio];

    /// <summary>For each word, the cells of its first and last letters, the smaller first.</summary>
    public Vector2[] WordLocations => [.. wordLocations];

    /// <summary>For each word, the cells of its letters, in reading order.</summary>
    public IReadOnlyList<int[]> Runs => runs;

    public void FillSpaces(PhonicsWordConfig[] letters) =>
        FillSpaces([.. letters.Select(letter => letter.Word.Letters)]);

    /// <summary>
    /// Gives each empty cell, row by row, the next of the shuffled letters. Should they run out, the alphabet's
    /// capitals fill the rest, so that no cell is left empty.
    /// </summary>
    public void FillSpaces(string[] letters)
    {
        var empty = cells.Count(cell => cell is null);
        if (letters.Length < empty)
            Log.Error(
                $"WordSearchGrid: {letters.Length} filler letters for {empty} empty cells; the alphabet fills the rest."
            );
        var fillers = letters.Shuffle().AsEnumerable();
        for (var missing = empty - letters.Length; missing > 0; missing -= WordSearchActivity.DEFAULT_LETTERS.Length)
            fillers = fillers.Concat(WordSearchActivity.DEFAULT_LETTERS.Shuffle());
        using var next = fillers.GetEnumerator();
        for (var i = 0; i < cells.Length; i++)
            if (cells[i] is null && next.MoveNext())
                cells[i] = next.Current;
    }

    /// <summary>The first unkind word that some line of the grid reads, in any direction, or null.</summary>
    public string? UnkindWord(UnkindWords unkind) => GridLines.UnkindWord(cells, runs, unkind);

    /// <summary>
    /// Gives each empty cell, row by row, one of the letters that are no vowels, the first in a shuffled order with which
    /// no line reads an unkind word through that cell, among the cells filled so far. Letters may repeat.
    /// </summary>
    public void FillWithoutVowels(string[] letters, UnkindWords unkind)
    {
        string[] consonants = [.. letters.Where(IsConsonant).Distinct()];
        if (consonants.Length == 0)
            consonants = [.. WordSearchActivity.DEFAULT_LETTERS.Where(IsConsonant)];
        for (var i = 0; i < cells.Length; i++)
        {
            if (cells[i] is not null)
                continue;
            var choices = consonants.Shuffle();
            // Where every letter would spell something, the grid as a whole is drawn again.
            cells[i] =
                Array.Find(choices, letter => GridLines.UnkindWord(With(i, letter), runs, unkind, through: i) is null)
                ?? choices[0];
        }
    }

    static bool IsConsonant(string letter) =>
        letter.Length == 1 && char.IsLetter(letter[0]) && !Vowels.Contains(char.ToLowerInvariant(letter[0]));

    const string Vowels = "aeiouy";

    string?[] With(int index, string letter)
    {
        var tried = (string?[])cells.Clone();
        tried[index] = letter;
        return tried;
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"Attempts: {NumAttempts}\n");
        text.Append(CultureInfo.InvariantCulture, $"Grid: {COLS}x{ROWS}\n");
        text.Append(CultureInfo.InvariantCulture, $"Number of words: {words.Count}\n\n");
        text.Append("<mspace=1>").Append("     0  1  2  3  4  5 ");
        for (var row = 0; row < ROWS; row++)
        {
            text.Append(CultureInfo.InvariantCulture, $"\n{row}   ");
            for (var column = 0; column < COLS; column++)
                text.Append(' ').Append(cells[column + row * COLS]).Append(' ');
        }
        text.Append("</mspace>").Append("\n\n");
        foreach (var line in solutions)
            text.Append(line).Append('\n');
        return text.ToString();
    }

    void Clear()
    {
        Array.Clear(cells);
        solutions.Clear();
        words.Clear();
        wordAudio.Clear();
        wordLocations.Clear();
        runs.Clear();
    }

    /// <summary>Tries every direction and cell once, from random ones; a word that fits nowhere is left out.</summary>
    void Place(PhonicsWordConfig word)
    {
        var (firstDirection, firstCell) = (Rng.Range(0, dirs.Length), Rng.Range(0, GridSize));
        for (var d = 0; d < dirs.Length; d++)
        for (var c = 0; c < GridSize; c++)
        {
            var cell = (firstCell + c) % GridSize;
            if (TryPlace(word, cell % COLS, cell / COLS, dirs[(firstDirection + d) % dirs.Length]))
                return;
        }
    }

    bool TryPlace(PhonicsWordConfig word, int column, int row, (int X, int Y) step)
    {
        var letters = word.Word.Letters;
        var length = letters.Length;
        if (length == 0 || (step.X > 0 && column + length > COLS) || (step.Y > 0 && row + length > ROWS))
            return false;
        var at = Enumerable.Range(0, length).Select(i => column + i * step.X + (row + i * step.Y) * COLS).ToArray();
        for (var i = 0; i < length; i++)
            if (cells[at[i]] is { } held && held != letters[i].ToString())
                return false;
        if (at.All(cell => cells[cell] is not null))
            return false;
        for (var i = 0; i < length; i++)
            cells[at[i]] ??= letters[i].ToString();

        var (lastColumn, lastRow) = (column + (length - 1) * step.X, row + (length - 1) * step.Y);
        solutions.Add(
            string.Format(
                CultureInfo.InvariantCulture,
                "{0,-10}\t({1},{2})({3},{4})",
                letters,
                column,
                row,
                lastColumn,
                lastRow
            )
        );
        words.Add(letters);
        wordAudio.Add(word.Word.AudioClip);
        wordLocations.Add(new(int.Min(at[0], at[^1]), int.Max(at[0], at[^1])));
        runs.Add(at);
        return true;
    }
}
