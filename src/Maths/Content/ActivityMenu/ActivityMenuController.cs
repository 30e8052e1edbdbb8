/*
 * Builds the menu of one lesson and reports taps to its owner, launching nothing itself.
 * Initialize creates the view that suits the course and starts EnterActivityMenu, which counts the
 * open items, fills their cards through RefreshContents and then plays the entrance. The cards are
 * kept in contentButtonList in item order, so a card's index is also its item's index. Taps leave
 * through OnContentClicked and OnBackClick.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.World;
using Velmora.Math.Activity;
using Velmora.Math.Content;
using static Velmora.Math.ActivityMenu.VLMWorldDefines;
using Paths = Velmora.Math.ActivityMenu.VLMWorldDefines.Resources;

namespace Velmora.Math.ActivityMenu;

delegate void VLMContentClickedDelegate(ContentDefinition content);

/// <summary>Builds a lesson's menu, with a card for each item up to the first locked one, and reports what is tapped.</summary>
sealed class ActivityMenuController : Component, IHierarchyBehaviour<ActivityMenuController.Args>
{
    const float FirstIconScale = 1.5f;

    /// <summary>
    /// Hides an icon or a text by its alpha, leaving the element itself in place.
    /// </summary>
    static readonly Color Unseen = Color.White.WithAlpha(0);

    readonly List<ContentButtonElement> contentButtonList = [];
    /// <summary>
    /// Set by Initialize, which has to run before the menu is filled or tapped.
    /// </summary>
    ActivityMenuView activityMenuView = null!;
    VLMCourseDefinition courseDefinition = null!;

    public sealed record Args(VLMCourseDefinition Course, VLMLessonDefinition Lesson);

    public event VLMContentClickedDelegate? OnContentClicked;
    public event Action? OnBackClick;

    static ProfileStore Store => VLMSingleton.Get().Account.ProfileStore;

    public void Initialize(Args args)
    {
        courseDefinition = args.Course;
        activityMenuView = Object.CreateChild<ActivityMenuView>(ViewOf(args.Course), worldPositionStays: true);
        // This runs up to the start of the entrance before Initialize returns, so the cards are
        // already filled by then. Only the animation and what follows it come later.
        EnterActivityMenu(Store.ActiveProfile!, args.Lesson, playAudio: true).Forget();
    }

    public async Task EnterActivityMenu(Profile profile, VLMLessonDefinition lesson, bool playAudio)
    {
        activityMenuView.Initialize(lesson);
        activityMenuView.CoconutsText.Text = $"{Store.RuntimeCoconuts}";
        var shown = GetUnlockedCount(profile, lesson);
        RefreshContents(profile, lesson, shown);
        await activityMenuView.Show(shown);
        // The menu can be destroyed while its entrance plays, and nothing below may touch it then.
        if (!this.IsAlive())
            return;

        if (playAudio && !LivesModalController.IsShowing)
        {
            // On a first play the course's own audio replaces the lesson's label, if the course
            // has one.
            var isFirst = Account.ProfileExtension.IsFistPlay(profile, courseDefinition);
            activityMenuView.guide.Say((isFirst ? courseDefinition.FirstLessonSelectAudio : null) ?? lesson.LabelAudio);
        }
        // Connected only after the entrance, so ReturnBackClicked does not run while the cards are
        // still appearing.
        activityMenuView.BackButton.Clicked += ReturnBackClicked;
    }

    /// <summary>
    /// Stops at the first locked item: open, open, locked, open gives 2, and the last one gets no
    /// card.
    /// </summary>
    public int GetUnlockedCount(Profile profile, VLMLessonDefinition lesson) =>
        ItemsOf(lesson).TakeWhile(item => profile.IsContentUnlocked(item, courseDefinition)).Count();

    public void RefreshContents(Profile profile, VLMLessonDefinition lesson, int numberOfActivities)
    {
        var items = ItemsOf(lesson);
        foreach (var (index, item) in items.Take(numberOfActivities).Index())
        {
            // Null when the view has no place left. The item is then skipped.
            if (CardAt(index) is not { } card)
                continue;
            card.OnRefreshCard += Refresh;
            Refresh();
            // A reused card may still carry the tap handler of an earlier fill, which would open
            // that item as well.
            card.Button.ClearListeners();
            card.Button.Clicked += () => HandleContentClicked(item);

            // Captures the card, index and item of this pass, so a later refresh repaints this
            // card with its own item.
            void Refresh() => RefreshCard(card, index, item, profile, lesson);
        }
        // Cards are removed from the end, so those that stay keep their indexes.
        while (contentButtonList.Count > items.Length)
        {
            contentButtonList[^1].Object.Destroy();
            contentButtonList.RemoveAt(contentButtonList.Count - 1);
        }
    }

    public void HandleContentClicked(ContentDefinition item)
    {
        DisableAudio();
        // Blocks leaving while the item launches. The owner has to call EnableBack if nothing was
        // launched.
        activityMenuView.BackButton.Interactable = false;
        OnContentClicked?.Invoke(item);
    }

    /// <summary>For a tap that launched nothing after all.</summary>
    public void EnableBack() => activityMenuView.BackButton.Interactable = true;

    public void DisableAudio() => activityMenuView.IfAlive()?.guide.Hush();

    /// <summary>
    /// Gives a finished task when the view is gone, so callers can await it either way.
    /// </summary>
    public Task HideView() => activityMenuView.IfAlive()?.Hide() ?? Task.CompletedTask;

    public void ReturnBackClicked() => OnBackClick?.Invoke();

    /// <summary>
    /// A course outside these four throws, so a new one needs a case here before its menu can open.
    /// </summary>
    static string ViewOf(VLMCourseDefinition course) =>
        course.Identifier switch
        {
            GRADE_K_NAME => Paths.ACTIVITY_MENU_VIEW_GRADE_K,
            GRADE_1_NAME => Paths.ACTIVITY_MENU_VIEW,
            GRADE_2_NAME => Paths.ACTIVITY_MENU_VIEW_DINO,
            GRADE_3_NAME => Paths.ACTIVITY_MENU_VIEW_GRADE_3,
            _ => throw new ArgumentException($"There is no activity menu for {course.Identifier}.", nameof(course)),
        };

    static ContentDefinition[] ItemsOf(VLMLessonDefinition lesson) =>
        [.. lesson.OrderedPlayableContent.OfType<ContentDefinition>()];

    /// <summary>
    /// Books, videos and reviews take the shared icon even if they have a thumbnail. The result is
    /// null for another item with neither a thumbnail nor an activity type.
    /// </summary>
    static Picture? IconOf(ContentDefinition item) =>
        item.ContentType switch
        {
            ContentType.Book => WorldUtils.GetBookIcon(),
            ContentType.Video => WorldUtils.GetVideoIcon(),
            ContentType.Review => WorldUtils.GetReviewIcon(),
            _ => item.ThumbnailIcon ?? (item as VLMActivityDefinition)?.ActivityType.Emblem(),
        };

    static void RefreshCard(
        ContentButtonElement card,
        int index,
        ContentDefinition item,
        Profile profile,
        VLMLessonDefinition lesson
    )
    {
        // Index 0 shows its icon at 1.5 times the size and no number. Index 3 shows the text "3",
        // hides the icon and moves the picture to the illustration, if the card has one.
        var isNumbered = index > 0;
        card.Object.Name = item.Identifier;
        card.SetContentButtonIcon(IconOf(item));
        card.SetContentButtonIconColor(isNumbered ? Unseen : Color.White);
        card.SetContentButtonIconScale(new(isNumbered ? 1 : FirstIconScale));
        card.SetContentButtonText(isNumbered ? $"{index}" : "");
        card.SetContentButtonTextColor(isNumbered ? Color.White : Unseen);
        card.illustration?.Picture = isNumbered ? IconOf(item) : null;
        card.SetContentCardColor(ActivityMenuDefines.Colors.OfLesson(lesson.Identifier));
        card.SetContentButtonComplete(profile.IsContentComplete(item));
        card.SetContentButtonUnlocked(true);

        // A remaining time of zero or less fails the pattern, so only an activity that is still
        // frozen gets a timer.
        if (
            item is VLMActivityDefinition activity
            && ActivityFreezeManager.FrozenActivityRemainingTime(item.Identifier) is > 0 and var remaining
        )
            card.Object.CreateChild(ActivityFreezeDefines.Resources.FREEZE_TIMER_ICON, false)
                .Add<IconFreezeActivityTimer>()
                .Setup(remaining, activity);
    }

    ContentButtonElement? CardAt(int index)
    {
        if (contentButtonList.ElementAtOrDefault(index) is { } reused)
        {
            reused.HideContentCard();
            return reused;
        }
        // RefreshContents asks for cards from index 0 upwards, and a null is not added, so the
        // list has no gaps.
        var card = activityMenuView.ButtonsView.CreateContentButton(index);
        if (card is not null)
            contentButtonList.Add(card);
        return card;
    }
}

/// <summary>Opens one menu in a scene of its own.</summary>
sealed class ActivityMenuControllerTester : Component
{
    public required ActivityMenuController Controller;
    public required VLMCourseDefinition Course;
    public required VLMLessonDefinition Lesson;

    /// <summary>
    /// Initialize reads the active profile, so one has to be set before the first frame.
    /// </summary>
    protected override void OnFirstFrame() => Controller.Initialize(new(Course, Lesson));
}
