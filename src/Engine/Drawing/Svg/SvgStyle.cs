/*
 * Carries the inherited paint settings down the tree. SvgReader starts from the defaults and calls
 * Within for each element it draws; the result goes on to that element's children. An element's
 * own opacity is not kept here, because it fades a group as a whole and is not inherited.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>What an SVG element inherits from those around it.</summary>
sealed record SvgStyle
{
    public const string None = "none";

    public string Fill { get; init; } = "#000";
    public float FillOpacity { get; init; } = 1;
    /// <summary>
    /// The enum defaults of this, Cap and Join are SVG's initial values: nonzero winding, butt caps
    /// and miter joins.
    /// </summary>
    public SKPathFillType FillRule { get; init; }
    public string Stroke { get; init; } = None;
    public float StrokeOpacity { get; init; } = 1;
    public float StrokeWidth { get; init; } = 1;
    public SKStrokeCap Cap { get; init; }
    public SKStrokeJoin Join { get; init; }
    public float[] Dashes { get; init; } = [];

    public SvgStyle Within(XElement element)
    {
        var style = this;
        for (var attribute = element.FirstAttribute; attribute is not null; attribute = attribute.NextAttribute)
        {
            var value = attribute.Value;
            // Each match copies the record, so siblings never see each other's changes. A child
            // with only stroke-width="2" keeps its group's fill. Attributes that would change the
            // look unnoticed throw, and the rest, such as id, are passed over.
            style = attribute.Name.LocalName switch
            {
                "fill" => style with { Fill = value },
                "fill-opacity" => style with { FillOpacity = SvgValues.ToNumber(value) },
                "fill-rule" => style with { FillRule = value == "evenodd" ? SKPathFillType.EvenOdd : default },
                "stroke" => style with { Stroke = value },
                "stroke-opacity" => style with { StrokeOpacity = SvgValues.ToNumber(value) },
                "stroke-width" => style with { StrokeWidth = SvgValues.ToNumber(value) },
                "stroke-linecap" => style with { Cap = Enum.Parse<SKStrokeCap>(value, ignoreCase: true) },
                "stroke-linejoin" => style with { Join = Enum.Parse<SKStrokeJoin>(value, ignoreCase: true) },
                "stroke-dasharray" => style with { Dashes = value == None ? [] : SvgValues.ToNumbers(value) },
                "style" or "class" or "filter" or "mask" => throw new FormatException(
                    $"The attribute '{attribute.Name}' is not supported."
                ),
                _ => style,
            };
        }
        return style;
    }
}
