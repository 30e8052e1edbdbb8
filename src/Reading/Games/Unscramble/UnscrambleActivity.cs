using Velmora.CorePlatform.Phonics;
using static Velmora.CorePlatform.Activity.AudioTimingDefines.UnscrambleActivityTimings;
using WordDistractorsPair = Velmora.CorePlatform.Activity.DragAndDropLetter.DragAndDropLetterActivityConfig.WordDistractorsPair;

namespace Velmora.CorePlatform.Activity.DragAndDropLetter.UnscrambleActivity;

/// <summary>
/// The child rebuilds a word by dragging its tiles into the blanks. Two rounds each have their own words; a part of
/// a word that has a tile becomes a blank, the others stay printed, and a tile that matches no part is a decoy. The
/// words missed in a round are asked again at its end.
/// </summary>
sealed class UnscrambleActivity : AbstractActivity<DragAndDropLetterActivityConfig>
{
    const char Dot = '.';

    DragAndDropLetterActivityConfig unscrambleConfig = null!;
    UnscrambleLoopVariables loopVariables = null!;
    WordDistractorsPair[] roundShuffledCorrectWords = [];
    List<int> recapWordIndeces = [];
    bool isInRecap;
    int currentIndex;

    DragAndDropLetterVariables Variables => (DragAndDropLetterVariables)gameVariables!;

    /// <summary>The round's words in the order in which they are asked.</summary>
    public IReadOnlyList<WordDistractorsPair> RoundWords => roundShuffledCorrectWords;

    /// <summary>The positions in the round of the words to ask again, in order.</summary>
    public IReadOnlyList<int> RecapWordIndeces => recapWordIndeces;

    public bool IsInRecap => isInRecap;

    /// <summary>The words kept to be asked again, until the recap asks them.</summary>
    public override int RepeatWordsRemaining => isInRecap ? 0 : recapWordIndeces.Count;

    protected override void Initialize(DragAndDropLetterActivityConfig config)
    {
        unscrambleConfig = config;
        roundShuffledCorrectWords = config.WordDistractorsPairsFirstRound.Shuffle();
        var (doneAudioTime, sayItAudioTime) = AudioTimingDefines.Cues(config.IntroductionAudio, DONE, SAY_IT);
        gameVariables = new DragAndDropLetterVariables(Game)
        {
            Introduction = { Value = config.IntroductionAudio },
            Completed = { Value = config.CompleteAudio },
            RoundCompleted = { Value = config.RoundCompleteAudio },
            WordsSize = { Value = config.WordCount },
            RecapOne = { Value = config.RecapOneAudio },
            RecapMore = { Value = config.RecapMoreAudio },
            TotalRounds = { Value = config.Rounds },
            DoneAudioTime = { Value = doneAudioTime },
            SayItAudioTime = { Value = sayItAudioTime },
        };
        loopVariables = new UnscrambleLoopVariables(Loop)
        {
            CorrectResponseAudio = { Value = config.CorrectAudio },
            IncorrectResponseAudio = { Value = config.IncorrectAudio },
        };
    }

    /// <summary>Begins round 1 or 2 with its words shuffled afresh; another number keeps the words in play.</summary>
    public void StartRound(int currentRound)
    {
        recapWordIndeces = [];
        isInRecap = false;
        if (currentRound == 1)
            roundShuffledCorrectWords = unscrambleConfig.WordDistractorsPairsFirstRound.Shuffle();
        else if (currentRound == 2)
        {
            roundShuffledCorrectWords = unscrambleConfig.WordDistractorsPairsSecondRound.Shuffle();
            Progress(0);
        }
        loopVariables.WordsAudio.Value = [.. roundShuffledCorrectWords.Select(pair => pair.word.Word.AudioClip)];
        Variables.WordsSize.Value = roundShuffledCorrectWords.Length;
    }

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        if (!Supports(SchemaType.Letters))
            return;
        this.currentIndex = currentIndex;
        var pair = roundShuffledCorrectWords[isInRecap ? recapWordIndeces[currentIndex] : currentIndex];
        var (tiles, slots) = Deal(pair.distractors.Shuffle(), pair.wordBreakdown);
        loopVariables.Words.Value = tiles;
        loopVariables.CorrectWordArray.Value = slots;
        loopVariables.CorrectWord.Value = pair.word.Word.Letters;
        loopVariables.CorrectWordPopupArray.Value = pair.wordBreakdown;
        loopVariables.CorrectWordAudio.Value = pair.word.Word.AudioClip;
    }

    /// <summary>
    /// Blanks, in the order of the tiles, the first part still printed that each tile reads, until every part has
    /// one. A dotted tile matches nothing; every tile is shown without its dots, those that the pass did not reach too.
    /// </summary>
    public static (string[] Tiles, string[] Slots) Deal(IReadOnlyList<string> tiles, IReadOnlyList<string> breakdown)
    {
        string[] slots = [.. breakdown];
        var matched = 0;
        for (var i = 0; i < tiles.Count && matched < slots.Length; i++)
        {
            var slot = Array.IndexOf(slots, tiles[i]);
            if (slot < 0)
                continue;
            slots[slot] = DragAndDropLetterDefines.BLANK;
            matched++;
        }
        return ([.. tiles.Select(tile => tile.Replace(Dot.ToString(), ""))], slots);
    }

    /// <summary>Keeps the word of this index to be asked again; in the recap the index is a position in it.</summary>
    public void AddRecapWordIndex(int wordIndex)
    {
        if (isInRecap)
            wordIndex = wordIndex >= 0 && wordIndex < recapWordIndeces.Count ? recapWordIndeces[wordIndex] : -1;
        if (wordIndex < 0 || recapWordIndeces is [.., var last] && last == wordIndex)
            return;
        if (isInRecap)
        {
            // A word still to come in the recap is asked then.
            if (recapWordIndeces.Skip(currentIndex + 1).Contains(wordIndex))
                return;
            Variables.WordsSize.Value = recapWordIndeces.Count + 1;
        }
        recapWordIndeces.Add(wordIndex);
    }

    /// <summary>Asks the words kept for asking again.</summary>
    public void StartRecap()
    {
        isInRecap = true;
        Variables.WordsSize.Value = recapWordIndeces.Count;
    }

    /// <summary>The recap's words do not move the stars.</summary>
    public override void LoopEnd(int currentIndex)
    {
        if (!isInRecap)
            base.LoopEnd(currentIndex);
    }
}
