/*
 * Handles the end of a run in the runner game. A crash opens a dialogue whose choices depend on
 * the child's coconuts: pay and run on, leave for the lessons, or decline and see the score. The
 * score dialogue then offers another run or the way back. Both dialogues wrap their actions in a
 * local Closing, which silences the voice and removes the dialogue before the next step. A best
 * score is saved on either way out of a run, by SpawnScoreModal or by LeaveForLessons.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.Math.Content;
using static Velmora.Math.FreePlay.Freerunner.FreerunnerDefines.GameStats;
using Texts = Velmora.CorePlatform.Localisation.Keys.FreeplayFreerunner;

namespace Velmora.Math.FreePlay.Freerunner;

sealed partial class FreerunnerController
{
    /// <summary>
    /// The 5 is part of the text and does not follow CONTINUE_COCONUTS_COST.
    /// </summary>
    public const string ContinueLogLine = "enough coconuts, spend 5 and continue";

    public void HandleHitObstacle() => SpawnGameOverModal();

    public void SpawnGameOverModal()
    {
        // One answer decides the voice, the text, the view and the second button, so they cannot
        // disagree. The comparison is strict: a child who holds exactly the cost gets the dialogue
        // without the offer to pay.
        var enough = Shop.Coconuts > CONTINUE_COCONUTS_COST;
        if (enough)
            audioController.PlayHaveCoconuts();
        else
            audioController.PlayHaveNoCoconuts();

        // Declared before it is created because the button actions capture the variable. They run
        // only on a press, when it already holds the dialogue.
        ModalController gameOverModal = null!;
        gameOverModal = Object.CreateChild<ModalController, ModalArgs>(
            new()
            {
                Title = LocalisationDefines.Get(Texts.CrashedTitle),
                Body = enough
                    ? LocalisationDefines.Get(Texts.CrashedWithCoconutsBody)
                    : WithGrade(Texts.CrashedNoCoconutsBody),
                Path = enough ? CoreDefines.Resources.MODAL_VIEW : FreerunnerDefines.Resources.GAME_OVER_MODAL_PATH,
                Buttons =
                [
                    new()
                    {
                        Text = LocalisationDefines.Get(Texts.CrashedNoButton),
                        Color = CoreDefines.Colors.Teal,
                        Action = Closing(SpawnScoreModal),
                    },
                    new()
                    {
                        Text = enough
                            ? LocalisationDefines.Get(Texts.CrashedYesToCoconutsPay)
                            : WithGrade(Texts.CrashedYesToGrade),
                        Color = CoreDefines.Colors.Purple,
                        Width = FreerunnerDefines.Buttons.MATH_FUNDAMENTALS_WIDTH,
                        Action = Closing(enough ? PayAndContinue : LeaveForLessons),
                    },
                ],
            }
        );

        // The texts have a placeholder for the course name, which is filled with an empty string
        // when no course is known.
        string WithGrade(Texts key) => string.Format(LocalisationDefines.Get(key), GetTargetCourseName());

        // The order matters: next may open the score dialogue, which starts its own sound, and a
        // Stop after that would cut it off.
        Action Closing(Action next) =>
            () =>
            {
                audioController.Stop();
                gameOverModal.Object.Destroy();
                next();
            };
    }

    public void SpawnScoreModal()
    {
        // Asked once and kept, because the call also saves the score; sound, effect and dialogue
        // all use this answer.
        var isRecord = RecordIfBest();
        if (isRecord)
            audioController.PlayNewHighscore();
        else
            audioController.PlayScore();
        Effects.Play(isRecord ? "celebrate" : "star");

        ScoreModalController scoreModal = null!;
        scoreModal = Object.CreateChild<ScoreModalController, ScoreModalController.Args>(
            new(
                (int)Game.Distance,
                Game.GetTotalScore(),
                isRecord,
                Game.PointsCollected,
                Game.Points,
                PointsIcon: null,
                BackAction: Closing(PlayAgain),
                ExitAction: Closing(HandleGoBack)
            )
        );

        Action Closing(Action next) =>
            () =>
            {
                audioController.Stop();
                scoreModal.Object.Destroy();
                next();
            };
    }

    /// <summary>
    /// The course the child came from goes before the preferred one. The result is null when there
    /// is neither.
    /// </summary>
    public VLMCourseDefinition? GetTargetedCourseDefinition() =>
        Router.CurrentCourse ?? VLMSingleton.Get().Content.GetPreferredVLMCourseDefinition();

    /// <summary>
    /// A null course matches no grade and falls to the last arm, so callers get an empty string and
    /// never null.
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
    /// Saves as well as compares. An equal score is no record, and as the best starts at 0, neither
    /// is a first run with 0 points.
    /// </summary>
    bool RecordIfBest()
    {
        var isRecord = Game.GetTotalScore() > FreeplayExtensions.GetLastHighScore(ThisGame);
        if (isRecord)
            FreeplayExtensions.SetNewHighScore(ThisGame, Game.GetTotalScore());
        return isRecord;
    }

    /// <summary>
    /// The run goes on from where it stopped, so no score is recorded here; that waits for the
    /// run's real end.
    /// </summary>
    void PayAndContinue()
    {
        Log.Error(ContinueLogLine);
        Shop.PurchaseContinue(CONTINUE_COCONUTS_COST);
        VLMSingleton.Get().Account.ProfileStore.IncrementRuntimeCoconuts(-CONTINUE_COCONUTS_COST);
        Game.ResumePlay();
    }

    /// <summary>
    /// This way out skips the score dialogue, so the best score has to be saved here or it would be
    /// lost. Without a course to go to, the child lands on the grades.
    /// </summary>
    void LeaveForLessons()
    {
        RecordIfBest();
        if (GetTargetedCourseDefinition() is { } course)
            Router.GoToCourseDefinition(course);
        else
            Router.GoToGrades();
    }

    /// <summary>
    /// Starts afresh, unlike PayAndContinue: the state is reset first, then the shown distance is
    /// put back to 0 and the timer begins.
    /// </summary>
    void PlayAgain()
    {
        Game.RestGameState();
        ShowDistance(0);
        BeginPlayTimer();
    }
}
