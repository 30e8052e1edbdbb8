/*
 * Holds the parts of the screens that add, edit and list children, without any behaviour of its
 * own. SelectProfileController gets copies of ProfileElement and EmptyProfileElement through
 * SelectProfileView, one for each slot, then fills in the texts and attaches the clicks.
 */
using Velmora.Math.Utils;

namespace Velmora.CorePlatform.Account;

sealed class AddProfileView : Component
{
    public required Button confirmButton;
    public required Button backButton;
    public required TextInputField nameInputField;
    public required Button setAvatarButton;
    public required Button setAvatarIconButton;
    public required Image avatar;
    public required Graphic confirmButtonImage;
    public required Graphic confirmButtonShadowImage;
}

sealed class EditProfileView : Component
{
    public required Button confirmButton;
    public required Button deleteButton;
    public required Button backButton;
    public required TextInputField nameInputField;
    public required Button setAvatarButton;
    public required Image avatar;
    public required EditProgressElement abcProgress;
    public required EditProgressElement orluneProgress;
    public required ButtonMultiToggleController gameRoomVisibility;
    public required ButtonMultiToggleController workingOn;
    public required Graphic confirmButtonImage;
    public required Graphic confirmButtonShadowImage;
}

/// <summary>The card of an occupied slot in a list of children.</summary>
sealed class ProfileElement : Component
{
    public required Label nameText;
    /// <summary>
    /// SelectProfileController hides this label and learnerProgressButton on the cards it makes.
    /// </summary>
    public required Label progressText;
    /// <summary>
    /// Its initial text is a format string: SelectProfileController puts the child's shown name
    /// into it, so the template's text needs a {0} for the name to appear.
    /// </summary>
    public required Label playAsUserText;
    public required Image avatarIcon;
    public required Button editButton;
    public required Button learnerProgressButton;
    public required Button continueButton;
}

sealed class EmptyProfileElement : Component
{
    public required Button adProfileButton;
    public required Label addProfileText;

    /// <summary>
    /// Callers attach to the button through this property, which returns the field itself.
    /// </summary>
    public Button AddProfileButton => adProfileButton;
}
