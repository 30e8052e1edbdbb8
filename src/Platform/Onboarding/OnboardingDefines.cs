/*
 * Holds the onboarding's storage key and asset paths; the three paths are built on BASE and move
 * together with it.
 */
namespace Velmora.CorePlatform.Onboarding;

static class OnboardingDefines
{
    public const string HAS_SHOWN_OVERVIEW = "HasShownOverview";

    public static class Resources
    {
        public const string BASE = "Onboarding/";
        public const string WELCOME_VIEW = BASE + "WelcomeView";
        public const string INTRO_VIDEO = BASE + "WelcomeVideos/Intro";
        public const string CLOSING_VIDEO = BASE + "WelcomeVideos/Closing";
    }
}
