/*
 * Holds the runner game's constants: asset paths, balance numbers and drawing orders. Most paths
 * are built on Resources.BASE, so a change there moves them together. The controller, Spawner and
 * FlightArea import GameStats with using static, which is why its names appear there without a
 * prefix.
 */
namespace Velmora.Math.FreePlay.Freerunner;

static class FreerunnerDefines
{
    public static class Resources
    {
        public const string BASE = VLMFreePlayDefines.Resources.FREERUNNER_MENU_BASE;
        public const string FREERUNNER_MENU_VIEW = VLMFreePlayDefines.Resources.FREERUNNER_MENU_VIEW;
        public const string GAMEVIEW_PATH = BASE + "FreerunnerGameView";
        public const string GAME_OVER_MODAL_PATH = BASE + "FreerunnerGameOverModal";
        public const string LEADERBOARD_ITEM_TEMPLATE_PATH = BASE + "LeaderBoardItem";
        public const string CONTINUE_MODAL_PATH = BASE + "ModalView_Runner_Continue";
        public const string SCOREBOARD_MODAL_PATH = BASE + "ModalView_Runner_Scoreboard";
        public const string AWARD_MODAL_PATH = BASE + "ModalView_Runner_Awards";
        /// <summary>
        /// Ends in a slash because ItemTemplates appends bare names. It must stay const, as
        /// attribute arguments accept nothing computed at run time.
        /// </summary>
        public const string ITEMS = BASE + "Items/";
        public const string SPAWN_CONFIGS = BASE + "SpawnConfigs/";
    }

    public static class FreerunnerStageResources
    {
        public const string ISLAND = Resources.BASE + "Stages/Stage_Island";
        public const string JUNGLE = Resources.BASE + "Stages/Stage_Jungle";
        public const string SKY = Resources.BASE + "Stages/Stage_Sky";
        public const string UNDERSEA = Resources.BASE + "Stages/Stage_Undersea";

        /// <summary>
        /// The index is the stage number. LoadNewStage walks this order and wraps, so stage 3 is
        /// followed by stage 0, and StartStage counts the same way.
        /// </summary>
        public static readonly IReadOnlyList<string> STAGE_ASSET_PATH_DATA = [ISLAND, JUNGLE, SKY, UNDERSEA];
    }

    public static class Buttons
    {
        public const float MATH_FUNDAMENTALS_WIDTH = 300;
    }

    public static class GameStats
    {
        public const string FIRST_PLAY_PREF = "HasPlayed";
        public const string COIN_SCORE_PREF = "CoinScore";
        public const int CONTINUE_COCONUTS_COST = 5;
        public const int START_TIMEOUT = 4;

        /// <summary>
        /// Counted in coins, before POINT_MULTIPLIER is applied: losing 3 coins lowers the score by
        /// 30.
        /// </summary>
        public const int POINT_DECUCTION = 3;
        public const int POINT_AWARD_PER_PLAY = 50;
        public const int POINT_MULTIPLIER = 10;

        public const float CHANGE_RATE = 4;
        public const int POWER_UP_LOOP = 100;
        public const int RESURRECTED_LOOP = 20;
        public const float POWER_UP_FLASH = 0.1f;

        public const float SHIP_MOVE_FORCE = 10;
        public const float SHIP_ACCEL = 0.2f;
        public const float SHIP_TURN_RATE = 2.5f;
        public const float TARGET_DIP_ANGLE = 30;
        public const float CAMERA_SHAKE_DURATION = 0.25f;
        public const float CAMERA_SHAKE_AMP = 5;
        /// <summary>
        /// In screen units, converted by the camera: this margin lies inside the safe area,
        /// SCREEN_BOUNDS_MARGIN outside it.
        /// </summary>
        public const float SAFE_AREA_MARGIN = 40;
        public const float SCREEN_BOUNDS_MARGIN = 300;

        public const float MAX_SCROLL_SPEED = 4;
        public const float MIN_SCROLL_SPEED = 1.5f;
        /// <summary>
        /// At level 0 speed climbs evenly from 1.5 to 4 over this distance. Levels add 0.15 apiece,
        /// so at level 2 the cap is met at 880.
        /// </summary>
        public const float DISTANCE_TO_MAX_SPEED = 1000;
        public const float BASE_BACKGROUND_SCROLL_SPEED = 1;
        public const float SLOWED_BACKGROUND_SCROLL_SPEED = 0.1f;
        public const float BACKGROUND_SCROLL_MODIFIER = 0.1f;
        public const float FOREGROUND_SCROLL_MODIFIER = 1.5f;

        public const int STAGE_CHANGE_DISTANCE = 300;
        public const int STAGE_CHANGE_DURATION = 5;
        public const float STAGE_CHANGE_DELAY = 1;
        public const float NEXT_STAGE_ADDITIONAL_SPEED = 0.15f;
        /// <summary>
        /// Seconds taken off the wait between spawns per level, though never below the spawner's
        /// minimum.
        /// </summary>
        public const float NEXT_STAGE_FREQUENCY_CHANGE = 0.05f;
    }
}

/// <summary>Sorting orders in the runner's world. Scenery is at 0.</summary>
static class WorldOrder
{
    public const int BehindShip = 10;
    public const int Items = 20;
    public const int Ship = 30;
    public const int Effects = 40;
    public const int Curtain = 50;
}
