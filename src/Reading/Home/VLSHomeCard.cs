using static Velmora.CorePlatform.Home.HomeDefines.VLSAnimatorTriggers;

namespace Velmora.CorePlatform.Home;

/// <summary>
/// The spelling course's card. It comes in locked behind its padlock and opens at once, with an entrance of its own,
/// so that it plays as any other card does.
/// </summary>
sealed class VLSHomeCard : SpokenMenuCard
{
    public Button unlockButton = null!;

    /// <summary>Whether the course is out; the card opens either way.</summary>
    public bool isAvailable = true;

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        unlockButton.Interactable = false;
        storyButton?.Interactable = false;
        unlockButton.Clicked += HandleUnlock;
        Object.Active = true;
        HandleUnlock();
    }

    // Takes the padlock away and lets the card's story button open the course.
    void HandleUnlock()
    {
        animator?.SetTrigger(ENTER);
        storyButton?.Interactable = true;
        unlockButton.Object.Active = false;
    }
}
