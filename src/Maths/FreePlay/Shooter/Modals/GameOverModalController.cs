/*
 * Offers the child a way to continue after an alien has got through. The controller creates the
 * view, connects the caller's two actions and texts to it, shows the price, and then has its audio
 * child speak one of two lines. The audio child loads its clips from a separate holder object when
 * it is initialized.
 */
using static Velmora.Math.FreePlay.VLMFreePlayDefines.Resources;

namespace Velmora.Math.FreePlay.ClearTheScreen;

sealed class GameOverModalController : Component, IHierarchyBehaviour<GameOverModalController.Args>
{
    public sealed record Args(
        string Title,
        string Body,
        string NoThanksButtonText,
        string YesButtonText,
        Action NoThanksButtonAction,
        Action YesButtonAction
    );

    public void Initialize(Args args)
    {
        var view = Object.CreateChild<GameOverModalview>(CLEARTHESCREEN_GAMEOVER_MODALVIEW);
        // The caller's actions are attached as they are, and nothing here closes the modal, so
        // that is up to those actions.
        view.YesButton.Clicked += args.YesButtonAction;
        view.NoThanksButton.Clicked += args.NoThanksButtonAction;
        view.NoThanksButtonText.Text = args.NoThanksButtonText;
        view.YesButtonText.Text = args.YesButtonText;
        view.Body.Text = args.Body;
        view.Title.Text = args.Title;
        view.ShowPrice(
            VLMFreePlayDefines.DEFAULT_CONTINUE_PURCHASE_COST,
            needed: VLMFreePlayDefines.DEFAULT_CONTINUE_PURCHASE_COST
        );

        var audioController = Object.CreateChild<GameOverModalAudioController>();
        // The spoken line follows the child's balance, while the texts and actions come from the
        // caller, who has to choose them to match.
        if (PlayerData.EnoughCoconutsToContinue)
            audioController.PlaySpendCoconuts();
        else
            audioController.PlayEarnCoconuts();
    }
}

sealed class GameOverModalAudioController : VLMFreePlayAudioControllerBase
{
    /// <summary>
    /// Set in Initialize, so neither line can be played before that has run.
    /// </summary>
    GameOverModalAudiosHolder audiosHolder = null!;

    public override void Initialize()
    {
        base.Initialize();
        audiosHolder = Object.CreateChild<GameOverModalAudiosHolder>(CLEARTHESCREEN_GAMEOVER_MODAL_AUDIOS_HOLDER);
    }

    public void PlaySpendCoconuts() => Play(audiosHolder.SpendCoconuts);

    public void PlayEarnCoconuts() => Play(audiosHolder.EarnCoconuts);
}

sealed class GameOverModalAudiosHolder : Component
{
    /// <summary>
    /// The recorded sentence says "five coconuts" in words and does not follow
    /// DEFAULT_CONTINUE_PURCHASE_COST if that changes.
    /// </summary>
    public required AudioClip SpendCoconuts { get; init; }
    public required AudioClip EarnCoconuts { get; init; }

    [Template(CLEARTHESCREEN_GAMEOVER_MODAL_AUDIOS_HOLDER)]
    static SceneObject Template() =>
        new SceneObject("Lines").With(
            new GameOverModalAudiosHolder
            {
                SpendCoconuts = Voice.Line(
                    "Oops, an alien got through! Tap the green button to use five coconuts and keep playing."
                ),
                EarnCoconuts = Voice.Line(
                    "Oops, an alien got through! Tap the green button to earn more coconuts in your lessons."
                ),
            }
        );
}
