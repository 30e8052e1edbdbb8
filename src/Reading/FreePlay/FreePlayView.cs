namespace Velmora.CorePlatform.FreePlay;

/// <summary>The room: its title, its tabs, each with its shelves, and the way home.</summary>
sealed class FreePlayView : Component
{
    public required Button backButton;
    public required FreePlayTabButton[] tabButtons;
    public required SceneObject contentObject;
    public required LockedNotice notice;

    public Button BackButton => backButton;
    public LockedNotice Notice => notice;
    public FreePlayTabButton[] TabButtons => tabButtons;
    public SceneObject ContentObject => contentObject;
}
