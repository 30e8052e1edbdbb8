/*
 * Builds the screen on which a course is picked: two pressable cards side by side, and a tortoise
 * that asks the question aloud as the screen is created. Template hands the labels, frames and
 * buttons that it makes to the view's fields, and StartingCourseSelectionController works through
 * those fields alone. The Letters course feeds the abc fields and the Reading course the onx
 * fields; a crossed pair would store one course while showing the other.
 */
using Velmora.CorePlatform.Characters;
using Velmora.CorePlatform.Onboarding;
using static Velmora.CorePlatform.Localisation.LocalisationDefines;
using Words = Velmora.CorePlatform.Localisation.Keys.StartingCourseSelectionView;

namespace Velmora.CorePlatform.Account;

sealed class StartingCourseSelectionView : BaseStartingCourseSelectionView
{
    const float CardWidth = 600;
    const float CardHeight = 620;
    const float SceneHeight = 330;

    public required Label abcCopy;
    public required Label onxCopy;
    /// <summary>
    /// Each tick is a card's whole gold frame with its mark inside, so switching Active shows or
    /// hides both together.
    /// </summary>
    public required SceneObject abcTick;
    public required SceneObject onxTick;
    public required Button pickAbcButton;
    public required Button pickOnxButton;

    /// <summary>Who says the name of the course that is picked, for a grown-up who reads the screen to a child.</summary>
    public Guide? guide;
    /// <summary>
    /// Both names come from the same course objects as the cards' scenes and titles, so what is
    /// spoken fits what is shown.
    /// </summary>
    public AudioClip? abcName;
    public AudioClip? onxName;

    // The alphabet is chosen until another course is: the controller starts out with it.
    [Template(AccountDefines.Resources.STARTING_COURSE_SELECTION_VIEW, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject Template() =>
        Page(
                Kit.Spread(
                    Theme.ByShape(60, 36),
                    Card(CourseScenes.Letters, Words.Abc, out var abcCopy, out var abcTick, chosen: true)
                        .Out(out Button abc),
                    Card(CourseScenes.Reading, Words.Onx, out var onxCopy, out var onxTick, chosen: false)
                        .Out(out Button onx)
                ),
                out var parts
            )
            .Holding(
                Kit.Character(Character.Tortoise, out var guide, Theme.ByShape(300, 220))
                    .Set<AudioSource>(voice =>
                        (voice.Clip, voice.PlayOnCreation) = (
                            Voice.Line("Where should your child start? Tap a place to choose it."),
                            true
                        )
                    )
                    .At(Anchor.BottomLeft, Theme.ByShape(190, 130), Theme.ByShape(170, 130))
            )
            .With(
                new StartingCourseSelectionView
                {
                    questionText = parts.Question,
                    abcCopy = abcCopy,
                    onxCopy = onxCopy,
                    profileImage = parts.Avatar,
                    abcTick = abcTick,
                    onxTick = onxTick,
                    pickAbcButton = abc,
                    pickOnxButton = onx,
                    continueButton = parts.Continue,
                    closeButton = parts.Close,
                    addProfileButton = parts.AddAnother,
                    guide = guide,
                    abcName = CourseScenes.Letters.SpokenName,
                    onxName = CourseScenes.Reading.SpokenName,
                }
            );

    /// <summary>
    /// Makes one card and gives back its pressable wrapper, from which Template takes the button.
    /// The copy label and the frame come out separately because the controller changes them later.
    /// </summary>
    static SceneObject Card(CourseScenes.Course course, Words copy, out Label text, out SceneObject tick, bool chosen)
    {
        var width = Theme.ByShape(CardWidth, 500);
        // The fill is clear because the frame lies over the card, whose picture and text must show
        // through it.
        var frame = new PanelStyle(Color.Clear)
        {
            Radius = 36,
            Outline = Tone.Gold.Dark,
            OutlineWidth = 12,
        };
        // Heights are fixed so that the parts stack without overlap. From the centre of the
        // 620-high card, the scene runs from 298 down to -32, the title from -47 to -117 and the
        // copy from -135 to -285. A change to SceneHeight needs the two offsets below it changed
        // too.
        var card = Kit.Card(
            width,
            CardHeight,
            course.Scene(width - 24, SceneHeight).At(Anchor.Top, 0, -12 - SceneHeight / 2),
            Kit.Text(course.Title, 52).Sized(width - 32, 70).At(0, -82),
            Kit.Paragraph(Get(copy), width - 48, 150, 30).Verbatim().Aligned(Anchor.Top).At(0, -210).Out(out text),
            Kit.Panel(frame, FormKit.Tick(84)).Named("Chosen").Stretched(-8).Out(out tick)
        );
        // Only the starting state; after a pick the controller sets both ticks.
        tick.Active = chosen;
        return Kit.Pressable(course.Title, card, "pop");
    }
}
