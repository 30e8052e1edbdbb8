using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.Knockout.KnockoutBirdEggs;

/// <summary>
/// The bird's eggs: a row of seven eggs holds the letters of a word, in reading order with filler letters between
/// them, and the child knocks out the eggs that spell the word.
/// </summary>
sealed class KnockoutBirdEggsActivity : AbstractActivity<KnockoutActivityConfig>
{
    public const int EGG_COUNT = 7;

    KnockoutLoopVariables loopVariables = null!;
    PhonicsWordConfig[] correctWordList = [];
    PhonicsWordConfig[] fillerLettersList = [];

    /// <summary>The eggs of one round: each one's letter and sound, and the position of its letter in the word.</summary>
    public sealed record Row(string[] Letters, AudioClip?[] Sounds, int[] Indices);

    protected override void Initialize(KnockoutActivityConfig config)
    {
        fillerLettersList = config.IncorrectWords.Shuffle();
        correctWordList = [.. config.Words.Shuffle().Take(config.WordCount)];
        gameVariables = new KnockoutGameVariables(Game)
        {
            Introduction = { Value = config.IntroductionAudio },
            Completed = { Value = config.CompleteAudio },
            WordsSize = { Value = config.WordCount },
        };
        loopVariables = new KnockoutLoopVariables(Loop)
        {
            CorrectResponseAudio = { Value = config.CorrectAudio },
            IncorrectResponseAudio = { Value = config.IncorrectAudio },
        };
    }

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        if (!Supports(SchemaType.Letters) || correctWordList.Length == 0)
            return;
        // A list shorter than the rounds starts again from its first word.
        var word = correctWordList[currentIndex % correctWordList.Length];
        var row = Lay(word, fillerLettersList, Rng.Range);
        loopVariables.CorrectWord.Value = word.Word.Letters;
        loopVariables.CorrectWordAudio.Value = word.Word.AudioClip;
        loopVariables.Words.Value = row.Letters;
        loopVariables.WordsAudio.Value = row.Sounds;
        loopVariables.CorrectWordIndices.Value = [.. row.Indices];
    }

    /// <summary>
    /// The word's letters with fillers put in before any but the last, until there are seven eggs. Only fillers whose
    /// letter, in either case, is not in the word are drawn; a word that none fits keeps a shorter row, and says so.
    /// </summary>
    /// <param name="draw">Draws an integer from the first bound up to the second, which is left out.</param>
    public static Row Lay(PhonicsWordConfig word, IReadOnlyList<PhonicsWordConfig> fillers, Func<int, int, int> draw)
    {
        var letters = word.Word.Letters;
        var row = new List<char>(letters);
        var sounds = word.GetSchema<LettersSchemaRules>().GetLetters().Select(group => group.AudioClip).ToList();
        var usable = fillers
            .Where(filler =>
                filler.Word.Letters is [var first, ..]
                && !letters.Contains(first)
                && !letters.Contains(char.ToLowerInvariant(first))
            )
            .ToArray();
        if (usable.Length == 0 && row.Count < EGG_COUNT)
            Log.Error($"Knockout: no filler letter fits \"{letters}\"; its row has {row.Count} eggs.");
        while (usable.Length > 0 && row.Count < EGG_COUNT)
        {
            var filler = usable[draw(0, usable.Length)];
            var at = draw(0, row.Count);
            row.Insert(at, char.ToLowerInvariant(filler.Word.Letters[0]));
            sounds.Insert(int.Min(at, sounds.Count), filler.Word.AudioClip);
        }
        var claimed = new bool[letters.Length];
        var indices = row.Select(letter =>
            {
                var index = Enumerable
                    .Range(0, letters.Length)
                    .FirstOrDefault(i => !claimed[i] && letters[i] == letter, -1);
                if (index >= 0)
                    claimed[index] = true;
                return index;
            })
            .ToArray();
        return new([.. row.Select(letter => letter.ToString())], [.. sounds], indices);
    }
}
