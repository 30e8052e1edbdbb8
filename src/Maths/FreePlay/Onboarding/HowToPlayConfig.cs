namespace Velmora.Math.FreePlay;

/// <summary>The pages that explain a game.</summary>
sealed class HowToPlayConfig : Asset
{
    public required Page[] Pages { get; set; }

    public static HowToPlayConfig Of(FreePlayActivityType game) =>
        Resources.Require<HowToPlayConfig>(
            VLMFreePlayDefines.Resources.FREEPLAY_MENU_BASE + game.Pick("HowToPlayRunner", "HowToPlayShooter")
        );

    /// <summary>The narration is said once, while the video plays over and over.</summary>
    public sealed record Page(string Caption, AudioClip Narration, VideoClip Video);
}
