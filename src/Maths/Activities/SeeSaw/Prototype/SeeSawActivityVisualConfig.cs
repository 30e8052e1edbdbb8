/*
 * Holds the look of the see-saw prototype, with a default for each setting that isn't a picture or
 * a font, and the path it is loaded from.
 */
namespace Velmora.Math.Activity.SeeSaw;

sealed class SeeSawActivityVisualConfig : Asset
{
    public float DistanceFromCamera { get; init; } = 10;
    public Picture? Box { get; init; }
    public Picture? Slot { get; init; }
    public FontWeight? Font { get; init; }
    public Color TextColor { get; init; } = Color.Black;

    /// <summary>Also sets the size of the elements.</summary>
    public int FontSize { get; init; } = 30;
    public float EquationNormalisedYPosition { get; init; } = 0.75f;
    public float DraggablesNormalisedYPosition { get; init; } = 0.25f;
    /// <summary>
    /// A rate and not a distance: it is multiplied by the frame time to give the part of the
    /// remaining way covered in that frame.
    /// </summary>
    public float DraggableBackSpeed { get; init; } = 1;
}

abstract partial class SeeSawDefines
{
    public static class Resources
    {
        public const string VISUAL_CONFIG_NAME = "SeeSawVisualConfig";
        public const string BASE = "Activity/";
        public const string VISUAL_CONFIG_PATH = BASE + VISUAL_CONFIG_NAME;

        /// <summary>
        /// Asks for "Activity/SeeSawVisualConfig" at each read and may give null, so callers should
        /// read it once and check it.
        /// </summary>
        public static SeeSawActivityVisualConfig? VisualConfig =>
            Engine.Resources.Load<SeeSawActivityVisualConfig>(VISUAL_CONFIG_PATH);
    }
}
