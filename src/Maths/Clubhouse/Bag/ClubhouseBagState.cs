/*
 * Runs the bag screen: it creates the view, paints its walls, loads the owned decorations of each
 * course and then adds a panel per course. Data passes from Args through coursesData to
 * ClubhouseBagViewUI, which makes the cards. Initialize returns before the loading ends, so the
 * panels, the back button's handler and the voice all come later.
 */
using Velmora.Math.Content;
using Velmora.Math.Rewards;
using static Velmora.Math.Clubhouse.ClubhouseDefines.BagView;
using static Velmora.Math.Clubhouse.ClubhouseDefines.Resources;

namespace Velmora.Math.Clubhouse;

/// <summary>Shows, course by course, the decorations that the child owns and how many are still to be earned.</summary>
sealed class ClubhouseBagState : Component, IHierarchyBehaviour<ClubhouseBagState.Args>
{
    /// <summary>
    /// The order here is the order in which panels for missing grades are appended.
    /// </summary>
    static readonly string[] Grades = [GRADE_K_IDENTIFIER, GRADE_1_IDENTIFIER, GRADE_2_IDENTIFIER, GRADE_3_IDENTIFIER];

    /// <summary>
    /// Filled by ExtractData and topped up by CreateCourseUIPanels. Nothing empties it, so
    /// Initialize is meant to run once per instance.
    /// </summary>
    readonly List<CourseData> coursesData = [];
    ClubhouseBagView clubhouseBagView = null!;

    public void Initialize(Args args) => SetUp(args).Forget();

    async Task SetUp(Args args)
    {
        clubhouseBagView = Object.CreateChild<ClubhouseBagView>(CLUBHOUSE_BAG_VIEW);
        LoadingManager.Instance.Create();
        try
        {
            ApplyCustomWallColors(args.WallColours);
            await ExtractData(args);
            // The screen may have been destroyed during the load, and then no panels may be added.
            // The finally block still takes the loading screen down, as it does after an
            // exception.
            if (!this.IsAlive())
                return;
            CreateCourseUIPanels();
            clubhouseBagView.BackButton.Clicked += () => VLMSingleton.Get().Router.GoToClubhouse(args.FreePlayOnBack);
            clubhouseBagView.Voice.Play();
        }
        finally
        {
            LoadingManager.Instance.Destroy();
        }
    }

    void ApplyCustomWallColors(IReadOnlyDictionary<string, ByteColor> wallColours)
    {
        // An unknown node is logged and passed over, so the other walls still get their colours.
        foreach (var (node, color) in wallColours)
        {
            var wall = node switch
            {
                LEFT_WALL_NODE_ID => clubhouseBagView.LeftWall,
                RIGHT_WALL_NODE_ID => clubhouseBagView.RightWall,
                BACK_WALL_NODE_ID => clubhouseBagView.BackWall,
                _ => null,
            };
            if (wall is null)
                Log.Error(
                    $"The clubhouse view's paint node {node} matches no wall identifier of ClubhouseDefines.BagView."
                );
            else
                wall.Color = color;
        }
    }

    async Task ExtractData(Args args)
    {
        // Courses are loaded one after another, which keeps the panels in the order of
        // args.Courses.
        foreach (var course in args.Courses)
        {
            var owned = await OwnedDecorations.LoadAsync(OwnedDecorations.Of(course));
            // Every course's file is named alike, so it is the identifier that tells the grade.
            coursesData.Add(new(course.Identifier, course.Identifier, course.DecorationRewards.Length, owned));
        }
    }

    void CreateCourseUIPanels()
    {
        // Missing grades go after the real courses, not in between: with grades K and 2 loaded,
        // the panels run K, 2, 1, 3.
        if (coursesData.Count < Grades.Length)
            coursesData.AddRange(GenerateComingSoonCourseData());
        foreach (var (number, course) in coursesData.Index())
            clubhouseBagView.UIPanelsContainer.CreateChild<ClubhouseBagViewUI, ClubhouseBagViewUI.Args>(
                BAG_VIEW_UI_PANEL,
                new(course, number, clubhouseBagView.ScrollRect)
            );
    }

    CourseData[] GenerateComingSoonCourseData() =>
        [
            .. Grades
                .Except(coursesData.Select(course => course.Identifier))
                .Select(grade => new CourseData(grade, grade, 0, [])),
        ];

    public sealed record Args(
        VLMCourseDefinition[] Courses,
        Action? FreePlayOnBack,
        IReadOnlyDictionary<string, ByteColor> WallColours
    );

    /// <summary>
    /// A TotalRewardCount of 0 makes the panel show its "coming soon" label. The total includes the
    /// decorations already owned.
    /// </summary>
    public readonly record struct CourseData(
        string Identifier,
        string DisplayText,
        int TotalRewardCount,
        List<DecorationRewardConfig> DecorationRewardConfigs
    );
}
