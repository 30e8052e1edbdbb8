/*
 * Switches one tab's look and its page of shelves on and off. FreePlayState fills the page through
 * PopulateTab, then calls ActivateTab and DeactivateTab in turn as the child changes tabs. The
 * inactive colours are not fixed but saved on activation and put back afterwards. A tab without a
 * page ignores all three calls.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;
using static Velmora.CorePlatform.FreePlay.FreePlayDefines.Colors;

namespace Velmora.CorePlatform.FreePlay;

/// <summary>One tab of the room, which shows its own shelves and names the room while it is active.</summary>
sealed class FreePlayTabButton : Component
{
    public required Label viewTitle;
    public required Graphic background;
    public required Label tabText;
    public FreePlayContentView? tabContentsContainer;
    public required Button tabButton;
    public FreePlayState.Tab tabType;
    public Color backgroundInactiveColor;
    public Color textInactiveColor;

    public Button TabButton
    {
        get => tabButton;
        set => tabButton = value;
    }

    public FreePlayState.Tab TabType
    {
        get => tabType;
        set => tabType = value;
    }

    public FreePlayContentView? TabContentsContainer
    {
        get => tabContentsContainer;
        set => tabContentsContainer = value;
    }

    /// <summary>
    /// The definition passed as tabType fixes T, and so the kind of content.
    /// </summary>
    public void PopulateTab<T>(CourseDefinition[] courses, T tabType, FreePlayState freePlayState, Profile profile)
        where T : ContentDefinition =>
        tabContentsContainer?.PopulateView(new(courses, tabType, profile), freePlayState);

    public void ActivateTab()
    {
        if (tabContentsContainer is null)
            return;
        // Saved before they are overwritten. A second activation without a DeactivateTab between
        // would save the active colours as the inactive ones; FreePlayState avoids this by
        // ignoring a tap on the current tab.
        backgroundInactiveColor = background.Color;
        textInactiveColor = tabText.Color;
        background.Color = BACKGROUND_ACTIVE_COLOR;
        tabText.Color = TEXT_ACTIVE_COLOR;
        viewTitle.Text = tabText.Text;
        tabContentsContainer.Object.Active = true;
        // Laid out at once, so that its shelves stand where they belong from the frame in which they show.
        Layouts.Refresh(tabContentsContainer.Object);
    }

    /// <summary>
    /// Leaves viewTitle alone, because the tabs share it and the newly chosen tab has already
    /// written its name there.
    /// </summary>
    public void DeactivateTab()
    {
        if (tabContentsContainer is null)
            return;
        background.Color = backgroundInactiveColor;
        tabText.Color = textInactiveColor;
        tabContentsContainer.Object.Active = false;
    }
}
