using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Parents;

namespace Velmora.CorePlatform.Home;

/// <summary>One page of the home carousel.</summary>
class HomeMenuCard : Component
{
    public const string PlayTrigger = "Play";
    public const string IdleState = "Idle";

    /// <summary>How long a card's animation runs before what it opens is shown.</summary>
    public const float PlaySeconds = 1.7f;

    /// <summary>The story button opens the first.</summary>
    public List<BaseCourseDefinition> courseDefinitions = [];
    public Button? storyButton;
    public Button? libraryButton;
    public Button? mediaButton;
    public Button? gamesButton;
    public Button? prizesButton;
    public SceneObject? starsHolder;
    public Button? openURLButton;
    public string openURL = "";
    public Animator? animator;
    public CardSlots activeSlots = new();

    Component? gate;

    public SceneObject? StarsHolder => starsHolder;
    public Button? StoryButton => storyButton;
    public Button? LibraryButton => libraryButton;
    public Button? MediaButton => mediaButton;
    public Button? GamesButton => gamesButton;
    public Button? PrizesButton => prizesButton;
    public Button? OpenURLButton => openURLButton;
    public Animator? Animator => animator;
    public CardSlots ActiveSlots => activeSlots;

    public virtual Task InitializeAsync() => Task.CompletedTask;

    /// <summary>Opens the card's web page, once a grown-up has passed the gate.</summary>
    public void HandleOpenURL()
    {
        animator?.ResetTrigger(PlayTrigger);
        animator?.Play(IdleState);
        if (string.IsNullOrEmpty(openURL))
            Log.Error("HomeMenuCard HandleOpenURL: openURL not set! Add a URL or disable openURLButton gameObject.");
        else
            ParentsGateController.Guard(
                Object.FindInParents<HomeView>()!.Object.Parent!,
                ref gate,
                () => Links.Open(openURL)
            );
    }
}

/// <summary>A card's decorations that depend on the device. The template leaves them all switched off.</summary>
sealed class CardSlots : IClonedWithOwner
{
    public bool isSlotSeperated;
    public List<PlatformSlots> platformSlots = [];
    public List<SceneObject> defaultSlots = [];

    public void ShowFor(SystemFamily platform)
    {
        if (!isSlotSeperated)
            return;
        var matching = platformSlots.FindAll(entry => entry.platform == platform);
        foreach (var slot in matching.Count > 0 ? matching.SelectMany(entry => entry.slots) : defaultSlots)
            slot.Active = true;
    }
}

sealed class PlatformSlots : IClonedWithOwner
{
    public SystemFamily platform;
    public List<SceneObject> slots = [];
}
