/*
 * Holds the scene references of the free-play onboarding screen, namely the video pages, the
 * scroller, the buttons and the guide, and exposes most of them through read-only properties.
 */
using Velmora.Math.Utils;

namespace Velmora.Math.FreePlay;

/// <summary>A video, and the page that it is on.</summary>
sealed record VLMVideoPlayer(int Index, VideoPlayer VideoPlayer, VideoImage RawImage);

sealed class VLMFreePlayOnboardingView : Component
{
    /// <summary>
    /// Unlike the required members below, this may be left unset and then keeps the enum's default
    /// value.
    /// </summary>
    public FreePlayActivityType activityType;
    public required List<VLMVideoPlayer> videoPlayers;
    public required SimpleScrollBehaviour scrollBehaviour;
    public required Button playButton;
    public required Button rightButton;
    public required Button leftButton;
    public required Button backButton;
    public required Guide guide;

    public List<VLMVideoPlayer> VideoPlayers => videoPlayers;
    public SimpleScrollBehaviour ScrollBehaviour => scrollBehaviour;
    public Button PlayButton => playButton;
    public Button RightButton => rightButton;
    public Button LeftButton => leftButton;
    public Button BackButton => backButton;
}
