/*
 * Turns tagged text into a flat list of characters, each carrying its whole style, so that layout
 * and drawing index characters without meeting a tag. Parse walks the text once, and its local
 * Apply changes the running style that later characters copy. Style lives only within one call, so
 * a tag left open lasts to the end of the text.
 */
using System.Globalization;

namespace Velmora.Engine;

/// <summary>A character with the styling that the tags around it gave it.</summary>
readonly record struct StyledCharacter(char Value, Color? Color, bool Bold, bool Underlined, float Scale, string? Link);

/// <summary>Reads the tags br, color, link, b, u and size (a percentage). Anything else in angle brackets is plain text.</summary>
static class Markup
{
    /// <summary>
    /// A null colour lets the layout's own style decide; the space is replaced in each copy.
    /// </summary>
    static readonly StyledCharacter Plain = new(' ', null, false, false, 1, null);

    public static List<StyledCharacter> Parse(string text, bool readTags)
    {
        var characters = new List<StyledCharacter>(text.Length);
        var style = Plain;
        var outerColors = new Stack<Color?>();
        for (var i = 0; i < text.Length; i++)
        {
            // A refused tag gives up only its "<", and reading resumes at the next character:
            // "<<b>" yields a plain "<", then turns bold on.
            var end = readTags && text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (end > i && Apply(text[(i + 1)..end]))
                i = end;
            else
                characters.Add(style with { Value = text[i] });
        }
        return characters;

        bool Apply(string tag)
        {
            switch (tag.Split('=', 2).Select(part => part.Trim('"', ' ')).ToArray())
            {
                case ["br"]:
                    characters.Add(style with { Value = '\n' });
                    break;
                case ["color", var value] when Color.TryParse(value == "red" ? "#ff0000" : value, out var color):
                    outerColors.Push(style.Color);
                    style = style with { Color = color };
                    break;
                case ["/color"]:
                    // Colours nest, so closing one brings back the colour around it; a stray close
                    // falls back to null.
                    style = style with { Color = outerColors.TryPop(out var outer) ? outer : null };
                    break;
                case ["link", var id]:
                    style = style with { Link = id };
                    break;
                case ["/link"]:
                    style = style with { Link = null };
                    break;
                case ["b" or "/b"]:
                    style = style with { Bold = tag == "b" };
                    break;
                case ["u" or "/u"]:
                    style = style with { Underlined = tag == "u" };
                    break;
                // "60%" gives a scale of 0.6, with a point as decimal separator in any locale.
                case ["size", [.. var digits, '%']]
                    when float.TryParse(digits, CultureInfo.InvariantCulture, out var percent):
                    style = style with { Scale = percent / 100 };
                    break;
                case ["/size"]:
                    // Sizes don't nest: closing an inner one returns to full size, not to the
                    // outer size.
                    style = style with { Scale = 1 };
                    break;
                default:
                    return false;
            }
            return true;
        }
    }
}
