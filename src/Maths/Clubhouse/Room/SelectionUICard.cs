/*
 * Shows one choice in the clubhouse as a card: a decoration, a paint colour or the choice of
 * nothing. Build makes the hierarchy and hands its parts to the component, and Initialize then
 * dresses the card from its Args. Initialize ends in OnSelectedChange, which can also be called
 * alone later to move the mark without touching the picture.
 */
using Velmora.Math.Rewards;

namespace Velmora.Math.Clubhouse;

/// <summary>A decoration, a colour, or the choice of nothing at all.</summary>
sealed class SelectionUICard : Component, IHierarchyBehaviour<SelectionUICard.Args>
{
    const float Size = 164;

    public required SceneObject selectedBackground;
    public required SceneObject deselectedBackground;
    public required Image objectImage;
    public required Button cardButton;
    public required Picture swatch;
    public required Picture nothing;

    public Button CardButton => cardButton;

    public void Initialize(Args args)
    {
        // A sprite wins if the config has one. Without one the colour decides: white gives the
        // picture for nothing, while red gives the paint splash, which the colour set below then
        // tints red.
        objectImage.Picture = args.config.Sprite ?? (args.color == Color.White ? nothing : swatch);
        objectImage.Transform.LocalScale = ClubhouseDefines.Nodes.FacingScale(args.isLeftFacing);
        objectImage.Color = args.color;
        OnSelectedChange(args.isSelected);
    }

    public void OnSelectedChange(bool selected)
    {
        selectedBackground.Active = selected;
        // The chosen card cannot be pressed, so tapping the current choice again does nothing. For
        // selected = true the gold face is on, the plain face is off and the button is not
        // interactable.
        deselectedBackground.Active = cardButton.Interactable = !selected;
    }

    [Template(ClubhouseDefines.Resources.SELECTION_UI_CARD)]
    static SceneObject Build()
    {
        var tick = Kit.Panel(Tone.Go.Flat(PanelStyle.Round), Kit.Picture("icons/check").Sized(30)).Sized(46);
        var face = Kit.Group(
            "Card",
            Kit.Panel(Tone.Plain.Raised(Theme.Corner)).Stretched().Out(out SceneObject plain),
            Kit.Panel(Tone.Gold.Raised(Theme.Corner), Kit.Panel(Theme.Paper with { Radius = 20 }).Stretched(12))
                .Stretched()
                .Holding(tick.At(Anchor.TopRight, -14, -14))
                .Out(out SceneObject marked),
            Kit.PictureFrame(126, 122, out var picture)
        );
        return Kit.Group("Card", ClubhouseKit.Unfading("Choose", face.Sized(Size), "pop").Out(out Button button))
            .Sized(ClubhouseKit.CardPitch)
            .With(
                new SelectionUICard
                {
                    selectedBackground = marked,
                    deselectedBackground = plain,
                    objectImage = picture,
                    cardButton = button,
                    swatch = Picture.Load("clubhouse/paint-splash"),
                    nothing = Picture.Load("clubhouse/nothing"),
                }
            );
    }

    public sealed class Args
    {
        public bool isSelected;
        public Color color = Color.White;
        public DecorationRewardConfig config = new();
        public bool isLeftFacing;
    }
}
