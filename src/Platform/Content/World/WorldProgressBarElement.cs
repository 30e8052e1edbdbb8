/*
 * Paints one page marker in its resting or active look. WorldProgressBarBehaviour sets the number
 * and completion once, then calls Activate and Deactivate as the current page changes. The
 * completion flag outlives the active look, which is how the resting colours can be restored.
 */
using static Velmora.CorePlatform.World.WorldDefines.Colors;

namespace Velmora.CorePlatform.World;

/// <summary>The numbered marker of one page.</summary>
sealed class WorldProgressBarElement : Component
{
    const float ActiveSize = 35;
    const float RestingSize = 25;

    public required Label elementText;
    public required Graphic circleIcon;

    public required Button elementButton;

    /// <summary>Shown on a finished unit's marker, so that its colour is not the only sign.</summary>
    public SceneObject? completeMark;

    bool isComplete;

    public Button ElementButton
    {
        get => elementButton;
        set => elementButton = value;
    }

    public void SetTextLabel(int pageNum) => elementText.Text = $"{pageNum}";

    /// <summary>
    /// Paints the resting colours even on an active marker, without touching its size, so a later
    /// call there needs Activate after it.
    /// </summary>
    public void SetCompleted(bool isCompleted)
    {
        isComplete = isCompleted;
        circleIcon.Color = isComplete ? WORLD_CIRCLE_COMPLETE : WORLD_CIRCLE_INCOMPLETE;
        elementText.Color = isComplete ? WORLD_TEXT_COMPLETE : WORLD_TEXT_INCOMPLETE;
        completeMark?.Active = isComplete;
    }

    /// <summary>
    /// Leaves isComplete alone, because Deactivate repaints from it.
    /// </summary>
    public void Activate()
    {
        circleIcon.Color = WORLD_CIRCLE_ACTIVE;
        elementText.Color = WORLD_TEXT_ACTIVE;
        circleIcon.Transform.Size = new(ActiveSize);
    }

    public void Deactivate()
    {
        SetCompleted(isComplete);
        circleIcon.Transform.Size = new(RestingSize);
    }
}
