using static Velmora.Math.Clubhouse.ClubhouseDefines.Nodes;

namespace Velmora.Math.Clubhouse;

/// <summary>A frame that shows a course's certificate once all of its lessons are complete.</summary>
sealed class CertificateNode : ClubhouseNode
{
    public required string courseIdentifier;
    public required Picture certificateSprite;

    /// <summary>Says what the certificate is for.</summary>
    public AudioClip? praise;

    public override string UID => CERTIFICATE_NODE_ID_PREFIX + uID;
    public string CourseIdentifier => courseIdentifier;
    public Picture CertificateSprite => certificateSprite;
    public bool IsUnlocked { get; private set; }

    public void Initialize(bool isUnlocked)
    {
        IsUnlocked = nodeButton.Interactable = nodeButtonIcon.Object.Active = isUnlocked;
        nodeButtonBackground.Color = isUnlocked ? CERTIFICATE_NODE_INVISIBLE_COLOR : CERTIFICATE_NODE_VISIBLE_COLOR;
        IsInitialized = true;
    }

    public override void Enable() => nodeButton.Interactable = IsUnlocked;

    public override void Disable() => nodeButton.Interactable = false;
}
