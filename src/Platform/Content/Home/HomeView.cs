/*
 * Holds the parts of the home screen that other code reads through get-only properties, and sets
 * the two arrows to match the carousel's page. UpdateArrows looks at the scroll behaviour only at
 * the moment it is called, and HomeView does not call it itself, so it has to be called again
 * after a page change. The static class below it keeps the view's resource path and a set of
 * animator trigger names.
 */
using Velmora.CorePlatform.World;

namespace Velmora.CorePlatform.Home;

/// <summary>A carousel of course cards, with the ways to the profiles and to the grown-ups' area.</summary>
sealed class HomeView : Component
{
    public Template? starsTemplate;

    /// <summary>In page order.</summary>
    public List<HomeMenuCard> homeMenuCards = [];
    public required Image profileButtonImage;
    public required Button profileButton;
    public required Button parentsButton;
    public Button? freePlayButton;
    public required WorldScrollBehaviour scrollBehaviour;
    public required Button rightButton;
    public required Button leftButton;
    public AudioSource? music;

    public List<HomeMenuCard> HomeMenuCards => homeMenuCards;
    public Image ProfileButtonImage => profileButtonImage;
    public Button ProfileButton => profileButton;
    public Button ParentsButton => parentsButton;
    public Button? FreePlayButton => freePlayButton;
    public WorldScrollBehaviour ScrollBehaviour => scrollBehaviour;
    public Button RightButton => rightButton;
    public Button LeftButton => leftButton;

    /// <summary>Shows each arrow only while there is a page on its side.</summary>
    public void UpdateArrows()
    {
        // Pages count from 0. With three elements, page 0 shows only the right arrow, page 1 both,
        // and page 2 only the left; a single page shows neither.
        leftButton.Object.Active = scrollBehaviour.CurrentPage > 0;
        rightButton.Object.Active = scrollBehaviour.CurrentPage < scrollBehaviour.ElementCount - 1;
    }
}

static class HomeDefines
{
    public static class Resources
    {
        public const string BASE = "Home/";
        public const string HOME_VIEW = BASE + "HomeView";
    }

    public static class VLSAnimatorTriggers
    {
        public const string COMING_SOON = "ComingSoon";
        public const string LOCK = "Lock";
        public const string UNLOCK = "Unlock";
        public const string ENTER = "Enter";
    }
}
