/*
 * Opens the free-play hub: it creates the view, connects each available card to its route, and
 * starts the welcome voice. The caller's OnBack is used by the back button and also passed on to
 * the screens behind the cards, so that they can reopen the hub with the same way out.
 */
using static Velmora.Math.FreePlay.VLMFreePlayDefines;
using Paths = Velmora.Math.FreePlay.VLMFreePlayDefines.Resources;

namespace Velmora.Math.FreePlay;

/// <summary>The way in to the two games and the clubhouse.</summary>
sealed class VLMFreePlayState : Component, IHierarchyBehaviour<VLMFreePlayState.Args>
{
    public sealed record Args(Action? OnBack);

    public void Initialize(Args args)
    {
        var freePlayView = Object.CreateChild<VLMFreePlayView>(Paths.FREEPLAY_MENU_VIEW);
        // Cards marked as coming soon stay visible but get no handler.
        foreach (var card in freePlayView.FreePlayMenuCards.Where(card => !card.IsComingSoon))
            Wire(card, args.OnBack);
        freePlayView.BackButton.Clicked += () => args.OnBack?.Invoke();

        var audioController = Object.CreateChild<VLMFreePlayAudioController>();
        // Lets the guide follow the source that speaks the welcome, and is set before the clip
        // starts.
        freePlayView.guide.voice = audioController.AudioSource;
        audioController.PlayWelcomeClip();
    }

    static void Wire(FreePlayMenuCard card, Action? onBack)
    {
        var router = VLMSingleton.Get().Router;
        switch (card.CardType)
        {
            case FreePlayMenuCardType.FREERUNNER:
                card.ContentButton.Clicked += () => router.GoToFreeplayActivityMenu(onBack, Paths.FREERUNNER_MENU_VIEW);
                break;
            case FreePlayMenuCardType.CLEARTHESCREEN:
                card.ContentButton.Clicked += () =>
                    router.GoToFreeplayActivityMenu(onBack, Paths.CLEARTHESCREEN_MENU_VIEW);
                break;
            case FreePlayMenuCardType.CLUBHOUSE:
                card.ContentButton.Clicked += () => router.GoToClubhouse(onBack);
                break;
            default:
                // The card stays on screen, but tapping it leads nowhere.
                Log.Error($"FreePlayMenuCard of CardType {card.CardType} is not supported currently.");
                break;
        }
    }
}
