using Velmora.CorePlatform.Activity;

namespace Velmora.Math.Activity;

/// <summary>
/// One run of a maths activity. Its owner calls <see cref="Initialize"/>, subscribes, then calls
/// <see cref="SetHelpButton"/> and <see cref="Begin"/>; from there the activity's machines or its own code take over.
/// </summary>
abstract partial class VLMAbstractActivity : BaseAbstractActivity
{
    /// <summary>The state in which a loop machine waits for the child.</summary>
    public const string AnswerState = "Answer";

    protected VLMActivityConfig activityConfig = null!;
    protected VLMGameVariables? gameVariables;
    protected bool isReview;

    /// <summary>
    /// Whether the activity comes straight after its discovery video, whose board the child has just been watching:
    /// its own board is then up from the start, rather than after a word from the guide alone.
    /// </summary>
    public bool FollowsItsVideo { get; set; }

    public event Action? OnComplete;

    /// <summary>The current question got its first wrong answer of this pass.</summary>
    public event Action? OnFirstIncorrect;
    public event Action? OnLoseAllLives;
    public event Action? OnBack;
    public event Action? OnRecapStart;

    /// <summary>Without a loop view, the lives controller ends the run itself when the lives are gone.</summary>
    public virtual ActivityBaseLoopVariables? LoopVariables => null;

    /// <summary>Whether the question has been asked and the child's answer would be judged now.</summary>
    public virtual bool IsAwaitingAnswer => loop?.CurrentState == AnswerState;

    public LivesController? LivesController { get; internal set; }
    public Mastery.Mastery Mastery { get; private set; } = null!;
    public string Identifier => activityConfig.Identifier;
    public virtual AudioClip? QuestionSkipAudio => activityConfig.QuestionSkipAudio;
    public bool IsReview => isReview;
    public bool IsComplete { get; private set; }

    public abstract Type GetActivityConfigType();

    public virtual void Initialize(VLMActivityConfig activityConfig, bool isReview)
    {
        this.activityConfig = activityConfig;
        this.isReview = isReview;
        if (isReview)
            Log.Warning("Initializing as Review Activity");
        SetQuestionCount(isReview ? VLMActivityDefines.REVIEW_QUESTION_COUNT : activityConfig.QuestionCount);
        StartBackgroundAudio();
    }

    public virtual void SetHelpButton(SceneObject helpButton) =>
        (gameVariables ??= new VLMGameVariables(Game)).Helpbutton = helpButton;

    public virtual void Begin()
    {
        recapStarted = false;
        Game.Send(StateMachineDefines.Event.INITIALIZE);
    }

    /// <summary>Sends the score and tells the owner, once however often it is called.</summary>
    public virtual void Complete()
    {
        if (IsComplete)
            return;
        IsComplete = true;
        Mastery.Complete();
        OnComplete?.Invoke();
    }

    public virtual void HandleLoseAllLives() => OnLoseAllLives?.Invoke();

    public virtual void HandleGoBack() => OnBack?.Invoke();
}

/// <summary>A maths activity over its own kind of config.</summary>
abstract class VLMAbstractActivity<TActivityConfig> : VLMAbstractActivity
    where TActivityConfig : VLMActivityConfig
{
    public TActivityConfig Config => (TActivityConfig)activityConfig;

    public override Type GetActivityConfigType() => typeof(TActivityConfig);

    public sealed override void Initialize(VLMActivityConfig activityConfig, bool isReview)
    {
        var config = (TActivityConfig)activityConfig;
        base.Initialize(config, isReview);
        Initialize(config);
    }

    /// <summary>Chooses the run's questions and fills the machines' variables.</summary>
    protected virtual void Initialize(TActivityConfig activityConfig) =>
        gameVariables = new VLMGameVariables(Game) { QuestionCount = 1 };
}
