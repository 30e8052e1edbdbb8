/*
 * Builds the page for picking a starting grade, with four cards inside a shared page layout. Card
 * returns an Option holding the parts of a card that are needed later: its button, its description
 * and its chosen mark. The controller listens to the button and changes the other two to show
 * which grade is picked.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using static Velmora.CorePlatform.Localisation.LocalisationDefines;
using Words = Velmora.CorePlatform.Localisation.Keys.StartingCourseSelectionView;

namespace Velmora.Math.Account;

sealed class VLMStartingCourseSelectionView : BaseStartingCourseSelectionView
{
    const float CardHeight = 610;
    const float SceneHeight = 290;

    public required Option[] options;
    public Color activeTextColour = Theme.Ink;
    public Color inactiveTextColour = Theme.QuietInk;

    /// <summary>
    /// Tick is the whole chosen mark, outline included, so one switch shows or hides both.
    /// </summary>
    public sealed record Option(MathGradePreference Grade, Button PickButton, Label Copy, SceneObject Tick);

    [Template(AccountDefines.Resources.STARTING_COURSE_SELECTION_VIEW)]
    static SceneObject Template()
    {
        // The cards appear in this order. The controller picks Grade1 at the start, so that card
        // has to stay in the list.
        Option[] options =
        [
            Card(MathGradePreference.GradeK, Keys.GradeNames.GradeK, Words.GradeK),
            Card(MathGradePreference.Grade1, Keys.GradeNames.Grade1, Words.Grade1),
            Card(MathGradePreference.Grade2, Keys.GradeNames.Grade2, Words.Grade2),
            Card(MathGradePreference.Grade3, Keys.GradeNames.Grade3, Words.Grade3),
        ];
        return Page(
                Kit.Spread(Theme.ByShape(36, 24), options.Select(option => option.PickButton.Object)),
                out var parts
            )
            .With(
                new VLMStartingCourseSelectionView
                {
                    questionText = parts.Question,
                    profileImage = parts.Avatar,
                    options = options,
                    continueButton = parts.Continue,
                    closeButton = parts.Close,
                    addProfileButton = parts.AddAnother,
                }
            );
    }

    static Option Card(MathGradePreference grade, Keys.GradeNames name, Words copy)
    {
        var (place, width) = (Places.Of(grade), Theme.ByShape(400, 322));
        // The fill is clear because this frame is laid over the finished card, which must stay
        // visible through it.
        var frame = new PanelStyle(Color.Clear)
        {
            Radius = 36,
            Outline = Tone.Gold.Dark,
            OutlineWidth = 12,
        };
        // The scene is 24 narrower than the card, leaving 12 on each side. Its offset from the top
        // is 12 + 290 / 2 = 157, half its height plus the same gap of 12.
        var card = Kit.Card(
            width,
            CardHeight,
            Kit.Group("Scene", Kit.Backdrop(place), Kit.Guide(place, 280).At(0, -4))
                .Sized(width - 24, SceneHeight)
                .At(Anchor.Top, 0, -12 - SceneHeight / 2)
                .With(new Mask { CornerRadius = 20 }),
            Kit.Text(Get(name), 42).Sized(width - 32, 60).At(0, -42),
            Kit.Paragraph(Get(copy), width - 40, 210, 30)
                .Verbatim()
                .Aligned(Anchor.Top)
                .At(0, -185)
                .Out(out Label text),
            Kit.Panel(frame, FormKit.Tick(84)).Named("Chosen").Stretched(-8).Out(out SceneObject tick)
        );
        // The label passed on is the description and not the grade's title, so only the
        // description changes colour with the choice.
        return new(grade, Kit.Pressable(Get(name), card, "pop").Get<Button>(), text, tick);
    }
}
