/*
 * Chooses and plays the shop's spoken lines. Initialize creates a child that holds the clips,
 * built by the template below with one voice line for each shop event. Other code picks a clip
 * from Clips and gives it to the inherited Play. Clips is null until Initialize has run, so no
 * line can be picked before that.
 */
namespace Velmora.Math.FreePlay;

sealed class ShopAudioController : VLMFreePlayAudioControllerBase
{
    public ShopAudiosHolder Clips { get; private set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        Clips = Object.CreateChild<ShopAudiosHolder>(VLMFreePlayDefines.Resources.FREEPLAY_SHOP_AUDIOS_HOLDER);
    }

    public void PlayWelcomeClip() => Play(Clips.Welcome);

    /// <summary>
    /// Only a shortage of coconuts gets the line about earning more. Any other failure, including a
    /// kind added later, gets the closed line.
    /// </summary>
    public void PlayRefusal(PurchaseFailure failure) =>
        Play(failure == PurchaseFailure.TooFewCoconuts ? Clips.refused : Clips.closed);
}

sealed class ShopAudiosHolder : Component
{
    public AudioClip? welcome;
    public AudioClip? askToBuy;
    public AudioClip? boughtPowerup;
    public AudioClip? boughtSkin;
    public AudioClip? refused;
    public AudioClip? closed;
    public AudioClip? askToChange;
    public AudioClip? changed;

    public AudioClip? Welcome => welcome;

    /// <summary>
    /// Registered under the same constant that Initialize creates the holder from, so the two have
    /// to change together.
    /// </summary>
    [Template(VLMFreePlayDefines.Resources.FREEPLAY_SHOP_AUDIOS_HOLDER)]
    static SceneObject Template() =>
        Kit.Group("Audios")
            .With(
                new ShopAudiosHolder
                {
                    welcome = Voice.Line(
                        "Welcome to the coconut shop! Tap the arrows to look around. Tap a green button to buy."
                    ),
                    askToBuy = Voice.Line("Do you want to trade your coconuts for this? Tap green for yes."),
                    boughtPowerup = Voice.Line("It's yours! You can use it in the game."),
                    boughtSkin = Voice.Line("It's yours! Tap the green button again to fly with it."),
                    refused = Voice.Line("You need more coconuts for that. Play some math games to earn them!"),
                    closed = Voice.Line(
                        "The shop is closed right now. Your coconuts are safe! Ask a grown-up for help."
                    ),
                    askToChange = Voice.Line("Do you want to fly with this one? Tap green for yes."),
                    changed = Voice.Line("Looking good! It's ready to fly."),
                }
            );
}
