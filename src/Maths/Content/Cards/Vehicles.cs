/*
 * Builds the vehicle or video screen that stands for a lesson, either as a still picture or as an
 * animated object. OfLesson finds the lesson's place and position through AuthoredCourses, then
 * combines a rig from RigOf with an animator whose clips come from Lighting and Journey. An
 * ActivityAnimController plays the two side by side: it starts an animator state and waits for as
 * long as the rig's animation of the paired name lasts. A state's clip and its rig animation
 * should therefore have matching lengths.
 */
using static Velmora.Math.Lessons.LessonDefines.Animation;

namespace Velmora.Math.Lessons;

/// <summary>What stands for a lesson on its map and in its menu: a boat, a ship, a truck or a balloon, or a screen for a video.</summary>
static class Vehicles
{
    public const float Width = 340;
    public const float Height = 380;

    const float AppearSeconds = 0.5f;
    const float IdleSeconds = 3;
    /// <summary>
    /// Used by the rig's path animation and by the clip that lights the dots, so that the queue
    /// moves on when the trail is complete.
    /// </summary>
    const float PathSeconds = 0.5f;
    const float JourneySeconds = 1.8f;
    const float ZoomSeconds = 1;

    static readonly string[] Paints = ["red", "gold", "violet"];

    /// <summary>The number that a vehicle carries on its sail, cabin, egg or roundel.</summary>
    public static SceneObject Number(Place place, string text = "") =>
        Kit.Number(text, 100).Sized(124, 130).At(place == Place.Valley ? -20 : 20, 30);

    public static SceneObject Standing(Place place, string sign) =>
        Still(place, $"maps/{place.Key}/vehicle-red").Holding(Number(place, sign));

    public static SceneObject Locked(Place place, bool isVideo) =>
        Still(place, isVideo ? "maps/screen-locked" : $"maps/{place.Key}/vehicle-locked");

    static SceneObject Still(Place place, string picture) =>
        Kit.Group("Vehicle", Kit.Picture($"maps/{place.Key}/shadow"), Kit.Picture(picture)).Sized(Width, Height);

    /// <summary>
    /// The text before the suffix is the lesson's identifier, and the second argument says whether
    /// a screen replaces the vehicle.
    /// </summary>
    [Template("*_Boat", false)]
    [Template("*_Video", true)]
    static SceneObject OfLesson(string lessonIdentifier, bool isVideo)
    {
        var (place, position) = AuthoredCourses.Locate(lessonIdentifier);
        // The paints repeat every three lessons, starting from the last: position 0 is violet, 1
        // red, 2 gold and 3 violet again. A lesson that isn't found comes back as position 0.
        var rig = RigOf(place, isVideo ? "maps/screen" : $"vehicle-{Paints[(position + 2) % Paints.Length]}");
        var steps = Trail.After(position);
        // The dots start inactive and are switched on by the clips that Lighting makes.
        SceneObject[] dots = [.. steps.Select(step => Trail.Dot(isTravelled: true).At(step.X, step.Y).Inactive())];
        var traveller = Kit.Picture($"{place.GuideArt}/cheering").Sized(190).At(0, 80).Inactive();
        var sparkles = MenuKit.Sparkles().At(Trail.Pitch, steps[^1].Y + 150).Inactive();

        return Kit.Group(
                "Vehicle",
                Kit.Group("Trail", dots),
                Kit.Group("Body").Sized(Width, Height).With(new Skeleton { Rig = rig }, out var skeleton),
                traveller,
                sparkles
            )
            .With(
                new Animator(graph =>
                {
                    graph.State("Rest");
                    // The controller looks up the skeletal name in the rig and plays nothing if it
                    // is missing, so each name used here needs an animation in RigOf.
                    graph.State(UNLOCK_ANIMATION).Plays(UNLOCK_SKELETON_ANIMATION);
                    graph.State(IDLE_ANIMATION).Plays(IDLE_SKELETON_ANIMATION).Looping();
                    graph
                        .State(Lighting(ANIMATE_PATH_ANIMATION, PathSeconds, dots))
                        .Plays(ANIMATE_PATH_SKELETON_ANIMATION);
                    // With 0 seconds, each dot's switch-on time is 0, so the trail is shown
                    // complete at once instead of dot by dot.
                    graph.State(Lighting(IDLE_PATH_ANIMATION, 0, dots)).Plays(IDLE_PATH_SKELETON_ANIMATION);
                    graph.State(Journey(dots, steps, traveller, sparkles)).Plays(VEHICLE_SKELETON_ANIMATION);
                    graph.State(ZOOM_ANIMATION).Plays(ZOOM_SKELETON_ANIMATION);
                }),
                out var animator
            )
            .With(new ActivityAnimController { skeletonComponent = skeleton, animator = animator });
    }

    // The card draws the number, so once the vehicle has appeared it keeps still under it and only its shadow moves.
    static Rig RigOf(Place place, string picture) =>
        new Rig($"maps/{place.Key}", Width, Height)
            .Part("shadow", joint: (170, 345))
            .Part("vehicle", joint: (170, 160), picture: picture)
            .Animated(
                new MotionClip(UNLOCK_SKELETON_ANIMATION, AppearSeconds).On("vehicle").Scale(0.7f, (0.3f, 1.08f), 1),
                Drifting(IDLE_SKELETON_ANIMATION, IdleSeconds),
                Drifting(IDLE_PATH_SKELETON_ANIMATION, IdleSeconds),
                new MotionClip(ANIMATE_PATH_SKELETON_ANIMATION, PathSeconds),
                Drifting(VEHICLE_SKELETON_ANIMATION, JourneySeconds + 1),
                new MotionClip(ZOOM_SKELETON_ANIMATION, ZoomSeconds).On("vehicle").Angle(0, 5, -5, 4, -2, 0)
            );

    /// <summary>
    /// The shadow begins and ends at 0, so a looping animation repeats without a jump.
    /// </summary>
    static MotionClip Drifting(string name, float seconds) =>
        new MotionClip(name, seconds).On("shadow").X(0, 8, 0, -8, 0);

    /// <summary>
    /// Spreads the switch-on times evenly: 5 dots over 0.5 seconds light at 0, 0.1, 0.2, 0.3 and
    /// 0.4. The rest lengthens the clip without delaying the dots.
    /// </summary>
    static MotionClip Lighting(string name, float seconds, SceneObject[] dots, float thenRest = 0)
    {
        var clip = new MotionClip(name, seconds + thenRest);
        foreach (var (index, dot) in dots.Index())
            clip.On(dot).Active((0, false), (seconds * index / dots.Length, true));
        return clip;
    }

    // The guide hops along the trail to the lesson that has just opened.
    static MotionClip Journey(SceneObject[] dots, Vector2[] steps, SceneObject traveller, SceneObject sparkles)
    {
        // Puts the first step at 0 and the last at JourneySeconds: 4 steps fall at 0, 0.6, 1.2 and
        // 1.8. It needs at least two steps, since it divides by their number less one.
        CurveKey[] Along(Func<Vector2, int, float> value) =>
            [.. steps.Select((step, i) => new CurveKey(JourneySeconds * i / (steps.Length - 1), value(step, i)))];

        // The second of rest brings the clip to 2.8 seconds, as long as the rig's animation. Odd
        // steps are raised by 50, which makes the hops. The traveller arrives at 1.8, when
        // sparkles and sound start, stays opaque until 2.3 and has faded out by the end.
        return Lighting(VEHICLE_ANIMATION, JourneySeconds, dots, thenRest: 1)
            .On(traveller)
            .Active(true)
            .X(Along((step, _) => step.X))
            .Y(Along((step, i) => step.Y + i % 2 * 50))
            .Alpha(0, (0.2f, 1), (JourneySeconds + 0.5f, 1), 0)
            .On(sparkles)
            .Active((0, false), (JourneySeconds, true))
            .Event(JourneySeconds, () => Effects.Play("unlock"));
    }
}
