using Velmora.CorePlatform.Activity.DragAndDrop;
using Velmora.CorePlatform.Activity.DragAndDropLetter;
using Velmora.CorePlatform.Activity.MultiSelect;
using Velmora.CorePlatform.Activity.SoundSorting;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity;

/// <summary>A flat copy of any reading config, which a review narrows and writes back into a fresh one.</summary>
sealed class ActivityConfigData
{
    public ActivityConfigData(ActivityConfig config) => SetDefault(config);

    public ActivityConfigData(SoundSortingActivityConfig config)
    {
        SetDefault(config);
        OptionTwoWords = config.OptionTwoWords;
        (OptionOneSound, OptionTwoSound) = (config.OptionOneSound, config.OptionTwoSound);
        (CorrectAudio, IncorrectAudio) = (config.CorrectAudio, config.IncorrectAudio);
    }

    public ActivityConfigData(MultiSelectActivityConfig config)
    {
        SetDefault(config);
        (IncorrectWords, AnswerPhoneme, WordsInRound) = (
            config.IncorrectWords,
            config.AnswerPhoneme,
            config.WordsInRound
        );
        (CorrectAudio, IncorrectAudio) = (config.CorrectAudio, config.IncorrectAudio);
        rightWordsInRound = MultiSelectActivityConfig.RightPicturesInRound;
    }

    public ActivityConfigData(DragAndDropSpecifiedActivityConfig config)
    {
        SetDefault(config);
        (LetterToRemove, CorrectAudio) = (config.LetterToRemove, config.CorrectAudio);
        takesEachWordOnce = true;
    }

    public ActivityConfigData(DragAndDropFailableActivityConfig config)
    {
        SetDefault(config);
        (IncorrectWords, WordsInRound) = (config.IncorrectWords, config.WordsInRound);
        (CorrectAudio, IncorrectAudio) = (config.CorrectAudio, config.IncorrectAudio);
    }

    public ActivityConfigData(DragAndDropLetterActivityConfig config)
    {
        SetDefault(config);
        WordDistractorsPairsFirstRound = config.WordDistractorsPairsFirstRound;
        WordDistractorsPairsSecondRound = config.WordDistractorsPairsSecondRound;
        WordsSecondRound = config.WordsSecondRound;
        (WordsInRound, Rounds, IsFirstSceneVersion) = (config.WordCount, config.Rounds, config.IsFirstSceneVersion);
        (CorrectAudio, IncorrectAudio) = (config.CorrectAudio, config.IncorrectAudio);
        (RecapOneAudio, RecapMoreAudio) = (config.RecapOneAudio, config.RecapMoreAudio);
        RoundCompleteAudio = config.RoundCompleteAudio;
    }

    // How many of its words a round of the game shows at once: a game that shows more than one cannot be cut to one.
    int rightWordsInRound = 1;

    // A game that takes each of its words for one round only, and so needs a word cut to be there once for each round.
    bool takesEachWordOnce;

    public ContentType ContentType { get; set; }
    public string Identifier { get; set; } = "";
    public ActivityType ActivityType { get; set; }
    public ActivitySubType ActivitySubType { get; set; }
    public SchemaType SchemaType { get; set; }
    public PhonicsWordConfig[] Words { get; set; } = [];
    public AudioClip? IntroductionAudio { get; set; }
    public AudioClip? CompleteAudio { get; set; }
    public int WordCount { get; set; }
    public bool IsAudio { get; set; }
    public string[]? LearningWords { get; set; }
    public PhonicsWordConfig[] OptionTwoWords { get; set; } = [];
    public AudioClip? OptionOneSound { get; set; }
    public AudioClip? OptionTwoSound { get; set; }
    public AudioClip? CorrectAudio { get; set; }
    public AudioClip? IncorrectAudio { get; set; }
    public PhonicsWordConfig[] IncorrectWords { get; set; } = [];
    public AudioClip? AnswerPhoneme { get; set; }
    public int WordsInRound { get; set; }
    public char LetterToRemove { get; set; }
    public string[] DistractorWords { get; set; } = [];
    public DragAndDropLetterActivityConfig.WordDistractorsPair[] WordDistractorsPairsFirstRound { get; set; } = [];
    public DragAndDropLetterActivityConfig.WordDistractorsPair[] WordDistractorsPairsSecondRound { get; set; } = [];
    public PhonicsWordConfig[] WordsSecondRound { get; set; } = [];
    public string[] DistractorWordsSecondRound { get; set; } = [];
    public AudioClip? RoundCompleteAudio { get; set; }
    public AudioClip? RecapOneAudio { get; set; }
    public AudioClip? RecapMoreAudio { get; set; }
    public int Rounds { get; set; }
    public bool IsFirstSceneVersion { get; set; }

    public int WordsLength => Words.Length;
    public PhonicsWordConfig[] OptionOneWords => Words;

    public void SetDefault(ActivityConfig config)
    {
        ContentType = config.ContentType;
        Identifier = config.Identifier;
        ActivityType = config.ActivityType;
        ActivitySubType = config.ActivitySubType;
        SchemaType = config.SchemaType;
        Words = config.Words;
        IntroductionAudio = config.IntroductionAudio;
        CompleteAudio = config.CompleteAudio;
        WordCount = config.WordCount;
        IsAudio = config.GetIsAudio();
        LearningWords = config.GetLearningWords();
    }

    /// <summary>
    /// Sets the count and, when the word is among <see cref="Words"/>, keeps only that one. A game whose round shows
    /// several of its words keeps them all: its words are the pictures of the one sound that it teaches, and a round
    /// of them cut to one would have nothing to deal. A game that takes each word once gets the word for every round.
    /// </summary>
    public void OverrideWordRules(string? word, int wordCount)
    {
        WordCount = wordCount;
        if (
            rightWordsInRound == 1
            && !string.IsNullOrEmpty(word)
            && Words.FirstOrDefault(each => each.Word.Letters == word) is { } only
        )
            Words = takesEachWordOnce ? [.. Enumerable.Repeat(only, int.Max(1, wordCount))] : [only];
    }
}
