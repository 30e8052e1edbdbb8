using Velmora.CorePlatform.Phonics;
using static Velmora.CorePlatform.Activity.AudioTimingDefines.ListenUpActivityTimings;

namespace Velmora.CorePlatform.Activity.GroupSorting;

/// <summary>
/// The child hears and reads a word and taps the panel of the group that it belongs to. Each round shows panels of its
/// own and asks its words in a random order; a word put in a wrong group comes back after the round's words. The game
/// judges the taps itself and tells the loop machine.
/// </summary>
sealed class GroupSortingActivity : AbstractActivity<GroupSortingActivityConfig>
{
    GroupSortingLoopVariables loopVariables = null!;
    GroupedWordConfig[] groupedWords = [];
    PhonicsWordConfig[] shuffledWords = [];
    SortGroup[] sortGroups = [];
    GroupSortingActivityConfig groupSortingActivityConfig = null!;
    int currentIndex;
    PhonicsWordConfig? currentWord;
    SortGroupBehaviour[] sortGroupBehaviours = [];
    SortGroupBehaviour? clickedGroup;
    readonly Queue<PhonicsWordConfig> repeatWords = new();

    // Open from the start of a question until its answer is judged, and again after a wrong answer has been told.
    bool answering;

    /// <summary>The panels of the scene in their order; each tap on one is judged.</summary>
    public SortGroupBehaviour[] SortGroupBehaviours
    {
        get => sortGroupBehaviours;
        set => SetSortGroupBehaviours(value);
    }

    public override int RepeatWordsRemaining => repeatWords.Count;

    /// <summary>The words of the round in progress, in the order in which they are asked.</summary>
    public IReadOnlyList<PhonicsWordConfig> ShuffledWords => shuffledWords;

    /// <summary>The word being asked, or null before the first question.</summary>
    public PhonicsWordConfig? CurrentWord => currentWord;

    /// <summary>The key of the group that the word belongs to in the round in progress, or null when none holds it.</summary>
    public string? GroupOf(PhonicsWordConfig word) =>
        Array.Find(groupedWords, grouped => grouped.WordConfigs.Contains(word))?.Group;

    protected override void Initialize(GroupSortingActivityConfig config)
    {
        groupSortingActivityConfig = config;
        var (groupsAudioTime, sayItAudioTime) = AudioTimingDefines.Cues(config.IntroductionAudio, GROUPS, SAY_IT);
        gameVariables = new GroupSortingGameVariables(Game)
        {
            WordsSize = { Value = config.WordCount },
            Introduction = { Value = config.IntroductionAudio },
            Completed = { Value = config.CompleteAudio },
            RepeatSingleWord = { Value = config.RepeatSingleWordAudio },
            RepeatMultipleWords = { Value = config.RepeatMultipleWordsAudio },
            RoundComplete = { Value = config.RoundCompleteAudio },
            Rounds = { Value = config.Rounds },
            GroupsAudioTime = { Value = groupsAudioTime },
            SayItAudioTime = { Value = sayItAudioTime },
        };
        loopVariables = new GroupSortingLoopVariables(Loop)
        {
            CorrectResponseAudio = { Value = config.CorrectAudio },
            IncorrectResponseAudio = { Value = config.IncorrectAudio },
        };
    }

    /// <summary>Shows the round's panels, hides those it does not use, and deals its words afresh.</summary>
    public void StartRound(int roundIndex)
    {
        sortGroups = groupSortingActivityConfig.RoundSortGroups[roundIndex].SortGroups;
        for (var i = 0; i < sortGroupBehaviours.Length; i++)
        {
            if (i < sortGroups.Length)
                sortGroupBehaviours[i].SetSortGroup(sortGroups[i]);
            else
                sortGroupBehaviours[i].Object.Active = false;
        }
        groupedWords = groupSortingActivityConfig.RoundWordGroups[roundIndex].GroupedWordConfigs;
        shuffledWords = groupedWords.SelectMany(grouped => grouped.WordConfigs).ToArray().Shuffle();
        foreach (var panel in sortGroupBehaviours)
            panel.FitWords(shuffledWords.Select(word => word.Word.Letters));
        Progress(0);
    }

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        this.currentIndex = currentIndex;
        SetWiggling(true);
        clickedGroup?.SetDefaultSprite();
        currentWord =
            currentIndex < groupSortingActivityConfig.WordCount ? shuffledWords[currentIndex]
            : repeatWords.TryDequeue(out var repeated) ? repeated
            : currentWord;
        if (currentWord is null)
            return;
        answering = true;
        loopVariables.Word.Value = currentWord.Word.Letters;
        loopVariables.WordAudio.Value = currentWord.Word.AudioClip;
    }

    /// <summary>Judges a tap on a panel. A tap while no question waits for its answer is let be.</summary>
    public void HandleGroupSelected(SortGroupBehaviour groupBehaviour)
    {
        if (!answering || currentWord is null)
            return;
        answering = false;
        SetWiggling(false);
        clickedGroup = groupBehaviour;
        if (GroupOf(currentWord) == groupBehaviour.Group)
        {
            groupBehaviour.AddWord(currentWord.Word.Letters);
            groupBehaviour.SetCorrectSprite();
            Loop.Send(GroupSortingDefines.Events.CORRECT_ANSWER);
            return;
        }
        // A word missed as the last of its round comes back only while others wait to.
        var queues = currentIndex < groupSortingActivityConfig.WordCount - 1 || repeatWords.Count > 0;
        if (queues && !repeatWords.Contains(currentWord))
            repeatWords.Enqueue(currentWord);
        groupBehaviour.SetIncorrectSprite();
        Loop.Send(GroupSortingDefines.Events.INCORRECT_ANSWER);
    }

    /// <summary>After a wrong answer has been told: the panels wait for another tap.</summary>
    public void ResetIncorrectGroup()
    {
        SetWiggling(true);
        clickedGroup?.SetDefaultSprite();
        answering = currentWord is not null;
    }

    void SetSortGroupBehaviours(SortGroupBehaviour[] panels)
    {
        foreach (var panel in sortGroupBehaviours)
            panel.OnGroupClicked -= HandleGroupSelected;
        sortGroupBehaviours = panels;
        foreach (var panel in panels)
            panel.OnGroupClicked += HandleGroupSelected;
    }

    void SetWiggling(bool wiggling)
    {
        foreach (var panel in sortGroupBehaviours)
            panel.IdleWiggler.Enabled = wiggling;
    }
}
