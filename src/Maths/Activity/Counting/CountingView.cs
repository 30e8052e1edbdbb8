/*
 * Builds the screen a counting activity runs on and plays its feedback and number sounds. Build
 * assembles board, tray and submit button and hands the component back through its out parameter,
 * with the board, the button and both feedback marks inactive until something turns them on.
 * ShowFeedback turns on one mark and returns how long it plays, which the caller needs to time its
 * next step; HideFeedback must follow to clear it.
 */
namespace Velmora.Math.Activity.Counting;

/// <summary>What the counting activities share on screen: the question's text, the submit button and the feedback.</summary>
sealed class CountingView : Component
{
    /// <summary>
    /// Names the clip made in Feedback and the one ShowFeedback plays, so the two must stay the
    /// same.
    /// </summary>
    const string FeedbackAnimation = "show";

    public required Stage stage;

    /// <summary>Arrives with the first question: over the introduction the guide talks to the child on a bare scene.</summary>
    public required SceneObject board;

    public required Label equationText;
    public required Button submitButton;
    public required Skeleton correctAnimation;
    public required Skeleton incorrectAnimation;

    /// <summary>The first says "one".</summary>
    public AudioClip[] audioCount = [];
    public string correctSFX = "correct";
    public string incorrectSFX = "wrong";

    /// <param name="things">Fills the board under the question's text.</param>
    /// <param name="answers">What stands in the tray. Without any, the feedback shows there, beside what was counted.</param>
    public static SceneObject Build(out CountingView view, SceneObject things, SceneObject? answers = null)
    {
        var feedback = Kit.Group("Feedback", Praise().Out(out Skeleton praise), TryAgain().Out(out Skeleton tryAgain));
        var board = Stage
            .Board(
                Stage.QuestionLine().PopsIn().Out(out Label text),
                things.Sized(Stage.BoardWidth - 60, 380).At(0, -62)
            )
            .PopsIn()
            .Inactive();
        // The feedback gets one place: on the board when answers fill the tray, otherwise in the
        // tray itself through the fallback below.
        if (answers is not null)
            board.Holding(feedback.At(0, -56).Scaled(1.3f));
        return Stage
            .Build(
                out var stage,
                board,
                Stage.Tray(answers ?? feedback),
                Stage.Submit().PopsIn().Inactive().Out(out Button submit)
            )
            .With(
                new CountingView
                {
                    stage = stage,
                    board = board,
                    equationText = text,
                    submitButton = submit,
                    correctAnimation = praise,
                    incorrectAnimation = tryAgain,
                    audioCount = StockLines.Numbers(DotTable.Capacity)[1..],
                },
                out view
            );
    }

    public void ShowEquationText(string text)
    {
        // Showing the object afresh plays its entrance again.
        equationText.Object.Active = false;
        // Only a hyphen with a space on both sides becomes a minus sign: "7 - 3" changes,
        // "two-part" does not.
        equationText.Text = text.Replace(" - ", " − ");
        equationText.Object.Active = true;
    }

    public void PlaySoundOnClick(int count)
    {
        // Counts start at 1 and the array at 0, so 3 plays index 2. A count of 0, or one past the
        // end, finds null and stays silent.
        if (audioCount.ElementAtOrDefault(count - 1) is { } number)
            stage.guide.Say(number);
    }

    /// <summary>Gives the length of the animation.</summary>
    public float ShowFeedback(bool isRight)
    {
        Effects.Play(isRight ? correctSFX : incorrectSFX);
        if (isRight)
            stage.guide.Cheer();
        else
            stage.guide.Think();
        var animation = isRight ? correctAnimation : incorrectAnimation;
        // Feedback builds the mark inactive and HideFeedback turns it off again, so it has to be
        // switched on for each play.
        animation.Object.Active = true;
        return animation.Play(FeedbackAnimation);
    }

    public void HideFeedback() => correctAnimation.Object.Active = incorrectAnimation.Object.Active = false;

    static SceneObject Praise() =>
        Feedback("Praise", "ui/star", clip => clip.Angle(-40, (0.3f, 10), (0.5f, 0)))
            .Holding(
                Kit.Group("Sparkles")
                    .With(
                        new Particles
                        {
                            Pictures = [Picture.Load("ui/star"), Picture.Load("ui/sparkle")],
                            Burst = 14,
                            Speed = (300, 560),
                            Drag = 2.5f,
                            Spin = (-200, 200),
                        }
                    )
            );

    static SceneObject TryAgain() =>
        Feedback("Try again", "counting/try-again", clip => clip.Angle(0, (0.4f, -12), (0.7f, 12), (1, 0)));

    /// <summary>
    /// Both marks share the scaling motion built here; turn adds the rotation that tells them apart
    /// and must return the clip to be used.
    /// </summary>
    static SceneObject Feedback(string name, string art, Func<MotionClip, MotionClip> turn)
    {
        var clip = new MotionClip(FeedbackAnimation, 1.3f).On("mark").Scale(0.2f, (0.25f, 1.15f), (0.4f, 1));
        var rig = new Rig("counting", 128, 128).Part("mark", picture: art).Animated(turn(clip));
        return new SceneObject(name).Sized(200).With(new Skeleton { Rig = rig }).Inactive();
    }
}
