/*
 * Gathers the platform's shared colours, resource paths and image paths, and a switch for test
 * mode. Paths are joined from a folder prefix and a name, so changing a prefix moves all the paths
 * built on it.
 */
namespace Velmora.CorePlatform.Core;

static partial class CoreDefines
{
    public static class Colors
    {
        /// <summary>
        /// Channels are fractions of full strength: 0.54 is about 138 of 255.
        /// </summary>
        public static readonly Color Purple = new(0.54f, 0.45f, 0.67f);
        public static readonly Color Pink = new(0.91f, 0.46f, 0.69f);
        public static readonly Color Blue = new(0.26f, 0.6f, 0.81f);
        public static readonly Color Red = new(0.82f, 0.31f, 0.31f);
        public static readonly Color Yellow = new(0.96f, 0.82f, 0.27f);
        public static readonly Color Orange = new(0.96f, 0.49f, 0.27f);
        public static readonly Color Teal = new(0.22f, 0.62f, 0.64f);
        public static readonly Color Green = new(0.53f, 0.71f, 0.38f);
        public static readonly Color Grey = new(0.35f, 0.33f, 0.37f);
    }

    public static partial class Resources
    {
        /// <summary>
        /// ApplicationURLDefines repeats this prefix for the link config, so the two must change
        /// together.
        /// </summary>
        public const string BASE = "Core/";
        public const string BOOTSTRAP_VIEW = BASE + "BootstrapView";
        public const string STARTUP_FAILURE_VIEW = BASE + "StartupFailureView";
        public const string LOADING_VIEW = BASE + "LoadingView";
        public const string VLS_LOADING_VIEW = BASE + "VLSLoadingView";
        public const string INPUT_BLOCK_VIEW = BASE + "InputBlockView";
        public const string INPUT_BLOCK_CENTRAL = BASE + "InputBlockCentralView";
        public const string DEBUG_MENU = BASE + "DebugMenu";
        public const string FRAME_RATE = BASE + "FrameRateController";
        /// <summary>
        /// This name and the wide one lack the folder prefix, because MODAL_VIEW adds it. Load
        /// through that property.
        /// </summary>
        public const string MODAL_VIEW_4_3 = "ModalView";
        public const string MODAL_VIEW_WIDE = "ModalView_wide";
        public const string VLP_CLIENT = "VlpClient";
        public const string VLP_CLIENT_RESOURCE = BASE + VLP_CLIENT;
        public const string DEFAULT_COURSE_PREFERENCE = BASE + "DefaultCoursePreferenceConfig";

        /// <summary>
        /// Chosen on each read, since the screen's shape is known only at run time:
        /// "Core/ModalView_wide" or "Core/ModalView".
        /// </summary>
        public static string MODAL_VIEW => BASE + Theme.ByShape(MODAL_VIEW_WIDE, MODAL_VIEW_4_3);
    }

    public static class Images
    {
        public const string BASE = "Images/";
        public const string SNAIL_SLOW = BASE + "snail_slow";
    }
}

static class TestMode
{
    static readonly HostLocal<bool> enabled = new();

    public static bool DEBUG_TEST_MODE
    {
        get => enabled.Value;
        set => enabled.Value = value;
    }
}
