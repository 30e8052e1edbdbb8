/*
 * Runs one unit's page: CreateLessons makes the buttons, ActivateBestLesson picks the lesson to
 * open with, and LessonButtonClicked, used by taps and by that choice alike, moves the selection
 * and lays out the cards. CreateLessons must come first, since the others look buttons up in
 * lessonButtons. RefreshContents attaches handlers only; a card's picture and lock are set when it
 * raises its refresh event. Stars go to the newest unlocked lesson's button while another lesson
 * is selected, and otherwise to the newest unlocked card.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.World;

/// <summary>A page of lesson buttons over the cards of the selected lesson, for the reading and alphabet courses.</summary>
sealed class WorldPageController : UnitPageController<WorldPageView, LessonButtonElement>
{
    /// <summary>
    /// Zero-based index from which a card is flipped as it is made, so the fourth card onwards.
    /// </summary>
    const int FlippedFrom = 3;

    public override void CreateLessons(Profile profile, UnitDefinition unit)
    {
        foreach (var lesson in unit.Lessons)
        {
            var button = worldPageView.CreateLessonButton();
            button.Object.Name = lesson.Identifier;
            if (lesson.Thumbnail is { } thumbnail)
                button.SetLessonButtonIcon(thumbnail);
            else
                button.SetLessonButtonText(lesson.Label);
            var unlocked = profile.IsLessonUnlocked(lesson, courseDefinition);
            button.SetLessonButtonUnlocked(unlocked);
            // Each unlocked lesson overwrites the one before, so the last in unit order remains.
            if (unlocked)
                latestUnlockedLessonButton = button;
            button.SetLessonButtonPetalsPink(
                courseDefinition is AbcDefinition && lesson.Level >= unit.Lessons.Length - 1
            );
            button.Button.Clicked += () => LessonButtonClicked(lesson, unit.Level, true);
            lessonButtons[lesson] = button;
        }
        // A provisional choice, with no cards shown yet. That is why LessonButtonClicked ignores a
        // tap on the current button only when the card list is not empty.
        currentLessonButton = latestUnlockedLessonButton;
    }

    public override void LessonButtonClicked(LessonDefinition lesson, int unitLevel, bool playAudio)
    {
        var button = lessonButtons[lesson];
        if (button == currentLessonButton && contentButtonList.Count > 0)
            return;
        currentLessonButton?.SetLessonButtonInteractive(false);
        currentLessonButton = button;
        button.SetLessonButtonInteractive(true);
        // A map that is going, as when the page it was turning to arrives after Back, says nothing more, and nor does
        // one under a video.
        if (playAudio && !Object.IsLeaving && !Singleton.Get().Router.IsPlayingOver && lesson.LabelAudio is { } label)
        {
            audioChannel.Clip = label;
            audioChannel.Play();
        }

        stars.IfAlive()?.Destroy();
        stars = null;
        if (latestUnlockedLessonButton is { } latest && latest != currentLessonButton)
            CreateLessonButtonStars(latest);
        // The last argument is fixed here and captured by the card handlers, which run later, so
        // they still judge by the lesson selected now.
        RefreshContents(ActiveProfile, lesson, unitLevel, currentLessonButton == latestUnlockedLessonButton);
    }

    public void RefreshContents(Profile profile, LessonDefinition lesson, int unitLevel, bool isLastUnlockedLesson)
    {
        var items = lesson.OrderedPlayableContent.OfType<ContentDefinition>().ToArray();
        foreach (var (index, item) in items.Index())
        {
            var card = CardAt(index);
            card.Object.Name = item.Identifier;
            // A reused card is given the handler of its new item in place of the old one, which would otherwise run too.
            card.ClearRefreshListeners();
            card.OnRefreshCard += () => RefreshCard(card, item, profile, isLastUnlockedLesson);
            card.OnUnlockCard += () => UnlockCard(card, isLastUnlockedLesson);
            card.Button.ClearListeners();
            card.Button.Clicked += () => InvokeContentClicked(lesson, item);
        }
        // Surplus cards go from the end, so the others keep their index: going from six items to
        // four removes indices 5 and 4.
        while (contentButtonList.Count > items.Length)
        {
            contentButtonList[^1].Object.Destroy();
            contentButtonList.RemoveAt(contentButtonList.Count - 1);
        }
    }

    public override void ActivateBestLesson(LessonDefinition? lastPlayed)
    {
        // Null when no lesson of the unit is unlocked; the page then stays without cards.
        if (currentLessonButton is not { } current)
            return;
        // As if the child had tapped it: a button may not take a click yet while its page is being built.
        if (lastPlayed is not null && lessonButtons.TryGetValue(lastPlayed, out var played) && played != current)
            LessonButtonClicked(lastPlayed, unitDefinition.Level, true);
        else
        {
            // Cleared so that the call below is not ignored as a repeated tap when the page
            // already has cards.
            currentLessonButton = null;
            LessonButtonClicked(LessonOf(current), unitDefinition.Level, true);
        }
    }

    public void CreateLessonButtonStars(LessonButtonElement lessonButton) =>
        PutStars(lessonButton.Object, LESSON_STARS_LOCAL_Y_OFFSET, LESSON_STARS_LOCAL_SCALE);

    public void CreateContentButtonStars(ContentButtonElement contentButton) =>
        PutStars(contentButton.Object, CONTENT_STARS_LOCAL_Y_OFFSET, CONTENT_STARS_LOCAL_SCALE);

    /// <summary>
    /// Searches the pairs backwards from value to key, and throws if the button is not among them.
    /// </summary>
    LessonDefinition LessonOf(LessonButtonElement button) => lessonButtons.First(pair => pair.Value == button).Key;

    ContentButtonElement CardAt(int index)
    {
        // The caller counts up from 0, so a missing index is the next free one and Add puts the
        // new card exactly there.
        if (contentButtonList.ElementAtOrDefault(index) is { } reused)
        {
            reused.HideContentCard();
            return reused;
        }
        var card = worldPageView.CreateContentButton();
        contentButtonList.Add(card);
        if (index >= FlippedFrom)
            card.FlipContentButton();
        return card;
    }

    void RefreshCard(ContentButtonElement card, ContentDefinition item, Profile profile, bool isLastUnlockedLesson)
    {
        card.SetContentButtonIcon(
            item.ContentType switch
            {
                ContentType.Book => WorldUtils.GetBookIcon(),
                ContentType.Video => WorldUtils.GetVideoIcon(),
                ContentType.Review => WorldUtils.GetReviewIcon(),
                _ => item.ThumbnailIcon,
            }
        );
        var unlocked = profile.IsContentUnlocked(item, courseDefinition);
        card.SetContentButtonUnlocked(unlocked);
        card.SetContentButtonComplete(profile.IsContentComplete(item));
        card.SetIconRotation(Rng.Range(MINIMUM_CONTENTCARD_ROTATION, MAXIMUM_CONTENTCARD_ROTATION));
        if (courseDefinition is OrluneDefinition)
        {
            // Sideways shifts of up to 12 bring two neighbours at most 24 closer, which is less
            // than the page's smallest card gap of 26.
            card.SetRandomOffset(-12, 12, -15, 15);
            card.SetCarColour();
        }
        else
        {
            card.SetRandomOffset(-12, 12, -25, 25);
            if (Rng.Range(0, 2) == 1)
                card.FlipContentButton();
        }
        // Cards refresh in order, so the last unlocked one wins: with six items and four unlocked,
        // index 3 remains. Other lessons leave the field as it was, which is why UnlockCard checks
        // isLastUnlockedLesson too.
        if (isLastUnlockedLesson && unlocked)
            latestUnlockedContentButton = card;
    }

    /// <summary>
    /// Runs on the unlock event, which comes after the cards have refreshed, so
    /// latestUnlockedContentButton is settled and just one card gets the stars.
    /// </summary>
    void UnlockCard(ContentButtonElement card, bool isLastUnlockedLesson)
    {
        // Straightens the random tilt from RefreshCard, so a card hangs askew only until it
        // unlocks.
        card.SetIconRotation(0);
        if (isLastUnlockedLesson && card == latestUnlockedContentButton)
            CreateContentButtonStars(card);
    }
}
