using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.WordSearch;

/// <summary>
/// The word search: the words are hidden in the grid once, at the start, and each round asks for one of them. The
/// graphs judge a drag by the cells at its two ends.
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
    WordSearchLoopVariables loopVariables = null!;

    public WordSearchGrid Grid => grid;

    /// <summary>The picture of a hidden word, for the list beside the grid.</summary>
    public Picture? PictureOf(string letters) => Array.Find(wordList, word => word.Word.Letters == letters)?.Icon;

    protected override void Initialize(WordSearchActivityConfig config)
    {
        wordList = config.Words;
        grid = new WordSearchGrid(wordList, config.WordCount);
        var debugGrid = grid.ToString();
        if (config.IncorrectWords.Length > 0)
            grid.FillSpaces(config.IncorrectWords);
        else
            grid.FillSpaces(DEFAULT_LETTERS);

        gameVariables = new WordSearchGameVariables(Game)
        {
            DebugGrid = debugGrid,
            LetterGrid = [.. grid.Cells.Select(cell => cell ?? "")],
            Words = grid.Words,
            WordsSize = grid.Words.Length,
            Introduction = config.IntroductionAudio,
            Completed = config.CompleteAudio,
        };
        loopVariables = new WordSearchLoopVariables(Loop)
        {
            Words = grid.Words,
            WordAudio = grid.WordAudio,
            WordLocations = grid.WordLocations,
            CorrectResponseAudio = config.CorrectAudio,
            IncorrectResponseAudio = config.IncorrectAudio,
        };
    }
}
