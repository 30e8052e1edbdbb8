/*
 * Converts one scalar node into a value for a place of a given type. Read first lets a tag make
 * speech or narrow the type, then tries text, enums, primitives, colours, media, a type's own text
 * form and finally an asset's path; the first branch that fits decides. Text that cannot be
 * converted is reported through the scalar's Error, which carries its location, while missing
 * media only leaves null.
 */
using System.Globalization;
using System.Reflection;

namespace Velmora.Engine.Yaml;

/// <summary>What a single YAML value means in a place of a given type.</summary>
static class Scalars
{
    public const string SayTag = "say";

    /// <summary>True for the types that can only be written as a single value.</summary>
    public static bool IsSimple(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || Resources.IsMedia(type);

    public static object? Read(Scalar scalar, Type type, Origins origins)
    {
        // This must come before the tag is resolved, because Resolve would look for a type called
        // "say".
        if (scalar.Tag == SayTag)
            return Say(scalar, type);
        if (scalar.Tag is not null)
            type = TaggedTypes.Resolve(scalar, type);

        if (type == typeof(string))
            return scalar.Text;
        if (type.IsEnum)
            return ReadEnum(scalar, type);
        if (type.IsPrimitive)
            return ReadPrimitive(scalar, type);
        if (type == typeof(Color))
            return Color.TryParse(scalar.Text, out var color)
                ? color
                : throw scalar.Error($"Expected a colour such as \"#ff8800\", not \"{scalar.Text}\".");
        if (Resources.IsMedia(type))
            return ReadMedia(scalar, type);
        // Null means that the type offers no text form, so the text may still be the path of an
        // asset.
        if (ReadShorthand(scalar.Text, type) is { } value)
        {
            // Marked so that a later mistake found in this object can be traced to its line.
            origins.Mark(value, scalar.Location);
            return value;
        }
        if (type.IsAssignableTo(typeof(Asset)))
            return Resources.Load(scalar.Text, type)
                ?? throw scalar.Error($"There is no {type.Name} at \"{scalar.Text}\".");
        throw scalar.Error($"Expected the keys of a {type.Name} here, not \"{scalar.Text}\".");
    }

    static AudioClip Say(Scalar scalar, Type type)
    {
        // The match is exact: a place declared as the base type Asset refuses !say as well.
        if (type != typeof(AudioClip))
            throw scalar.Error($"!say makes a sound, but this place takes a {type.Name}.");
        return string.IsNullOrWhiteSpace(scalar.Text)
            ? throw scalar.Error("!say needs words.")
            : Voice.Line(scalar.Text);
    }

    // A lesson that lacks one picture can still be played, so this is reported without failing the load.
    static object? ReadMedia(Scalar scalar, Type type)
    {
        var media = Resources.Load(scalar.Text, type);
        if (media is null)
            Log.Error($"{scalar.Location}: There is no {type.Name} named \"{scalar.Text}\".");
        return media;
    }

    static object ReadEnum(Scalar scalar, Type type)
    {
        // Exact case goes first, so that members differing only in case stay distinct.
        var isKnown =
            Enum.TryParse(type, scalar.Text, ignoreCase: false, out var value)
            || Enum.TryParse(type, scalar.Text, ignoreCase: true, out value);
        var isFlags = type.IsDefined(typeof(FlagsAttribute));
        // TryParse also accepts numbers and comma lists. For RollOff, "7" parses but is not
        // defined, and "Logarithmic,Linear" combines 0 and 1 into 1, which is defined, so only the
        // comma check refuses it. Flags skip both checks, since a combination such as 3 from 1 and
        // 2 may have no name.
        if (isKnown && (isFlags || (Enum.IsDefined(type, value!) && !scalar.Text.Contains(','))))
            return value!;
        throw scalar.Error($"\"{scalar.Text}\" is not one of: {string.Join(", ", Enum.GetNames(type))}.");
    }

    static object ReadPrimitive(Scalar scalar, Type type)
    {
        // The FormatException thrown for a comma is caught just below, so it gets the same message
        // as other bad text. A char is exempt because "," is a valid character.
        try
        {
            // The base library would read the decimal comma of "1,5" as a thousands separator.
            if (type != typeof(char) && scalar.Text.Contains(','))
                throw new FormatException();
            return Convert.ChangeType(scalar.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            // Overflow shares these messages: "300" in a byte place reports "Expected a whole
            // number".
            var expected = Type.GetTypeCode(type) switch
            {
                TypeCode.Boolean => "true or false",
                TypeCode.Char => "one character",
                TypeCode.Single or TypeCode.Double => "a number",
                _ => "a whole number",
            };
            throw scalar.Error($"Expected {expected}, not \"{scalar.Text}\".", e);
        }
    }

    /// <summary>A type can be written as text by having a static Parse, or a constructor, that takes one string.</summary>
    static object? ReadShorthand(string text, Type type)
    {
        const BindingFlags Static = BindingFlags.Public | BindingFlags.Static;
        // The overload with a format provider is preferred, so that "1.5" reads alike under every
        // system culture.
        if (type.GetMethod("Parse", Static, [typeof(string), typeof(IFormatProvider)]) is { } parseInCulture)
            return parseInCulture.Invoke(null, [text, CultureInfo.InvariantCulture]);
        if (type.GetMethod("Parse", Static, [typeof(string)]) is { } parse)
            return parse.Invoke(null, [text]);
        // An asset's string constructor is passed over, leaving the text for Read to load as a
        // path. Invoke wraps whatever the called member throws in a TargetInvocationException.
        return type.IsAssignableTo(typeof(Asset)) ? null : type.GetConstructor([typeof(string)])?.Invoke([text]);
    }
}
