/*
 * Carries the pieces of the clubhouse screen from the template that builds them to the state that
 * works with them. ClubhouseView is plain data: its required properties make the template supply
 * every button and panel, while the voice clips may be missing. ClubhouseCertificateUI also has
 * some behaviour, filling one panel with a picture and a name and opening or closing it through
 * the animator.
 */
namespace Velmora.Math.Clubhouse;

sealed class ClubhouseView : Component
{
    /// <summary>In the order of the stored layout.</summary>
    public required List<ClubhouseNode> Nodes { get; init; }
    public required SceneObject RoomHolder { get; init; }
    public required ClubhouseSelectionUI SelectionUI { get; init; }
    public required ClubhouseCertificateUI CertificateUI { get; init; }
    public required Button BackButton { get; init; }
    public required Button EditButton { get; init; }
    public required Button InventoryButton { get; init; }
    public required Button ExitEditButton { get; init; }
    public required Button ExitCertificateButton { get; init; }
    public required Button ConfirmSelectionButton { get; init; }
    public required Button CancelSelectionButton { get; init; }
    public required Label CoconutsText { get; init; }
    public required Guide Guide { get; init; }

    /// <summary>Without it the first visit is not recorded, and earns no coconuts.</summary>
    public AudioClip? FirstEntryAudio { get; set; }
    public AudioClip? EditAudio { get; init; }
    public AudioClip? PickDecorationAudio { get; init; }
    public AudioClip? PickColorAudio { get; init; }
    public AudioClip? NothingToPickAudio { get; init; }
}

sealed class ClubhouseCertificateUI : Component
{
    public Animator? animator;
    public required Image certificateImage;
    public required Label certificateName;

    public void Enable(Picture certificateSprite, string playerName)
    {
        // Text and picture are set before the panel opens. A call while it is open simply swaps
        // them, which happens when another certificate is tapped.
        certificateName.Text = playerName;
        certificateImage.Picture = certificateSprite;
        animator?.Set(ClubhouseDefines.Animations.CERTIFICATE_UI_IS_ENABLED, true);
    }

    public void Disable() => animator?.Set(ClubhouseDefines.Animations.CERTIFICATE_UI_IS_ENABLED, false);
}
