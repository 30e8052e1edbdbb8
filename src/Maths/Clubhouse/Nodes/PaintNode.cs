using static Velmora.Math.Clubhouse.ClubhouseDefines.Nodes;

namespace Velmora.Math.Clubhouse;

/// <summary>A wall that takes one colour of its palette.</summary>
sealed class PaintNode : ClubhouseNode
{
    public List<Color> colorOptions = [];
    public required Image targetImage;

    public override string UID => DECOR_NODE_ID_PREFIX + uID;
    public List<Color> ColorOptions => colorOptions;

    /// <summary>The colour that is kept, whatever is being tried on the wall.</summary>
    public Color CurrentColor { get; private set; }

    /// <param name="color">White stands for a wall that has never been painted.</param>
    public void Initialize(ByteColor color)
    {
        targetImage.Color = CurrentColor = color == ByteColor.White ? colorOptions.FirstOrDefault(Color.White) : color;
        StartHidden(DECOR_NODE_INVISIBLE_COLOR);
    }

    public override void Enable() => FadeMarkerIn(DECOR_NODE_VISIBLE_COLOR, REWARD_NODE_VISIBLE_COLOR);

    public override void Disable() => FadeMarkerOut(DECOR_NODE_VISIBLE_COLOR, REWARD_NODE_VISIBLE_COLOR);

    public override void OnSelected() => CurrentColor = targetImage.Color;

    public void OnNewSelectionMade(Color selectedColor) => targetImage.Color = selectedColor;

    public override void OnSave() => CurrentColor = targetImage.Color;

    public override void OnCancel() => targetImage.Color = CurrentColor;
}
