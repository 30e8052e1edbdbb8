/*
 * Ends a run and leads through the modals that follow. HandleGameOver saves the score, settles the
 * highscore, pauses the game and opens an offer to continue for coconuts. Declining opens the
 * score board, from which the child can go back to the offer or leave for the menu. Accepting
 * starts a replay if there are enough coconuts, and otherwise goes to the current course or to the
 * grades.
 */
using Velmora.Math.Content;
using Texts = Velmora.CorePlatform.Localisation.Keys.ClearTheScreenGameOverModals;

namespace Velmora.Math.FreePlay.ClearTheScreen;

sealed partial class VLMClearTheScreenGameplayController
{
    const string CoursePrefix = "VLM_";

    /// <summary>
    /// Lets only the first end of the run count, so further calls cannot save again or open a
    /// second modal.
    /// </summary>
    bool isGameOver;
    /// <summary>
    /// Remembered because IsNewHighscore overwrites the record: asked again with the same score, it
    /// would answer no.
    /// </summary>
    bool isNewHighscore;
    GameOverModalController? gameOverModal;
    ScoreModalController? scoreModal;

    /// <summary>
    /// Cuts the prefix by its length, so identifiers are expected to begin with it: "VLM_GRADE_3"
    /// becomes "GRADE 3". No course gives "Grades".
    /// </summary>
    public static string GetCourseName(VLMCourseDefinition? course) =>
        course?.Identifier[CoursePrefix.Length..].Replace('_', ' ') ?? "Grades";

    /// <summary>A score that beats the child's best is also recorded as the new best.</summary>
    public static bool IsNewHighscore(int currentScore)
    {
        // A score that only equals the best is not a new one.
        if (FreeplayExtensions.GetLastHighScore(PlayerData.Game) >= currentScore)
            return false;
        FreeplayExtensions.SetNewHighScore(PlayerData.Game, currentScore);
        return true;
    }

    public void HandleGameOver()
    {
        if (isGameOver)
            return;
        // Has to come before the offer, since a continue starts a new run that reads this score
        // back.
        Data.SaveScore();
        isNewHighscore = IsNewHighscore(Data.Score);
        isGameOver = true;
        PauseTheGame();
        audioController.Stop();
        Effects.Play("game-over");
        SpawnGameOverModal();
    }

    public void SpawnGameOverModal()
    {
        // Read once and passed to both buttons, so the course named in the text is the one the
        // button opens.
        var course = Router.CurrentCourse;
        gameOverModal = Object.CreateChild<GameOverModalController, GameOverModalController.Args>(
            new(
                Title: LocalisationDefines.Get(Texts.Title),
                Body: Offer(Texts.BodyHaveCoconuts, Texts.BodyHaveNoCoconuts),
                NoThanksButtonText: LocalisationDefines.Get(Texts.ButtonNoThanks),
                YesButtonText: Offer(Texts.ButtonYesSpendFiveCoconuts, Texts.ButtonYesGoToGradeName),
                NoThanksButtonAction: () => HandleGameOverModalButtonsClicked(course, isNo: true),
                YesButtonAction: () => HandleGameOverModalButtonsClicked(course, isNo: false)
            )
        );

        string Offer(Texts toContinue, Texts toEarn) =>
            PlayerData.EnoughCoconutsToContinue
                ? LocalisationDefines.Get(toContinue)
                : LocalisationDefines.Get(toEarn) + GetCourseName(course);
    }

    public void HandleGameOverModalButtonsClicked(VLMCourseDefinition? course, bool isNo)
    {
        DestroyGameOverModal();
        if (isNo)
            SpawnScoreModal();
        else if (PlayerData.EnoughCoconutsToContinue)
        {
            // The balance was asked again at the click, so it decides the way even if it has
            // changed since the button's text was chosen.
            PlayerData.DecrementCoconuts(VLMFreePlayDefines.DEFAULT_CONTINUE_PURCHASE_COST);
            Router.GoToState<VLMClearTheScreenGameplayState, VLMClearTheScreenGameplayState.Args>(new(IsReplay: true));
        }
        else if (course is null)
            Router.GoToGrades();
        else
            Router.GoToCourseDefinition(course);
    }

    /// <summary>
    /// HighScore is -1 when the run set no record, so it means something only together with
    /// IsHighscore.
    /// </summary>
    public void SpawnScoreModal() =>
        scoreModal = Object.CreateChild<ScoreModalController, ScoreModalController.Args>(
            new(
                Title: isNewHighscore ? "New Highscore!" : "Score Board",
                IsHighscore: isNewHighscore,
                DetailedEnemiesScore: Data.KilledEnemiesGrouped,
                DetailedBulletsScore: Data.GoodAimedBulletsGrouped,
                TotalScore: Data.Score,
                HighScore: isNewHighscore ? Data.Score : -1,
                BackAction: () =>
                {
                    DestroyScoreModal();
                    // Builds the offer afresh, with its text chosen by the balance of this moment.
                    SpawnGameOverModal();
                },
                ExitAction: () =>
                {
                    DestroyScoreModal();
                    GoToFreeplayActivityMenu();
                }
            )
        );

    public void DestroyGameOverModal()
    {
        gameOverModal?.Object.Destroy();
        // Cleared so that a second call does nothing.
        gameOverModal = null;
    }

    public void DestroyScoreModal()
    {
        scoreModal?.Object.Destroy();
        scoreModal = null;
    }
}
