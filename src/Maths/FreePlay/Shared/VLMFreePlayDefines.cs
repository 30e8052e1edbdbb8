/*
 * Holds the constants that the free-play games share: purchase names, the shooter's tuning
 * numbers, the names of bullets and boat skins, resource paths and a stored key. The paths are
 * built up from folder constants, so changing one base moves everything below it. They are
 * compile-time constants, which lets them serve as arguments of the Template attribute, as in
 * DeadZone. The key alone is a method, since it depends on the account that is active when it is
 * called.
 */
using Velmora.CorePlatform.Account.Data;

namespace Velmora.Math.FreePlay;

/// <summary>
/// C# copies constants into the code that uses them, so an assembly that refers to these must be
/// rebuilt when a value changes.
/// </summary>
static class VLMFreePlayDefines
{
    /// <summary>
    /// The two purchase names are aliases of those in Purchase, so their values can only be changed
    /// there.
    /// </summary>
    public const string STORE_PURCHASE = Purchase.STORE_PURCHASE;
    public const string GAME_PURCHASE = Purchase.GAME_PURCHASE;
    public const string CONTINUE_PURCHASE_IDENTIFIER = "Continue";
    public const int DEFAULT_CONTINUE_PURCHASE_COST = 5;

    public const int CLEARTHESCREEN_LEVELS_COUNT = 3;
    public const float CLEARTHESCREEN_FIRE_RATE = 1.3f;
    /// <summary>
    /// A depth shared by the aliens' entry positions and by the edge strips, which measure the
    /// visible screen at it. Giving the two different depths would put the strips off the edges
    /// that the aliens meet.
    /// </summary>
    public const float CLEARTHESCREEN_SPAWN_Z = 10;
    public const int CLEARTHESCREEN_BOOMERANG_ROUNDS = 3;
    public const float CLEARTHESCREEN_BOOMERANG_SPEED = 3;
    /// <summary>
    /// Equal to two full waves of EnemiesManager, each of 3 columns with 3 aliens.
    /// </summary>
    public const int CLEARTHESCREEN_ENEMIES_PER_DIFFICULTY = 18;
    public const float CLEARTHESCREEN_ENEMY_SPEED_COEFF = 0.1f;
    public const int CLEARTHESCREEN_SQUID_CAN_KILL = 3;

    /// <summary>
    /// Animation names are looked up as text, so the compiler does not notice when one no longer
    /// matches its animation.
    /// </summary>
    public const string CLEARTHESCREEN_PLAYER_SHIP_IDLE_ANIMATION = "Idle";
    public const string CLEARTHESCREEN_PLAYER_SHIP_FIRING_ANIMATION = "Firing";
    public const float CLEARTHESCREEN_PLAYER_SHIP_FIRING_ANIMATION_DURATION = 1;

    public const string CLEARTHESCREEN_BULLETNAME_NORMAL = "Normal ball";
    public const string CLEARTHESCREEN_BULLETNAME_BOOMERANG = "Boomerang";
    public const string CLEARTHESCREEN_BULLETNAME_FIREWORKS = "Firework";
    public const string CLEARTHESCREEN_BULLETNAME_SHOOTING_STAR = "ShootingStar";
    public const string CLEARTHESCREEN_BULLETNAME_SODABOTTLE = "Soda bottle";
    public const string CLEARTHESCREEN_BULLETNAME_SQUID = "Squid";

    /// <summary>
    /// Three skins have an identifier here, while the animation names below number four, because
    /// the default boat has one too.
    /// </summary>
    public const string CLEARTHESCREEN_BOAT_SKIN_1 = "ClearTheScreen_Boat_Skin_1";
    public const string CLEARTHESCREEN_BOAT_SKIN_2 = "ClearTheScreen_Boat_Skin_2";
    public const string CLEARTHESCREEN_BOAT_SKIN_3 = "ClearTheScreen_Boat_Skin_3";
    /// <summary>
    /// The default takes number 1, so each later name is one ahead of its constant:
    /// CLEARTHESCREEN_BOAT_ANIM_SKIN_2 is "SpaceShip_3".
    /// </summary>
    public const string CLEARTHESCREEN_BOAT_ANIM_SKIN_DEFAULT = "SpaceShip_1";
    public const string CLEARTHESCREEN_BOAT_ANIM_SKIN_1 = "SpaceShip_2";
    public const string CLEARTHESCREEN_BOAT_ANIM_SKIN_2 = "SpaceShip_3";
    public const string CLEARTHESCREEN_BOAT_ANIM_SKIN_3 = "SpaceShip_4";

    /// <summary>
    /// The first two cards have the same names and numbers as FreePlayActivityType; the clubhouse
    /// has no counterpart there, so 2 is not a valid game.
    /// </summary>
    public enum FreePlayMenuCardType
    {
        FREERUNNER = 0,
        CLEARTHESCREEN = 1,
        CLUBHOUSE = 2,
    }

    /// <summary>
    /// Every folder constant ends in a slash and every view constant adds only a name, so
    /// FREERUNNER_MENU_VIEW becomes "FreePlay/Freerunner/FreerunnerMenuView". Leaving out a slash
    /// would join folder and name into one word.
    /// </summary>
    public static class Resources
    {
        public const string FREEPLAY_MENU_BASE = "FreePlay/";
        public const string FREEPLAY_MENU_VIEW = FREEPLAY_MENU_BASE + "FreePlayMenuView";

        public const string FREERUNNER_MENU_BASE = FREEPLAY_MENU_BASE + "Freerunner/";
        public const string FREERUNNER_MENU_VIEW = FREERUNNER_MENU_BASE + "FreerunnerMenuView";
        public const string FREERUNNER_SCORE_MODALVIEW = FREERUNNER_MENU_BASE + "FreerunnerScoreModalView";

        public const string CLEARTHESCREEN_MENU_BASE = FREEPLAY_MENU_BASE + "ClearTheScreen/";
        public const string CLEARTHESCREEN_MENU_VIEW = CLEARTHESCREEN_MENU_BASE + "ClearTheScreenMenuView";
        public const string CLEARTHESCREEN_GAMEPLAY_VIEW = CLEARTHESCREEN_MENU_BASE + "ClearTheScreenGameplayView";

        /// <summary>
        /// The particles have a folder of their own below the shooter's, so
        /// CLEARTHESCREEN_INK_IMPACT is "FreePlay/ClearTheScreen/Particles/Ink_Impact", whereas
        /// CLEARTHESCREEN_IMPACT lies directly in the shooter's folder.
        /// </summary>
        public const string CLEARTHESCREEN_PARTICLES_BASE = CLEARTHESCREEN_MENU_BASE + "Particles/";
        /// <summary>
        /// EnemyController lists these seven paths in order and picks one by alien type, so a
        /// further alien needs both a path here and an entry there.
        /// </summary>
        public const string CLEARTHESCREEN_ENEMY_VIEW_TYPE_01 =
            CLEARTHESCREEN_MENU_BASE + "ClearTheScreenEnemyViewType01";
        public const string CLEARTHESCREEN_ENEMY_VIEW_TYPE_02 =
            CLEARTHESCREEN_MENU_BASE + "ClearTheScreenEnemyViewType02";
        public const string CLEARTHESCREEN_ENEMY_VIEW_TYPE_03 =
            CLEARTHESCREEN_MENU_BASE + "ClearTheScreenEnemyViewType03";
        public const string CLEARTHESCREEN_ENEMY_VIEW_TYPE_04 =
            CLEARTHESCREEN_MENU_BASE + "ClearTheScreenEnemyViewType04";
        public const string CLEARTHESCREEN_ENEMY_VIEW_TYPE_05 =
            CLEARTHESCREEN_MENU_BASE + "ClearTheScreenEnemyViewType05";
        public const string CLEARTHESCREEN_ENEMY_VIEW_TYPE_06 =
            CLEARTHESCREEN_MENU_BASE + "ClearTheScreenEnemyViewType06";
        public const string CLEARTHESCREEN_ENEMY_VIEW_TYPE_07 =
            CLEARTHESCREEN_MENU_BASE + "ClearTheScreenEnemyViewType07";
        public const string CLEARTHESCREEN_PLAYER_VIEW = CLEARTHESCREEN_MENU_BASE + "ClearTheScreenPlayerView";
        public const string CLEARTHESCREEN_ENEMY_DEADZONE = CLEARTHESCREEN_MENU_BASE + "ClearTheScreenEnemyDeadZone";
        public const string CLEARTHESCREEN_BULLET_VIEW_TYPE_STANDARD =
            CLEARTHESCREEN_MENU_BASE + "ClearTheScreenBulletViewTypeStandard";
        public const string CLEARTHESCREEN_BULLET_VIEW_TYPE_SODABOTTLE =
            CLEARTHESCREEN_MENU_BASE + "ClearTheScreenBulletViewTypeSodaBottle";
        public const string CLEARTHESCREEN_BULLET_VIEW_TYPE_SQUID =
            CLEARTHESCREEN_MENU_BASE + "ClearTheScreenBulletViewTypeSquid";
        public const string CLEARTHESCREEN_BULLET_VIEW_TYPE_FIREWORKS =
            CLEARTHESCREEN_MENU_BASE + "ClearTheScreenBulletViewTypeFireworks";
        public const string CLEARTHESCREEN_BULLET_VIEW_TYPE_SHOOTINGSTAR =
            CLEARTHESCREEN_MENU_BASE + "ClearTheScreenBulletViewTypeShootingStar";
        public const string CLEARTHESCREEN_BULLET_VIEW_TYPE_BOOMERANG =
            CLEARTHESCREEN_MENU_BASE + "ClearTheScreenBulletViewTypeBoomerang";
        public const string CLEARTHESCREEN_SCORE_MODALVIEW = CLEARTHESCREEN_MENU_BASE + "ClearTheScreenScoreModalView";
        public const string CLEARTHESCREEN_GAMEOVER_MODALVIEW =
            CLEARTHESCREEN_MENU_BASE + "ClearTheScreenGameOverModalView";
        public const string CLEARTHESCREEN_GAMEPLAY_BG_VIEW =
            CLEARTHESCREEN_MENU_BASE + "ClearTheScreenGameplayBackgroundView";
        public const string CLEARTHESCREEN_GAMEPLAY_MOON_VIEW =
            CLEARTHESCREEN_MENU_BASE + "ClearTheScreenGameplayMoonView";
        public const string CLEARTHESCREEN_IMPACT = CLEARTHESCREEN_MENU_BASE + "ClearTheScreenImpact";
        public const string CLEARTHESCREEN_CONFETTI_IMPACT = CLEARTHESCREEN_PARTICLES_BASE + "Confetti_Impact";
        public const string CLEARTHESCREEN_INK_IMPACT = CLEARTHESCREEN_PARTICLES_BASE + "Ink_Impact";
        public const string CLEARTHESCREEN_STARS_IMPACT = CLEARTHESCREEN_PARTICLES_BASE + "Stars_Impact";

        /// <summary>
        /// Both games' shops lie in the same folder, "FreePlay/Shop/", and are told apart only by
        /// the view's name. The two constants are independent, so moving the folder means changing
        /// both.
        /// </summary>
        public const string FREERUNNER_SHOP_BASE = FREEPLAY_MENU_BASE + "Shop/";
        public const string CLEARTHESCREEN_SHOP_BASE = FREEPLAY_MENU_BASE + "Shop/";
        public const string FREERUNNER_SHOP_VIEW = FREERUNNER_SHOP_BASE + "FreerunnerShopView";
        public const string CLEARTHESCREEN_SHOP_VIEW = CLEARTHESCREEN_SHOP_BASE + "ClearTheScreenShopView";

        /// <summary>
        /// Onboarding views also share one folder for both games, outside the games' own menu
        /// folders.
        /// </summary>
        public const string FREEPLAY_ONBOARDING_BASE = FREEPLAY_MENU_BASE + "Onboarding/";
        public const string FREERUNNER_ONBOARDING_VIEW = FREEPLAY_ONBOARDING_BASE + "FreerunnerOnboardingView";
        public const string CLEARTHESCREEN_ONBOARDING_VIEW = FREEPLAY_ONBOARDING_BASE + "ClearTheScreenOnboardingView";
        public const string FREEPLAY_ITEMS = FREEPLAY_MENU_BASE + "Items";

        /// <summary>
        /// Sound holders for both games and the shop share this folder, so each name must be unique
        /// across them.
        /// </summary>
        public const string FREEPLAY_AUDIO_BASE = FREEPLAY_MENU_BASE + "Audio/";
        public const string FREEPLAY_AUDIOS_HOLDER = FREEPLAY_AUDIO_BASE + "VLMFreePlayAudiosHolder";
        public const string FREEPLAY_SHOP_AUDIOS_HOLDER = FREEPLAY_AUDIO_BASE + "ShopAudiosHolder";
        public const string CLEARTHESCREEN_GAMEOVER_MODAL_AUDIOS_HOLDER =
            FREEPLAY_AUDIO_BASE + "ClearTheScreenGameOverModalAudiosHolder";
        public const string CLEARTHESCREEN_SCORE_MODAL_AUDIOS_HOLDER =
            FREEPLAY_AUDIO_BASE + "ClearTheScreenScoreModalAudiosHolder";
        public const string CLEARTHESCREEN_GAMEPLAY_AUDIOS_HOLDER =
            FREEPLAY_AUDIO_BASE + "ClearTheScreenGameplayAudiosHolder";
        public const string CLEARTHESCREEN_ONBOARDING_AUDIOS_HOLDER =
            FREEPLAY_AUDIO_BASE + "ClearTheScreenOnboardingAudiosHolder";
        /// <summary>
        /// This value is spelled with a capital R, "FreeRunner", unlike FREERUNNER_AUDIOS_HOLDER,
        /// so neither name can be derived from the other.
        /// </summary>
        public const string FREERUNNER_ONBOARDING_AUDIOS_HOLDER =
            FREEPLAY_AUDIO_BASE + "FreeRunnerOnboardingAudiosHolder";
        public const string FREERUNNER_AUDIOS_HOLDER = FREEPLAY_AUDIO_BASE + "FreerunnerAudiosHolder";
    }

    public static class StoredKeys
    {
        /// <summary>Holds 1, or nothing, until the active child has started the game, and 0 from then on.</summary>
        public static string IsNewUserKey(FreePlayActivityType game)
        {
            var account = BaseSingleton.Get().Account;
            // Built afresh on each call, so it follows a change of user or profile. For the
            // runner, user 42 and profile 7 it ends in "_FREERUNNER427"; without an active profile
            // the last part is simply absent. Renaming a game's enum member changes the key, and
            // values stored under the old one are no longer found.
            return $"VLMFreeplayIsNewUserKey_{game}{account.UserStore.UserId}{account.ProfileStore.ActiveProfile?.Id}";
        }
    }
}
