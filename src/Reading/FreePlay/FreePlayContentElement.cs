using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.FreePlay;

/// <summary>One card on a shelf: its picture and name, and whether it is locked, waiting to download or here.</summary>
sealed class FreePlayContentElement : Component, IHierarchyBehaviour<FreePlayContentElement.Args>
{
    const string PresentIcon = "rewards/present-box";

    public required Label identifierText;
    public required Image iconImage;
    public required Button button;
    public required SceneObject lockedIcon;
    public required SceneObject songIcon;
    public required SceneObject downloadIcon;
    public required SceneObject tickIcon;
    public required Graphic background;
    public required Graphic fade;

    public Label IdentifierText => identifierText;
    public Image IconImage => iconImage;
    public Button Button => button;
    public bool IsLocked => lockedIcon.Active;

    /// <summary>What the card opens.</summary>
    public ContentDefinition? Definition { get; set; }

    public sealed record Args(string Identifier, Picture? Thumbnail);

    public void Initialize(Args args)
    {
        iconImage.Picture = args.Thumbnail;
        identifierText.Text = args.Identifier;
        // A card without a name shows its picture in the middle.
        identifierText.Object.Active = args.Identifier != "";
        if (args.Identifier == "")
            iconImage.Object.At(Anchor.Center).Sized(FreePlayTemplates.PictureSize);
    }

    /// <summary>A song with a picture of its own wears the notes on its corner; one without shows them as its picture.</summary>
    public void MarkAsSong(bool hasOwnPicture) => songIcon.Active = hasOwnPicture;

    public void SetBackgroundColor(Color color) => background.Color = color;

    /// <summary>Said and shown when the card is tapped while it is locked: what opens it.</summary>
    public AudioClip? LockedLine { get; set; }

    /// <summary>
    /// A locked card is paler and wears its padlock alone. It still takes a tap, which says what opens it.
    /// </summary>
    public void SetLocked(bool isLocked)
    {
        lockedIcon.Active = isLocked;
        if (isLocked)
            (tickIcon.Active, downloadIcon.Active) = (false, false);
        SetOpacity(isLocked);
    }

    public void SetOpacity(bool isDisabled) => fade.Color = Color.White.WithAlpha(isDisabled ? 0.4f : 0);

    /// <summary>The answer may come after the room has been taken down, and is then for nobody.</summary>
    public void SetDownloaded<T>(T definition)
        where T : ContentDefinition => ShowDownloaded(definition).Forget();

    async Task ShowDownloaded(ContentDefinition definition)
    {
        var isHere = IsServedFromThisComputer || await definition.IsDownloaded();
        if (!this.IsAlive() || IsLocked)
            return;
        // What is on this computer is drawn as present; only a lock pales a card.
        downloadIcon.Active = !isHere;
        tickIcon.Active = isHere;
        SetOpacity(false);
    }

    // Content that the game's own service hands out ships with the game, and plays without the internet.
    public static bool IsServedFromThisComputer => VelmoraApp.Options.ServiceAddress.IsLoopback;

    public void SetRewardPresentIcon(bool isLocked, RewardDefinition definition)
    {
        if (isLocked)
            iconImage.Picture = definition.PresentIcon ?? Picture.Load(PresentIcon);
    }
}
