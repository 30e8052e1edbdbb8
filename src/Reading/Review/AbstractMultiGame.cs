using Velmora.CorePlatform.Activity.Review.ReviewAbc;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Review;
using Velmora.CorePlatform.Review.Data;

namespace Velmora.CorePlatform.Activity.Review;

/// <summary>
/// Plays a chain of short games one after another behind a curtain, each started with a reusable config of its kind
/// that is overwritten with the chain's entry. The stars count the rounds of the whole chain.
/// </summary>
abstract class AbstractMultiGame<T> : AbstractActivity
    where T : ContentConfig
{
    const float CurtainFade = 1;
    const float CurtainPauseBeforeHiding = 0.5f;

    public MultiActivityListItem[] activityList = [];
    public required SceneObject gameRoot;

    public required SceneObject transitionObject;
    public required CanvasGroup transitionImage;

    protected ActivityConfig[] allActivityConfigs = [];
    protected IncorrectWord[] incorrectWordList = [];
    protected ActivityConfigData[] activityConfigs = [];
    protected string[] uniqueWordsInUnit = [];
    protected ActivityDefinition[] gameDefinitionsInUnit = [];
    protected ActivityType[] uniqueActivityTypes = [];

    int configListIndex;
    int multiGameIndex;
    AbstractAnimation? transitionAnimation;
    SceneObject? helpButton;
    AbstractActivity? currentAbstractActivity;
    MultiActivityListItem? currentItem;
    ReviewGameVariables? reviewVariables;
    ReviewLoopVariables? loopVariables;

    /// <summary>The rounds of the whole chain.</summary>
    public int WordCount => activityConfigs.Sum(entry => entry.WordCount);

    public int activitiesCount => activityConfigs.Length;

    /// <summary>The chain as it is played, in order.</summary>
    public IReadOnlyList<ActivityConfigData> Chain => activityConfigs;

    /// <summary>The game of the chain now on the screen, if any.</summary>
    public AbstractActivity? Current => currentAbstractActivity;

    public abstract override void Initialize(ReviewConfig config);

    public override void SetHelpButton(SceneObject helpButton)
    {
        this.helpButton = helpButton;
        if (reviewVariables is not null)
            reviewVariables.Helpbutton.Value = helpButton;
        currentAbstractActivity?.SetHelpButton(helpButton);
    }

    public override void Begin()
    {
        game?.Send(StateMachineDefines.Event.INITIALIZE);
        if (currentAbstractActivity is null)
        {
            Log.Warning($"{Object.Name}: there is no game to play, so the review ends at once.");
            Complete();
            return;
        }
        BeginCurrent();
    }

    /// <summary>Takes the chain and makes its first game. The chain's one tune plays over all of its games.</summary>
    protected void StartChain(IEnumerable<ActivityConfigData> chain)
    {
        activityConfigs = [.. chain];
        if (game is not null)
            reviewVariables = new ReviewGameVariables(game) { WordsSize = { Value = WordCount } };
        if (loop is not null)
            loopVariables = new ReviewLoopVariables(loop);
        StartBackgroundAudio();
        CreateCurrent();
    }

    public override void Complete()
    {
        game?.Send(ReviewGraph.Finished);
        base.Complete();
    }

    protected override void OnDestroyed()
    {
        transitionAnimation.SafeAbort();
        base.OnDestroyed();
    }

    /// <summary>Makes the game of the chain's current entry; an entry that cannot be played is passed over.</summary>
    void CreateCurrent()
    {
        for (; configListIndex < activityConfigs.Length; configListIndex++)
            if (TryCreate(activityConfigs[configListIndex]))
                return;
        currentAbstractActivity = null;
    }

    bool TryCreate(ActivityConfigData entry)
    {
        var item = activityList.FirstOrDefault(each => each.ActivityType == entry.ActivityType);
        if (item is null)
        {
            Log.Error("AbstractMultiActivity; Unsupported activity type: " + entry.ActivityType);
            return false;
        }
        var path = ReviewResourceDefines.REUSABLE_ACTIVITIES + entry.ActivityType;
        if (Resources.Load<ActivityConfig>(path) is not { } config)
        {
            Log.Error($"AbstractMultiActivity; There is no reusable config at {path}.");
            return false;
        }
        var game = item.AbstractActivity.Instantiate<AbstractActivity>(gameRoot);
        // The chain's tune goes on from game to game; a game of its own would fade it out as it went.
        game.backgroundAudio = null;
        game.Object.Active = true;
        game.OnComplete += () => CompleteCurrent(item);
        game.OnProgress += _ =>
        {
            this.game?.Send(ReadingGameGraph.RoundFinished);
            Progress(++multiGameIndex);
        };
        config.UpdateValues(entry);
        (currentAbstractActivity, currentItem) = (game, item);
        if (reviewVariables is not null)
            (reviewVariables.Introduction.Value, reviewVariables.Completed.Value) = (
                entry.IntroductionAudio,
                entry.CompleteAudio
            );
        loopVariables?.Write(entry, configListIndex);
        loop?.Send(ReviewGraph.GameMade);
        game.Initialize(config);
        return true;
    }

    void BeginCurrent()
    {
        foreach (var prop in currentItem!.ActivityProps)
            prop.Active = true;
        var game = currentAbstractActivity!;
        PlayCurtain(show: true, game.Begin);
    }

    void CompleteCurrent(MultiActivityListItem item)
    {
        loop?.Send(ReviewGraph.GameFinished);
        configListIndex++;
        if (configListIndex >= activityConfigs.Length)
        {
            Complete();
            return;
        }
        var finished = currentAbstractActivity!;
        PlayCurtain(
            show: false,
            () =>
            {
                foreach (var prop in item.ActivityProps)
                    prop.Active = false;
                finished.Object.Destroy();
                CreateCurrent();
                if (currentAbstractActivity is null)
                {
                    Complete();
                    return;
                }
                if (helpButton is not null)
                    currentAbstractActivity.SetHelpButton(helpButton);
                BeginCurrent();
            }
        );
    }

    /// <summary>
    /// Clears the curtain from the game, or draws it over the game, and then goes on. A cleared curtain is put away,
    /// since it would keep the pointer from the game.
    /// </summary>
    void PlayCurtain(bool show, Action then)
    {
        transitionObject.Active = true;
        transitionAnimation.SafeAbort();
        transitionAnimation = new SequencedAnimation()
            .Wait(show ? 0 : CurtainPauseBeforeHiding)
            .Custom(alpha => transitionImage.Alpha = alpha, transitionImage.Alpha, show ? 0 : 1, CurtainFade)
            .Invoke(() =>
            {
                transitionObject.Active = !show;
                then();
            });
        transitionAnimation.Play();
    }
}
