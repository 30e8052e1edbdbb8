/*
 * Shows the result of a finished run. The controller creates the view, attaches the caller's two
 * actions, deals one set of cards for aliens and one for shots, and fills in the totals. A new
 * record also reveals the high score group and plays a spoken line, which the audio child takes
 * from its holder object.
 */
using static Velmora.Math.FreePlay.VLMFreePlayDefines.Resources;

namespace Velmora.Math.FreePlay.ClearTheScreen;

sealed class ScoreModalController : Component, IHierarchyBehaviour<ScoreModalController.Args>
{
    public sealed record Args(
        string Title,
        bool IsHighscore,
        IReadOnlyList<ScoreContributor> DetailedEnemiesScore,
        IReadOnlyList<ScoreContributor> DetailedBulletsScore,
        int TotalScore,
        int HighScore,
        Action BackAction,
        Action ExitAction
    );

    public void Initialize(Args args)
    {
        var view = Object.CreateChild<ScoreModalview>(CLEARTHESCREEN_SCORE_MODALVIEW);
        view.BackButton.Clicked += args.BackAction;
        view.ExitButton.Clicked += args.ExitAction;
        ScoreCard.Deal(args.DetailedEnemiesScore, view.DetailedEnemiesScore);
        ScoreCard.Deal(args.DetailedBulletsScore, view.DetailedBulletsScore);
        view.TitleLabel.Text = args.Title;
        // The whole group is switched, confetti included. The value below is filled in either way,
        // but shows just when the group is active.
        view.HighScoreContainer.Active = args.IsHighscore;
        view.HighScoreValue.Text = $"{args.HighScore}";
        view.TotalScoreValue.Text = $"{args.TotalScore}";

        var audioController = Object.CreateChild<ScoreModalAudioController>();
        // Without a record the audio child is still created, but stays silent.
        if (args.IsHighscore)
            audioController.PlayHighScoreCongrats();
    }
}

sealed class ScoreModalAudioController : VLMFreePlayAudioControllerBase
{
    /// <summary>
    /// Set in Initialize, so the line cannot be played before that has run.
    /// </summary>
    ScoreModalAudiosHolder audiosHolder = null!;

    public override void Initialize()
    {
        base.Initialize();
        audiosHolder = Object.CreateChild<ScoreModalAudiosHolder>(CLEARTHESCREEN_SCORE_MODAL_AUDIOS_HOLDER);
    }

    public void PlayHighScoreCongrats() => Play(audiosHolder.HighScoreCongrats);
}

sealed class ScoreModalAudiosHolder : Component
{
    public required AudioClip HighScoreCongrats { get; init; }

    [Template(CLEARTHESCREEN_SCORE_MODAL_AUDIOS_HOLDER)]
    static SceneObject Template() =>
        new SceneObject("Lines").With(
            new ScoreModalAudiosHolder { HighScoreCongrats = Voice.Line("Hooray! That is your best score ever!") }
        );
}
