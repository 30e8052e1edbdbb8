/*
 * Builds one tab's shelves from the courses it is given. PopulateView uses TypeDefinition only for
 * its type, which decides what is taken: rewards come from the course as a whole, while
 * activities, books and videos are gathered lesson by lesson into a batch for each unit.
 * PopulateRow puts a batch on currentRow or first has CreateNewRow copy a fresh one from
 * rowLayout. currentRow carries over between units and courses, so a shelf can continue a row that
 * an earlier unit began.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Book;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Video;
using static Velmora.CorePlatform.FreePlay.FreePlayDefines.Colors;

namespace Velmora.CorePlatform.FreePlay;

/// <summary>
/// A tab's scrolling shelves. Cards are gathered in batches, and each batch becomes a shelf on the current row, or on
/// a new row when it does not fit.
/// </summary>
sealed class FreePlayContentView : Component
{
    /// <summary>
    /// A video is hidden when its identifier contains one of these. The match is case-sensitive,
    /// hence both spellings of the sight words.
    /// </summary>
    static readonly string[] HiddenVideos = ["Video_Sight_words", "Video_Intro_", "Video_Sight_Words"];

    public FreePlayTabButton? tabButton;
    public required FreePlayRow rowLayout;
    public ScrollView? scrollRect;
    FreePlayRow? currentRow;
    /// <summary>
    /// The kinds of game that already have a card. It is not emptied between units or courses, so a
    /// kind appears once in the tab, under the first unit that has it.
    /// </summary>
    readonly List<ActivityType> activityCheckList = [];
    FreePlayState freeState = null!;

    public ScrollView? ScrollRect => scrollRect;
    public IReadOnlyList<FreePlayRow> Rows =>
        [
            .. rowLayout
                .Object.Parent!.Children.Select(child => child.Find<FreePlayRow>())
                .OfType<FreePlayRow>()
                .Where(row => row != rowLayout),
        ];

    public sealed record Args(
        CourseDefinition[] CourseDefinitions,
        ContentDefinition TypeDefinition,
        Profile ActiveProfile
    );

    public void PopulateView(Args args, FreePlayState state)
    {
        // CreateNewRow hands this to each row it makes, so it must be set before the first batch
        // is placed.
        freeState = state;
        scrollRect ??= Object.FindInChildren<ScrollView>();
        foreach (var course in args.CourseDefinitions)
        {
            CURRENT_VIDEO_INDEX = 0;
            if (args.TypeDefinition is RewardDefinition)
            {
                var rewards = course.GetRewardDefinitions().ToList();
                if (rewards.Count == 0)
                    continue;
                // The last reward gets a row to itself: five rewards make a row of four and a row
                // of one, and a single reward skips this step.
                if (rewards.Count > 1)
                    PopulateRow(rewards[..^1], null, course, args.ActiveProfile);
                PopulateRow([rewards[^1]], null, course, args.ActiveProfile);
                continue;
            }
            foreach (var unit in course.Units)
            {
                List<ContentDefinition> batch = [];
                foreach (var lesson in unit.Lessons)
                    Gather(args.TypeDefinition, lesson, batch, unit, course, args.ActiveProfile);
                if (batch.Count > 0)
                    PopulateRow(batch, unit, course, args.ActiveProfile);
            }
        }
    }

    void Gather(
        ContentDefinition kind,
        LessonDefinition lesson,
        List<ContentDefinition> batch,
        UnitDefinition unit,
        CourseDefinition course,
        Profile profile
    )
    {
        switch (kind)
        {
            case ActivityDefinition:
                foreach (
                    var activity in lesson.Activities.Where(each => !activityCheckList.Contains(each.ActivityType))
                )
                {
                    // The filter runs as the loop reaches each activity, so noting the kind here
                    // also keeps out a second game of that kind in the same lesson.
                    batch.Add(activity);
                    activityCheckList.Add(activity.ActivityType);
                    // A batch is placed once it exactly fills the row's free spaces. With two left
                    // it goes at two cards; with no row yet, or a full one, it grows to
                    // MAX_ROW_SPACES. Fewer cards wait for the unit's next lesson, or for its end.
                    var wanted =
                        currentRow is null || currentRow.RemainingSpace() == 0
                            ? FreePlayRow.MAX_ROW_SPACES
                            : currentRow.RemainingSpace();
                    if (batch.Count == wanted)
                    {
                        // The row gets a copy of the list, as the batch is emptied straight after.
                        PopulateRow([.. batch], unit, course, profile);
                        batch.Clear();
                    }
                }
                break;
            case BookDefinition:
                batch.AddRange(lesson.Books);
                break;
            case VideoDefinition:
                batch.AddRange(
                    lesson.Videos.Where(video => !HiddenVideos.Any(hidden => video.Identifier.Contains(hidden)))
                );
                break;
        }
    }

    public void PopulateRow<T>(
        List<T> definitions,
        UnitDefinition? unitDefinition,
        CourseDefinition course,
        Profile profile
    )
        where T : ContentDefinition
    {
        // Rewards start a new row even when the current one has space; other batches do so only
        // when they do not fit whole.
        if (
            currentRow is null
            || definitions.FirstOrDefault() is RewardDefinition
            || !currentRow.HasSpace(definitions.Count)
        )
            CreateNewRow();
        currentRow!.AddContentItems(definitions, unitDefinition, course, profile);
    }

    public void CreateNewRow()
    {
        Log.Info("CreateNewRow");
        // The new row becomes a sibling of rowLayout, which is where Rows looks for it.
        currentRow = rowLayout.Object.Parent!.CreateChild(rowLayout, freeState);
        currentRow.Object.Active = true;
    }
}
