/*
 * Deals the course's lessons onto the map's cards and settles what the camera does when the map
 * opens. SetupLessonButtons walks the lessons in order, starts each unlocked card's animation in
 * the state that StateOf picks, and moves the camera to the current lesson only if no card glides
 * to itself. StateOf reads and clears the profile's mark for a recently unlocked lesson, so its
 * results depend on the order of the calls. Both camera routines block input while they run.
 */
using Velmora.Math.Account;
using Velmora.Math.Content;

namespace Velmora.Math.Lessons;

sealed partial class LessonState
{
    const int CameraDelayMilliseconds = 10;

    // A boat, the hand that points at it from the right, and a little room on either side.
    const float NextLessonWidth = 640;

    public enum CardState
    {
        preUnlocked = 0,
        lastCard = 1,
        unlocked = 2,
        penultimate = 3,
    }

    public void SetupLessonButtons()
    {
        var cards = lessonsView.LessonCards;
        if (cards.Length < course.Lessons.Length)
            Log.Warning("Some lesson definitions may not be accessible from within this menu.");

        // The loop adds one before it reads a card, so -1 starts at card 0 and 0 starts at card 1.
        var cursor = lessonsView.HasVideoCards ? -1 : 0;
        var glidesToUnlock = false;
        foreach (var (index, lesson) in course.Lessons.Index())
        {
            if (IsIgnored(lesson))
            {
                Log.Warning($"Skipping lesson definition {lesson.Identifier} at index {index}");
                continue;
            }
            if (++cursor >= cards.Length)
            {
                var wanted = course.Lessons.Length - lessonsView.IgnoredLessonDefinitionIdentifiers.Length;
                Log.Error($"LessonState: No enough lesson cards. Showing only {cards.Length} out of {wanted}");
                break;
            }

            var card = cards[cursor];
            var isUnlocked = IsLessonUnlocked(lesson);
            card.Initialize(lesson, isUnlocked);
            if (!isUnlocked)
                continue;
            card.Button.Clicked += () => OnLessonSelected(card).Forget();
            // Ask once for each card and keep the answer, because StateOf can clear the mark that
            // it reads.
            var state = StateOf(index);
            glidesToUnlock |= state == CardState.unlocked;
            PlayCardAnimation(card, state).Forget();
        }
        // Both routines move the camera and switch the input blocker, so they must not overlap.
        if (!glidesToUnlock)
            MoveCameraToCurrentLesson().Forget();
    }

    public async Task PlayCardAnimation(LessonCard card, CardState state)
    {
        if (state == CardState.unlocked)
            await PlayUnlockAnimation(card);
        else
            card.PlayUnlockAnimation(state == CardState.lastCard, state == CardState.penultimate);
    }

    public async Task PlayUnlockAnimation(LessonCard card)
    {
        DisableButtonInput();
        await Camera.CenterOnItem(card.Object);
        card.IfAlive()?.PlayUnlockAnimation(isLastCard: true, isPenultimateCard: false);
        EnableButtonInput();
    }

    public async Task MoveCameraToCurrentLesson()
    {
        DisableButtonInput();
        await Wait.Milliseconds(CameraDelayMilliseconds);
        if (!this.IsAlive())
            return;
        var cards = lessonsView.LessonCards;
        // Cards without a lesson do not match. With no match at all, the first card is centred
        // instead, and an empty map leaves the camera alone.
        var current = cards.LastOrDefault(card =>
            card.TargetLessonDefinition is { } lesson && lesson.Identifier == Profile.LastSelectedLesson
        );
        if ((current ?? cards.FirstOrDefault()) is { } target)
            Camera.CenterOnItemImmediately(target.Object);
        // The lesson chosen last may be finished: the next one, at which the hand points, must be in view too.
        if (
            cards.LastOrDefault(card => card.TargetLessonDefinition is { } lesson && IsLessonUnlocked(lesson)) is
            { } next
        )
            Camera.BringIntoViewImmediately(next.Object, NextLessonWidth);
        EnableButtonInput();
    }

    public bool IsLessonUnlocked(VLMLessonDefinition lesson) => Profile.IsLessonUnlocked(lesson, course);

    /// <summary>True once: asking clears the profile's mark.</summary>
    public static bool IsLessonRecentlyUnlocked(VLMLessonDefinition lesson)
    {
        if (lesson.Identifier != Profile.RecentlyUnlockedLesson)
            return false;
        Profile.RecentlyUnlockedLesson = "";
        return true;
    }

    public void CancelCardTimers()
    {
        foreach (var card in lessonsView.LessonCards)
            card.CancelCardTimer();
    }

    bool IsIgnored(VLMLessonDefinition lesson) =>
        lessonsView.IgnoredLessonDefinitionIdentifiers.Contains(lesson.Identifier);

    /// <summary>
    /// An index past the end gives null, so StateOf can look two lessons ahead.
    /// </summary>
    VLMLessonDefinition? UnlockedAt(int index) =>
        course.Lessons.ElementAtOrDefault(index) is { } lesson && IsLessonUnlocked(lesson) ? lesson : null;

    /// <summary>
    /// Sorts an unlocked lesson by what follows it. With lessons 0 to 2 unlocked, 3 locked and the
    /// mark on 2, lesson 0 gets preUnlocked, lesson 1 gets penultimate and clears the mark, and
    /// lesson 2 then gets lastCard.
    /// </summary>
    CardState StateOf(int index)
    {
        if (UnlockedAt(index + 1) is not { } next || IsIgnored(next))
            return IsLessonRecentlyUnlocked(course.Lessons[index]) ? CardState.unlocked : CardState.lastCard;
        // The null test comes first: when the lesson after the next is unlocked too, the mark is
        // left untouched.
        return UnlockedAt(index + 2) is null && IsLessonRecentlyUnlocked(next)
            ? CardState.penultimate
            : CardState.preUnlocked;
    }
}
