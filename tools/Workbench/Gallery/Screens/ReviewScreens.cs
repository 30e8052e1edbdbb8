using Velmora.CorePlatform.Content;

namespace Velmora.Workbench.Gallery;

static class ReviewScreens
{
    const string Sample = "ABC_Unit_1_ReviewSample";

    // Every lesson of the garden's first unit, so that its review lesson is open.
    const string UnitDone =
        "ABC_Intro_Video ABC_Unit_1_Lesson_1_Video ABC_Unit_1_Lesson_1_Game_1 ABC_Unit_1_Lesson_1_Game_2 "
        + "ABC_Unit_1_Lesson_1_Game_3 ABC_Unit_1_Lesson_1_Game_4 ABC_Unit_1_Lesson_1_Game_5 ABC_Unit_1_Lesson_2_Video "
        + "ABC_Unit_1_Lesson_2_Game_1 ABC_Unit_1_Lesson_2_Game_2 ABC_Unit_1_Lesson_2_Game_3 "
        + "ABC_Unit_1_Lesson_2_Game_4 ABC_Unit_1_Lesson_2_Game_5 ABC_Unit_1_Lesson_3_Video ABC_Unit_1_Lesson_3_Game_1 "
        + "ABC_Unit_1_Lesson_3_Game_2 ABC_Unit_1_Lesson_3_Game_3 ABC_Unit_1_Lesson_3_Game_4 ABC_Unit_1_Lesson_3_Game_5 "
        + "ABC_Unit_1_Lesson_4_Video ABC_Unit_1_Lesson_4_Game_1 ABC_Unit_1_Lesson_4_Game_2 "
        + "ABC_Unit_1_Lesson_4_Game_3 ABC_Unit_1_Lesson_4_Game_4 ABC_Unit_1_Lesson_4_Game_5";

    /// <summary>The review lesson's card, at the end of the garden's first unit.</summary>
    [Screen("reading-review-card", Variant = VelmoraApp.ReadingVariant, Completed = UnitDone)]
    static void Card(AppHost app)
    {
        var course = app.ReadingCourse<AbcDefinition>();
        app.OpenWorld(course);
        app.ShowLesson(course.Units[0], course.Units[0].Lessons[^1]);
    }

    /// <summary>
    /// The unit review from its sample: the curtain clearing from the first game, the curtain drawn again after it, a
    /// round of the next game, and the celebration at the end of the chain.
    /// </summary>
    [Screen("reading-review", Variant = VelmoraApp.ReadingVariant)]
    static IEnumerable<string> Review(HeadlessHost host)
    {
        host.FrameSeconds = 0.1f;
        if (!VelmoraApp.TryPreview(Sample))
            throw new WorkbenchException($"There is no review sample {Sample}.");
        host.RunUntil(() => UnitReviewPlayer.Review is { Current: not null }, description: "the review's first game");
        host.Run(0.5f);
        yield return "curtain";

        var first = new Reader(host);
        first.Finish();
        host.Run(1.2f);
        yield return "between";

        host.RunUntil(
            () => Reader.Playing is { } next && next != first.Game && Reader.IsAwaitingAnswerIn(next),
            description: "a round of the second game"
        );
        host.Run(1);
        yield return "mid-chain";

        new UnitReviewPlayer(host).PlayThrough(withMisses: false);
        host.Run(2);
        yield return "celebration";
    }

    /// <summary>
    /// A review of the savannah's course, the short u unit's, in the middle of its chain: a round of its second game,
    /// which is a multi select of a sound or a sound sorting.
    /// </summary>
    [Screen("reading-review-savannah", Variant = VelmoraApp.ReadingVariant)]
    static IEnumerable<string> SavannahReview(HeadlessHost host) => MidChain(host, "ONX_Unit_4_Review");

    /// <summary>
    /// A review of the park's course, the blends unit's, in the middle of its chain: a round of its second game, which
    /// hears a word among the pictures of its sound or spells it in the snail's jigsaw.
    /// </summary>
    [Screen("reading-review-park", Variant = VelmoraApp.ReadingVariant)]
    static IEnumerable<string> ParkReview(HeadlessHost host) => MidChain(host, "VLS_Unit_7_Review");

    static IEnumerable<string> MidChain(HeadlessHost host, string review)
    {
        host.FrameSeconds = 0.1f;
        if (!VelmoraApp.TryPreview(review))
            throw new WorkbenchException($"There is no review {review}.");
        host.RunUntil(() => UnitReviewPlayer.Review is { Current: not null }, description: "the review's first game");
        var first = new Reader(host);
        first.Finish();
        host.RunUntil(
            () => Reader.Playing is { } next && next != first.Game && Reader.IsAwaitingAnswerIn(next),
            description: "a round of the second game"
        );
        host.Run(1);
        yield return $"mid-chain-{UnitReviewPlayer.Review!.Chain[1].ActivityType}";
    }
}
