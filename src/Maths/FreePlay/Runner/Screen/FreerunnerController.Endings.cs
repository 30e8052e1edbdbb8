/*
 * Handles what follows a crash. The game's obstacle event opens the continue offer, from which the
 * player pays and flies on, leaves for a lesson, or declines and gets the score board. The board
 * leads to another run or to the exit prompt. Both ways out of the offer that end the run compare
 * its total with the stored high score.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.Math.Content;
using static Velmora.Math.FreePlay.Freerunner.FreerunnerDefines.GameStats;
using Texts = Velmora.CorePlatform.Localisation.Keys.FreeplayFreerunner;

namespace Velmora.Math.FreePlay.Freerunner;

sealed partial class FreerunnerController
{
    /// <summary>
    /// The offer asks for one coconut more than the price, so paying leaves at least one: at a
    /// price of 5 it takes 6.
    /// </summary>
    const int LeastCoconutsToContinue = CONTINUE_COCONUTS_COST + 1;

    public void HandleHitObstacle() => SpawnGameOverModal();

    public void SpawnGameOverModal()
    {
        // Read once and captured, so that the voice line, the texts and the Yes button agree even
        // if the balance changes while the dialog is open.
        var enough = Shop.Coconuts >= LeastCoconutsToContinue;
        if (enough)
            audioController.PlayHaveCoconuts();
        else
            audioController.PlayHaveNoCoconuts();

        var gameOverModal = Object.CreateChild<ContinueOfferView>(FreerunnerDefines.Resources.GAME_OVER_MODAL_PATH);
        gameOverModal.Title.Text = LocalisationDefines.Get(Texts.CrashedTitle);
        gameOverModal.Body.Text = Offer(Texts.CrashedWithCoconutsBody, Texts.CrashedNoCoconutsBody);
        gameOverModal.NoThanksButtonText.Text = LocalisationDefines.Get(Texts.CrashedNoButton);
        gameOverModal.YesButtonText.Text = Offer(Texts.CrashedYesToCoconutsPay, Texts.CrashedYesToGrade);
        gameOverModal.ShowPrice(CONTINUE_COCONUTS_COST, LeastCoconutsToContinue);
        gameOverModal.NoThanksButton.Clicked += () => Close(gameOverModal, SpawnScoreModal);
        gameOverModal.YesButton.Clicked += () => Close(gameOverModal, enough ? PayAndContinue : LeaveForLessons);

        // Only the texts for earning are format strings. They take the course name, which can be
        // empty.
        string Offer(Texts toContinue, Texts toEarn) =>
            enough
                ? LocalisationDefines.Get(toContinue)
                : string.Format(LocalisationDefines.Get(toEarn), GetTargetCourseName());
    }

    public void SpawnScoreModal()
    {
        // Has to come first, since the result picks the voice line, the effect and the heading of
        // the board.
        var isRecord = RecordIfBest();
        if (isRecord)
            audioController.PlayNewHighscore();
        else
            audioController.PlayScore();
        Effects.Play(isRecord ? "celebrate" : "star");

        // Declared before it is assigned because BackAction captures it. The lambda reads it on
        // the tap, when the board exists.
        ScoreModalController scoreModal = null!;
        scoreModal = Object.CreateChild<ScoreModalController, ScoreModalController.Args>(
            new(
                (int)Game.Distance,
                Game.GetTotalScore(),
                isRecord,
                Game.PointsCollected,
                Game.Points,
                PointsIcon: null,
                BackAction: () => Close(scoreModal, PlayAgain),
                // The board stays under the exit prompt, or a child who stays would be left with nothing to play.
                ExitAction: HandleGoBack
            )
        );
    }

    public VLMCourseDefinition? GetTargetedCourseDefinition() =>
        Router.CurrentCourse ?? VLMSingleton.Get().Content.GetPreferredVLMCourseDefinition();

    /// <summary>
    /// Gives an empty string when there is no course or its preference is none of these four, so
    /// the result can go straight into a text.
    /// </summary>
    public string GetTargetCourseName() =>
        GetTargetedCourseDefinition()?.CoursePreferenceIdentifier switch
        {
            MathGradePreference.GradeK => LocalisationDefines.Get(Keys.EditProfileView.GradeKTitle),
            MathGradePreference.Grade1 => LocalisationDefines.Get(Keys.EditProfileView.Grade1Title),
            MathGradePreference.Grade2 => LocalisationDefines.Get(Keys.EditProfileView.Grade2Title),
            MathGradePreference.Grade3 => LocalisationDefines.Get(Keys.EditProfileView.Grade3Title),
            _ => "",
        };

    /// <summary>
    /// The voice is stopped before next runs, because next may start a line of its own, which a
    /// later Stop would cut off.
    /// </summary>
    void Close(Component dialog, Action next)
    {
        audioController.Stop();
        dialog.Object.Destroy();
        next();
    }

    bool RecordIfBest()
    {
        // A tie is no record: 120 against a stored 120 returns false and saves nothing.
        var isRecord = Game.GetTotalScore() > FreeplayExtensions.GetLastHighScore(ThisGame);
        if (isRecord)
            FreeplayExtensions.SetNewHighScore(ThisGame, Game.GetTotalScore());
        return isRecord;
    }

    void PayAndContinue()
    {
        Log.Info("enough coconuts, spend 5 and continue");
        Shop.PurchaseContinue(CONTINUE_COCONUTS_COST);
        Game.ResumePlay();
    }

    void LeaveForLessons()
    {
        // This way out skips the score board, so a record would be lost if it were not saved here.
        RecordIfBest();
        if (GetTargetedCourseDefinition() is { } course)
            Router.GoToCourseDefinition(course);
        else
            Router.GoToGrades();
    }

    void PlayAgain()
    {
        Game.RestGameState();
        // The read-out follows the game only while it is playing, so without this the last
        // distance would stand through the count-down.
        ShowDistance(0);
        BeginPlayTimer();
    }
}
