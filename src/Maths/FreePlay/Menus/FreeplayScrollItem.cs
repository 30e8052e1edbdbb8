/*
 * Holds the parts of a level card that GameMenuTemplates.Level fills in, so that
 * FreePlayActivityMenuView.AddLevel can number, lock and toggle the card without searching its
 * children.
 */
namespace Velmora.Math.FreePlay;

/// <summary>A level's card in a game's menu.</summary>
sealed class FreeplayScrollItem : Component
{
    public required Label levelNumber;
    public required SceneObject lockedIcon;
    public required Image backgroundTexture;
    public required SceneObject borderObject;
    public required Toggle toggle;

    public SceneObject BorderObject => borderObject;
    public Toggle Toggle => toggle;
    public Label LevelNumberText => levelNumber;
    public SceneObject LockedGO => lockedIcon;
}
