/*
 * Lays out the progress screen that both apps share, leaving the rows' content and the view
 * component to the caller. Screen places the rows between a heading and the buttons, and returns
 * the widgets in a Frame for the caller to wire into its own view. Row makes one course's card
 * around a single hidden step from Step, and attaches a LearnerProgressCourseView that refers to
 * both. A controller then fills the row through that view, as with AddStep.
 */
using Key = Velmora.CorePlatform.Localisation.Keys.LearnerProgressView;

namespace Velmora.CorePlatform.LearnerProgress;

/// <summary>The screen of a child's progress in both apps: a row of numbered steps for each course.</summary>
static class LearnerProgressKit
{
    const float RowWidth = 1320;
    const float RowHeight = 164;
    /// <summary>
    /// With the row's gap of 28, steps stand 112 apart. Ten take 10 * 84 + 9 * 28 = 1092 of the
    /// 1136 to the right of the row's left inset of 184; an eleventh would not fit at this size.
    /// </summary>
    const float StepSize = 84;
    const float LessonsHeight = 34;
    const float LessonsTextSize = 28;
    /// <summary>
    /// Centred at 92, a portrait spans 18 to 166, which clears the text and steps that start at
    /// 184. It also leaves 8 above and below in a row of 164, so the three numbers belong together.
    /// </summary>
    const float PortraitSize = 148;

    public sealed record Frame(Label Title, Image Avatar, Button About, Button Reset, Button Back);

    /// <summary>
    /// Rows are stacked 18 apart: four plain ones take 4 * 164 + 3 * 18 = 710, and three that count
    /// lessons take 3 * 198 + 2 * 18 = 630.
    /// </summary>
    public static SceneObject Screen(SceneObject backdrop, IEnumerable<SceneObject> rows, out Frame frame)
    {
        var screen = Kit.Screen(
            Layer.Screen,
            backdrop,
            Kit.Scrim().Tinted(Theme.Cream.WithAlpha(0.8f)),
            Kit.Spread(
                    Theme.Gap,
                    Kit.PictureFrame(136, 136, out var avatar),
                    Kit.Title().Aligned(Anchor.Left).Sized(900, 96).Out(out Label title)
                )
                .At(Anchor.Top, 0, -98),
            Kit.Column(18, rows).At(0, -12),
            Kit.Row(
                    Theme.Gap * 2,
                    Kit.WideButton(LocalisationDefines.Get(Key.AboutButton), Tone.Navigation, 480, 92, "help")
                        .Out(out Button about),
                    Kit.WideButton(LocalisationDefines.Get(Key.ResetProgressButton), Tone.Plain, 480, 92, "replay")
                        .Out(out Button reset)
                )
                .At(Anchor.Bottom, 0, 90),
            Kit.BackButton().Out(out Button back)
        );
        frame = new(title, avatar, about, reset, back);
        return screen;
    }

    /// <summary>A course's row, with whoever stands for the course at its left.</summary>
    /// <param name="description">What the row says until it is filled in.</param>
    /// <param name="countsLessons">Whether each step says, under it, how many of its lessons were played.</param>
    public static SceneObject Row(
        Key title,
        Key description,
        Func<float, SceneObject> portrait,
        bool countsLessons = false
    )
    {
        var name = LocalisationDefines.Get(title);
        // Counting lessons makes the card 34 taller, half of it below the middle, so the steps
        // rise by 17 to make room for the label under them: from -26 to -9, in a card of 198
        // instead of 164.
        var lift = countsLessons ? LessonsHeight / 2 : 0;
        var steps = Kit.Row(28, Step(countsLessons).Out(out LearnerStepView step))
            .Pivoted(Anchor.Left)
            .At(Anchor.Left, 184, -26 + lift);
        return Kit.Card(
                RowWidth,
                RowHeight + (countsLessons ? LessonsHeight : 0),
                portrait(PortraitSize).At(Anchor.Left, 92),
                Kit.Text(name, 38).Pivoted(Anchor.Left).At(Anchor.TopLeft, 184, -34),
                Kit.Paragraph(LocalisationDefines.Get(description), 560, 44, Theme.SmallText)
                    .Tinted(Theme.QuietInk)
                    .Aligned(Anchor.Right)
                    .At(Anchor.TopRight, -324, -34)
                    .Out(out Label note),
                steps
            )
            .Named(name)
            .With(
                new LearnerProgressCourseView
                {
                    Description = note,
                    StepContent = steps,
                    StepView = step,
                }
            );
    }

    /// <summary>
    /// The step starts inactive, with empty texts, so a row shows no disc until its view is given
    /// steps. The lessons label is 84 + 28 = 112 wide, exactly the distance between steps, so
    /// neighbouring labels meet without overlapping. It is built in either case, but the view gets
    /// null for it when lessons are not counted.
    /// </summary>
    static SceneObject Step(bool countsLessons) =>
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
                    .Out(out SceneObject tick),
                Kit.Text("", LessonsTextSize)
                    .Tinted(Theme.QuietInk)
                    .Sized(StepSize + 28, LessonsHeight)
                    .At(Anchor.Bottom, 0, -LessonsHeight / 2 - 4)
                    .Named("Lessons")
                    .Out(out Label lessons)
            )
            .Sized(StepSize)
            .Inactive()
            .With(
                new LearnerStepView
                {
                    image = disc,
                    Number = number,
                    tick = tick,
                    Lessons = countsLessons ? lessons : null,
                    stepColor = Tone.Locked.Light,
                    learnedStepColor = Tone.Gold.Light,
                }
            );
}
