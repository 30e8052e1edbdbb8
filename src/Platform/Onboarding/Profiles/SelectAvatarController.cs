/*
 * Shows the pictures of the avatar list and reports the one that is chosen. Change creates the
 * picker with the image's present picture, Initialize makes an element for each picture in the
 * list, and a click comes back to Change through OnAvatarSelected. The picker does not close
 * itself: whoever creates it must destroy its object on both events, as Change does.
 */
namespace Velmora.CorePlatform.Account;

sealed class SelectAvatarController : Component, IHierarchyBehaviour<Picture?>, IBackEvent
{
    SelectAvatarView selectAvatarView = null!;

    public event Action? OnBack;
    public event Action<Picture>? OnAvatarSelected;

    /// <summary>Opens the picker over a screen, and puts the chosen picture on the screen's image.</summary>
    public static void Change(SceneObject screen, Image avatar)
    {
        var picker = screen.CreateChild<SelectAvatarController, Picture?>(avatar.Picture);
        picker.OnBack += picker.Object.Destroy;
        picker.OnAvatarSelected += chosen =>
        {
            // Only the image changes here, so a screen that wants to keep the choice has to read
            // it back from the image.
            avatar.Picture = chosen;
            picker.Object.Destroy();
        };
    }

    public void Initialize(Picture? current)
    {
        selectAvatarView = Object.CreateChild<SelectAvatarView>(AccountDefines.Resources.SELECT_AVATAR_VIEW);
        selectAvatarView.backButton.Clicked += () => OnBack?.Invoke();
        foreach (var avatar in AvatarListConfig.Load().avatars)
        {
            // With no current picture, no element gets the tick.
            var element = selectAvatarView.CreateAvatarElement(isSelected: avatar == current);
            element.Object.Name = avatar.Name;
            element.icon.Picture = avatar;
            element.selectButton.Clicked += () => OnAvatarSelected?.Invoke(avatar);
        }
    }
}

sealed class SelectAvatarView : Component
{
    public required AvatarElement avatarElementTemplate;
    public required SceneObject content;
    public required Button backButton;

    public AvatarElement CreateAvatarElement(bool isSelected)
    {
        var element = content.ShowCopyOf(avatarElementTemplate);
        element.tickImage.Active = isSelected;
        return element;
    }

    /// <summary>
    /// The template only serves to be copied, so it is hidden itself.
    /// </summary>
    protected override void OnCreated() => avatarElementTemplate.Object.Active = false;
}

sealed class AvatarElement : Component
{
    public required Image icon;
    public required Button selectButton;
    public required SceneObject tickImage;
}
