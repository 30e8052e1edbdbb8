/*
 * Runs the menu in front of a free-play game. MenuPath decides which view is created, and that
 * view's ActivityType then decides which shop, onboarding, score and powerups are used, so one
 * class serves several games. The chosen level lives here until play or help is pressed, and is
 * stored just before leaving.
 */
namespace Velmora.Math.FreePlay;

/// <summary>A game's menu: its levels, the child's best score and powerups, and the ways to its help and its shop.</summary>
sealed class FreePlayActivityMenuState : Component, IHierarchyBehaviour<FreePlayActivityMenuState.Args>
{
    public sealed record Args(Action? OnBack, string MenuPath);

    FreePlayActivityMenuView freePlayView = null!;
    VLMRouter router = null!;
    Args args = null!;
    /// <summary>
    /// Counted from 1, and used as it is if the view reports no choice.
    /// </summary>
    int selectedLevel = 2;

    public void Initialize(Args args)
    {
        this.args = args;
        router = VLMSingleton.Get().Router;
        freePlayView = Object.CreateChild<FreePlayActivityMenuView, FreePlayActivityMenuView.Args>(
            args.MenuPath,
            new(LevelIsSelected)
        );
        SetupMainUiButtons();
    }

    public void SetupMainUiButtons()
    {
        var game = freePlayView.ActivityType;
        // Goes back to the hub, not out of it; args.OnBack is handed over so that the hub can
        // still leave.
        freePlayView.BackButton.Clicked += () => router.GoToFreeplay(args.OnBack);
        freePlayView.ShopButton.Clicked += () => router.GoToFreeplayShop(args.OnBack, game.ShopPath);
        freePlayView.PlayButton.Clicked += () => PlayButtonClicked(game);
        freePlayView.HelpButton.Clicked += () => GoToOnboarding(game);
        freePlayView.HighscoreText.Text = $"Highscore: {FreeplayExtensions.GetLastHighScore(game)} Points";
        SetupShopItems(freePlayView.ShopItems, game);
    }

    /// <summary>
    /// Fills the badges with the powerups the child has most of. With three badges and quantities
    /// 0, 5, 2 and 1, they show 5, 2 and 1. Badges without a powerup are not initialised.
    /// </summary>
    public static void SetupShopItems(FreeplayShopDisplayItemView[] items, FreePlayActivityType game)
    {
        var shop = VLMSingleton.Get().FreeplayShopManager;
        var powerups = shop.GetShopDisplayItems(game)
            .Where(item => !item.IsSkinItem)
            .OrderByDescending(item => item.Quantity);
        foreach (var (badge, powerup) in items.Zip(powerups))
            badge.Initialize(powerup);
    }

    public void PlayButtonClicked(FreePlayActivityType game)
    {
        // A missing key counts as 1, so a child with nothing stored for this game sees the
        // onboarding before playing.
        if (KeyValueStore.GetInt(VLMFreePlayDefines.StoredKeys.IsNewUserKey(game), 1) == 1)
        {
            GoToOnboarding(game);
            return;
        }
        StoreLevel(game);
        VLMFreePlayOnboardingController.PlayFreeGame(game);
    }

    public void GoToOnboarding(FreePlayActivityType game)
    {
        // The onboarding state is given the game but not the level, so the level has to be stored
        // before the change of state.
        StoreLevel(game);
        router.GoToState<VLMFreePlayOnboardingState, VLMFreePlayOnboardingState.Args>(
            new(args.OnBack, game.OnboardingPath, game)
        );
    }

    /// <param name="level">Counted from 1.</param>
    public void LevelIsSelected(int level) => selectedLevel = level;

    /// <summary>
    /// The stored index starts at 0, so level 2 is saved as 1.
    /// </summary>
    void StoreLevel(FreePlayActivityType game) => FreeplayExtensions.SelectEnvironmentIndex(game, selectedLevel - 1);
}
