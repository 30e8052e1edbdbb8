/*
 * Builds the scrolling map of a grade's lessons, from the authored course and the grade's place.
 * Map makes a Card for each lesson, lays them over the scenery and the trail's Dots, and puts the
 * whole in a scroll view below the fixed buttons. Card, Caption and Stars draw one stop and attach
 * its LessonCard, still without its lesson; LessonCard.Initialize fills that in later. Positions
 * along the trail are multiples of Trail.Pitch, so cards and dots stay aligned as long as both use
 * it.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Content;
using static Velmora.Math.Lessons.LessonDefines.Resources;

namespace Velmora.Math.Lessons;

static class LessonMapTemplates
{
    const float StarSize = 66;
    const float StarRowWidth = 400;

    /// <summary>
    /// One method serves the four grades: each attribute pairs a resource path with the grade
    /// passed in, so another grade needs its own line here.
    /// </summary>
    [Template(LESSON_VIEW + "GradeK", MathGradePreference.GradeK)]
    [Template(LESSON_VIEW + "Grade1", MathGradePreference.Grade1)]
    [Template(LESSON_VIEW + "Grade2", MathGradePreference.Grade2)]
    [Template(LESSON_VIEW + "Grade3", MathGradePreference.Grade3)]
    static SceneObject Map(MathGradePreference grade)
    {
        var (course, place) = (AuthoredCourses.Of(grade), Places.Of(grade));
        var stops = course.Lessons.Length;
        SceneObject[] cards = [.. course.Lessons.Select((lesson, i) => Card(place, lesson, i, isLast: i == stops - 1))];

        // Half a screen of land beyond either end lets every card come to the centre.
        var length = Trail.Pitch * int.Max(0, stops - 1);
        // Cards run from 0 to length inside "Stops", which moves back by half of that to centre
        // them in the content. The content then moves right by the same half, so the map opens on
        // its first card. With 5 stops the length is 4 pitches: the first card lies at -2 in the
        // content, and the content at +2 brings it to the middle of the screen.
        var content = Kit.Group(
                "Map",
                Kit.Group("Stops", [MapScenery.Of(place, stops, out var guide), Dots(stops), .. cards])
                    .At(-length / 2, 0)
            )
            .Sized(length + Screen.Width, Screen.Height)
            .At(length / 2, 0);

        // The camera finds the ScrollView on its own object, so the two must stay together on
        // "Scroller", with the ScrollView added first. The curve rises from 0 to 1 over
        // CameraSeconds, which sets the length of each camera move. A third of a pitch per wheel
        // step takes three steps to pass a stop. The input blocker comes last among the children,
        // to lie over the rest when it is activated.
        return Kit.Screen(
                Layer.Screen,
                Kit.Backdrop(Picture.Load($"maps/{place.Key}/sky")),
                Kit.Target("Scroller")
                    .Stretched()
                    .Holding(content)
                    .With(
                        new ScrollView
                        {
                            content = content.Transform,
                            scrollsVertically = false,
                            wheelStep = Trail.Pitch / 3,
                        },
                        out var scroller
                    )
                    .With(
                        new AnimatedScrollView { curve = new((0, 0), (LessonState.CameraSeconds, 1)) },
                        out var camera
                    ),
                Kit.Sign(AuthoredCourses.Title(course)),
                Kit.BackButton().Out(out Button back),
                Kit.RoundButton("Free play", "gamepad")
                    .At(
                        Anchor.TopLeft,
                        Theme.Margin + Theme.Gap + Theme.RoundButtonSize * 1.5f,
                        -Theme.Margin - Theme.RoundButtonSize / 2
                    )
                    .Out(out Button freePlay),
                Kit.CoconutCounter(out var coconuts),
                MenuKit.Arrow(-1).At(Anchor.BottomLeft, 106, 110).Out(out Button previous),
                MenuKit.Arrow(1).At(Anchor.BottomRight, -106, 110).Out(out Button next),
                Kit.Target("InputBlocker").Stretched().Inactive().Out(out SceneObject blocker)
            )
            .With(MenuKit.Music(place.Tune), out var music)
            .With(
                new MapArrows
                {
                    view = scroller,
                    previous = previous,
                    next = next,
                },
                new LessonsView
                {
                    courseDefinition = course,
                    backgroundAudio = music,
                    lessonCards = [.. cards.Select(card => card.Get<LessonCard>())],
                    backButton = back,
                    freePlayButton = freePlay,
                    animatedScrollAnimator = camera,
                    contentBox = content,
                    InputBlocker = blocker,
                    coconutsText = coconuts,
                    hasVideoCards = true,
                    guide = guide,
                }
            );
    }

    /// <summary>
    /// Draws the stretches between stops, one fewer than the stops: 5 stops have 4. Each dot's
    /// offset is measured from the stop on its left. The floor of 0 matters for an empty course, as
    /// Enumerable.Range throws on a negative count.
    /// </summary>
    static SceneObject Dots(int stops) =>
        Kit.Group(
            "Trail",
            from position in Enumerable.Range(0, int.Max(0, stops - 1))
            from step in Trail.After(position)
            select Trail.Dot(isTravelled: false).At(position * Trail.Pitch + step.X, Trail.HeightOf(position) + step.Y)
        );

    // The card itself stays on the map's middle line, so that centring on it moves the map sideways only.
    static SceneObject Card(Place place, VLMLessonDefinition lesson, int position, bool isLast)
    {
        // A lesson without activities is a video at either end of the course only; in the middle
        // it keeps its boat and number.
        var isVideo = lesson.Activities.Length == 0 && (position == 0 || isLast);
        var padlock = Kit.Picture("ui/lock").Sized(104).At(place == Place.Mountains ? 20 : 0, -110);
        // Starts hidden, as does the number: LessonCard shows the empty vehicle if the lesson is
        // locked, and the number once it has the lesson's level.
        var empty = Vehicles.Locked(place, isVideo).Holding(padlock).Refusing(padlock).Inactive();
        var ship = Kit.Group("Ship");
        var number = isVideo ? null : Vehicles.Number(place).Inactive();
        var afloat = Kit.Group("Afloat", empty, ship).Sized(Vehicles.Width, Vehicles.Height);
        // Held after ship, so that the number stays in front of the vehicle that LessonCard later
        // loads into it.
        if (number is not null)
            afloat.Holding(number);

        return Kit.Group(
                isVideo && isLast ? LessonState.LESSON_END_VIDEO : $"LessonCard({position})",
                Kit.Group(
                        "Stop",
                        Kit.Picture("maps/halo").At(0, -10).FadesIn(0.3f).Inactive().Out(out SceneObject halo),
                        Kit.Pressable(
                                lesson.Identifier,
                                Kit.Group("Berth", afloat.Bobs(5, 3, position * 0.3f))
                                    .Sized(Vehicles.Width, Vehicles.Height)
                            )
                            .Out(out Button button),
                        Caption(lesson.Label).At(0, -218),
                        Stars(lesson.Items.Length, out var stars).At(0, -284),
                        MenuKit.Hand().At(165, -40).FadesIn(0.6f).Inactive().Out(out SceneObject hand)
                    )
                    .At(0, Trail.HeightOf(position))
            )
            .At(position * Trail.Pitch, 0)
            .With(
                new LessonCard
                {
                    Ship = ship,
                    suffixType = isVideo ? LessonCard.SuffixType._Video : LessonCard.SuffixType._Boat,
                    stars = stars,
                    button = button,
                    boatEmpty = empty,
                    lessonNumberContainer = number,
                    lessonNumberText = number?.Get<Label>(),
                    currentMarks = [halo, hand],
                }
            );
    }

    static SceneObject Caption(string label)
    {
        var text = Kit.Text(label, 30);
        // The pill is 48 wider than its text, and the text is inset by 20 on either side, which
        // leaves 8 to spare: a text of 200 gets a pill of 248. The cap keeps a pill to the pitch
        // less 22, so captions of neighbouring stops cannot touch. The text's width is read before
        // Stretched ties it to the pill.
        return Kit.Pill(float.Min(text.Transform.Width, Trail.Pitch - 70) + 48, 54, text.Stretched(20, 0, 20, 0));
    }

    static SceneObject Stars(int count, out ProgressStarsPanel panel)
    {
        // Stars shrink to share the row: up to 6 keep the full 66, while 8 get 400 / 8 = 50. A
        // count of 0 divides to infinity in floating point, so the minimum is again 66.
        var size = float.Min(StarSize, StarRowWidth / count);
        // At least one star is made, so a video's panel is not empty; LessonCard hides it.
        SceneObject[] stars =
        [
            .. Enumerable
                .Range(0, int.Max(1, count))
                .Select(_ => ProgressStarView.Of(Kit.Star(earned: false, size), Kit.Star(earned: true, size))),
        ];
        return Kit.Spread(0, stars)
            .Named("Stars")
            .With(
                new ProgressStarsPanel { progressStars = [.. stars.Select(star => star.Get<ProgressStarView>())] },
                out panel
            );
    }
}
