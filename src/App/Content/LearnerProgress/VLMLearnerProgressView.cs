/*
 * Lays out the learner progress screen: a heading with the child's picture and name, one row for
 * each of four grades, and buttons for help, reset and back. Template builds the tree and catches
 * the parts it needs in out variables, then hands them to the view component, which must therefore
 * be added last. Row makes a grade's card with its own LearnerProgressCourseView, and Step makes
 * the single inactive step that each row carries. The behaviour is in the base view and its
 * controller; only the layout is here.
 */
using Velmora.CorePlatform.LearnerProgress;
using Key = Velmora.CorePlatform.Localisation.Keys.LearnerProgressView;

namespace Velmora.Math.LearnerProgress;

sealed class VLMLearnerProgressView : BaseLearnerProgressView
{
    /// <summary>
    /// Four rows of this height with gaps of 18 make a column 710 tall, which has to fit between
    /// the heading and the bottom buttons. A taller row or a fifth one means moving those too.
    /// </summary>
    const float RowWidth = 1320;
    const float RowHeight = 164;
    const float StepSize = 84;

    /// <summary>
    /// Each of the four is filled from the row with the matching title key. Exchanging two of them
    /// in the initializer would show one grade's progress under another grade's name.
    /// </summary>
    public required LearnerProgressCourseView GradeKProgressView { get; set; }
    public required LearnerProgressCourseView Grade1ProgressView { get; set; }
    public required LearnerProgressCourseView Grade2ProgressView { get; set; }
    public required LearnerProgressCourseView Grade3ProgressView { get; set; }

    /// <summary>
    /// The places are paired with the grades by hand here and not through Places.Of, so a change of
    /// a grade's place has to be made here as well.
    /// </summary>
    [Template(BaseLearnerProgressController.VIEW)]
    static SceneObject Template() =>
        Kit.Screen(
                Layer.Screen,
                Kit.Backdrop(Place.Beach),
                Kit.Scrim().Tinted(Theme.Cream.WithAlpha(0.8f)),
                Kit.Spread(
                        Theme.Gap,
                        Kit.PictureFrame(136, 136, out var avatar),
                        Kit.Title().Aligned(Anchor.Left).Sized(900, 96).Out(out Label title)
                    )
                    .At(Anchor.Top, 0, -98),
                Kit.Column(
                        18,
                        Row(Key.GradeKTitle, Place.Beach).Out(out LearnerProgressCourseView gradeK),
                        Row(Key.Grade1Title, Place.Sea).Out(out LearnerProgressCourseView grade1),
                        Row(Key.Grade2Title, Place.Valley).Out(out LearnerProgressCourseView grade2),
                        Row(Key.Grade3Title, Place.Mountains).Out(out LearnerProgressCourseView grade3)
                    )
                    .At(0, -12),
                Kit.Row(
                        Theme.Gap * 2,
                        Kit.WideButton(LocalisationDefines.Get(Key.AboutButton), Tone.Navigation, 480, 92, "help")
                            .Out(out Button about),
                        Kit.WideButton(LocalisationDefines.Get(Key.ResetProgressButton), Tone.Plain, 480, 92, "replay")
                            .Out(out Button reset)
                    )
                    .At(Anchor.Bottom, 0, 90),
                Kit.BackButton().Out(out Button back)
            )
            .With(
                new VLMLearnerProgressView
                {
                    ProfileTitle = title,
                    GradeKProgressView = gradeK,
                    Grade1ProgressView = grade1,
                    Grade2ProgressView = grade2,
                    Grade3ProgressView = grade3,
                    BackButton = back,
                    AboutButton = about,
                    ResetAllButton = reset,
                    Avatar = avatar,
                }
            );

    static SceneObject Row(Key title, Place place)
    {
        var name = LocalisationDefines.Get(title);
        // The steps start at 184, in line with the name and 18 clear of the picture, which ends at
        // 166. A step of 84 and a gap of 28 take 112, so ten steps need 1092 of the 1136 left in
        // the row, and an eleventh would run over the edge.
        var steps = Kit.Row(28, Step().Out(out LearnerStepView step)).Pivoted(Anchor.Left).At(Anchor.Left, 184, -26);
        // The description's box is 560 wide and centred 324 from the right, so it covers 716 to
        // 1276 of the row. A name may grow to 532 wide before it reaches the box.
        return Kit.Card(
                RowWidth,
                RowHeight,
                Kit.Picture($"{place.GuideArt}/standing").Sized(148).At(Anchor.Left, 92),
                Kit.Text(name, 38).Pivoted(Anchor.Left).At(Anchor.TopLeft, 184, -34),
                Kit.Paragraph(LocalisationDefines.Get(Key.StepDescription), 560, 44, Theme.SmallText)
                    .Tinted(Theme.QuietInk)
                    .Aligned(Anchor.Right)
                    .At(Anchor.TopRight, -324, -34)
                    .Out(out Label description),
                steps
            )
            .Named(name)
            .With(
                new LearnerProgressCourseView
                {
                    Description = description,
                    StepContent = steps,
                    StepView = step,
                }
            );
    }

    /// <summary>
    /// Handed to the course view as its StepView, inactive and with an empty number, so nothing of
    /// it shows until it is filled and switched on. The tick is centred 6 inside the right edge and
    /// is 38 wide, so it hangs 13 over the edge and stays within the gap of 28 between steps.
    /// </summary>
    static SceneObject Step() =>
        Kit.Group(
                "Step",
                Kit.Panel(
                        new(Color.White)
                        {
                            Radius = PanelStyle.Round,
                            Outline = Color.Hex(0xb9bec4),
                            OutlineWidth = 4,
                        }
                    )
                    .Stretched()
                    .Out(out Graphic disc),
                Kit.Text("", 40).Stretched(8).Out(out Label number),
                Kit.Panel(
                        Tone.Go.Flat(PanelStyle.Round) with
                        {
                            OutlineWidth = 3,
                        },
                        Kit.Picture("icons/check").Sized(26)
                    )
                    .Named("Finished")
                    .Sized(38)
                    .At(Anchor.BottomRight, -6, 14)
                    .Out(out SceneObject tick)
            )
            .Sized(StepSize)
            .Inactive()
            .With(
                new LearnerStepView
                {
                    image = disc,
                    Number = number,
                    tick = tick,
                    stepColor = Tone.Locked.Light,
                    learnedStepColor = Tone.Gold.Light,
                }
            );
}
