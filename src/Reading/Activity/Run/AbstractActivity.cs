using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Phonics;
using Velmora.CorePlatform.Review;
using Velmora.CorePlatform.Review.Data;

namespace Velmora.CorePlatform.Activity;

/// <summary>One run of a reading activity, started in the same order as a maths activity.</summary>
abstract class AbstractActivity : BaseAbstractActivity
{
    protected ActivityConfig? activityConfig;
    protected GameVariables? gameVariables;

    /// <summary>Whether a missed word is kept for the unit's review.</summary>
    public bool recordsMisses = true;

    public event Action? OnComplete;

    /// <summary>The words waiting to be played again, after the regular rounds.</summary>
    public virtual int RepeatWordsRemaining => 0;

    public virtual void Initialize(ActivityConfig activityConfig) => this.activityConfig = activityConfig;

    public virtual void Initialize(ReviewConfig activityConfig) { }

    public virtual void SetHelpButton(SceneObject helpButton) =>
        (gameVariables ??= new GameVariables(Game)).Helpbutton.Value = helpButton;

    public virtual void Begin() => Game.Send(StateMachineDefines.Event.INITIALIZE);

    public virtual void Complete() => OnComplete?.Invoke();

    /// <summary>
    /// The record of a missed learning word; no word stands for the first. Other words, and every word of a game that
    /// keeps no misses, are not recorded.
    /// </summary>
    public IncorrectWord? GetIncorrectWord(string? word)
    {
        if (!recordsMisses || activityConfig?.GetLearningWords() is not [var first, ..] learningWords)
            return null;
        word = string.IsNullOrEmpty(word) ? first : word;
        if (!learningWords.Contains(word))
            return null;
        var name = activityConfig.Name.Split('_');
        return new IncorrectWord
        {
            GameType = (int)activityConfig.ActivityType,
            Unit = int.TryParse(name.ElementAtOrDefault(2), out var unit) ? unit : 0,
            World = IncorrectWord.WorldOf(activityConfig.Name),
            Count = 1,
            Word = word,
            Identifier = activityConfig.Name,
            LoggedAt = Clock.LocalNow,
        };
    }
}

/// <summary>A reading activity over its own kind of config.</summary>
abstract class AbstractActivity<T> : AbstractActivity
    where T : ContentConfig
{
    protected SchemaType schemaType;

    public override void Initialize(ActivityConfig activityConfig)
    {
        base.Initialize(activityConfig);
        schemaType = activityConfig.SchemaType;
        Start(activityConfig);
    }

    public override void Initialize(ReviewConfig activityConfig) => Start(activityConfig);

    /// <summary>Whether the run's schema is one that the game can cut its words by; another is an error in the log.</summary>
    protected bool Supports(params ReadOnlySpan<SchemaType> supported)
    {
        if (supported.Contains(schemaType))
            return true;
        Log.Error($"Activity schema type is set to {schemaType} - this activity does not support that type");
        return false;
    }

    protected virtual void Initialize(T activityConfig) =>
        gameVariables = new GameVariables(Game)
        {
            WordsSize = { Value = (activityConfig as ActivityConfig)?.WordCount ?? 0 },
        };

    void Start(ContentConfig config)
    {
        StartBackgroundAudio();
        Initialize((T)config);
    }
}

/// <summary>The variables that every reading activity's game machine declares.</summary>
class GameVariables(StateMachine game)
{
    public Variable<int> WordsSize { get; } = game.Declare<int>(StateMachineDefines.Property.WORDS_SIZE);
    public Variable<int> CurrentWordIndex { get; } = game.Declare<int>(StateMachineDefines.Property.CURRENT_WORD_INDEX);
    public Variable<SceneObject> Helpbutton { get; } =
        game.Declare<SceneObject>(StateMachineDefines.Property.HELP_BUTTON);
}
