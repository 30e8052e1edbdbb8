using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.WordSearch;

/// <summary>
/// The word search: the words are hidden in the grid once, at the start, in a grid whose lines read no unkind word,
/// and each round asks for one of them. The graphs judge a drag by the cells at its two ends.
/// </summary>
sealed class WordSearchActivity : AbstractActivity<WordSearchActivityConfig>
{
    /// <summary>The filler letters of a config that gives none.</summary>
    public static readonly string[] DEFAULT_LETTERS =
    [
        .. Enumerable.Range('A', 26).Select(letter => ((char)letter).ToString()),
    ];

    PhonicsWordConfig[] wordList = [];
    WordSearchGrid grid = null!;

    public WordSearchGrid Grid => grid;

    /// <summary>The picture of a hidden word, for the list beside the grid.</summary>
    public Picture? PictureOf(string letters) => Array.Find(wordList, word => word.Word.Letters == letters)?.Icon;

    protected override void Initialize(WordSearchActivityConfig config)
    {
        wordList = config.Words;
        var drawn = GridDraw.Draw(wordList, config.WordCount, FillersOf(config), UnkindWords.Shipped);
        (grid, var debugGrid) = (drawn.Grid, drawn.DebugText);

        gameVariables = new WordSearchGameVariables(Game)
        {
            DebugGrid = { Value = debugGrid },
            LetterGrid = { Value = [.. grid.Cells.Select(cell => cell ?? "")] },
            Words = { Value = grid.Words },
            WordsSize = { Value = grid.Words.Length },
            Introduction = { Value = config.IntroductionAudio },
            Completed = { Value = config.CompleteAudio },
        };
        // The round reads what its view writes here; nothing else needs the view again.
        _ = new WordSearchLoopVariables(Loop)
        {
            Words = { Value = grid.Words },
            WordAudio = { Value = grid.WordAudio },
            WordLocations = { Value = grid.WordLocations },
            CorrectResponseAudio = { Value = config.CorrectAudio },
            IncorrectResponseAudio = { Value = config.IncorrectAudio },
        };
    }

    /// <summary>The config's filler letters, or the alphabet when it gives none.</summary>
    public static string[] FillersOf(WordSearchActivityConfig config) =>
        config.IncorrectWords.Length > 0
            ? [.. config.IncorrectWords.Select(letter => letter.Word.Letters)]
            : DEFAULT_LETTERS;
}
