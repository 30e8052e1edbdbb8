/*
 * Checks single attribute values for the endpoints, which call it while they build their SQL
 * parameters, so that a bad value ends the request before that statement runs.
 */
namespace Velmora.Service.Api;

/// <summary>Each check hands back the value, or throws the <see cref="Refusal"/> that names the attribute.</summary>
static class Require
{
    const int MaxTextLength = 255;

    public static string Text(string? value, string attribute, string missingCode = "blank") =>
        string.IsNullOrWhiteSpace(value)
            ? throw Refusal.Field(attribute, missingCode, $"The {attribute} cannot be blank.")
            : OptionalText(value, attribute)!;

    /// <summary>
    /// Null passes, since null &gt; 255 is false, and so does a text of exactly 255 characters.
    /// </summary>
    public static string? OptionalText(string? value, string attribute) =>
        value?.Length > MaxTextLength
            ? throw Refusal.Field(attribute, "length_exceeded", $"The {attribute} is over {MaxTextLength} characters.")
            : value;

    /// <summary>
    /// A comparison with null is false, so a missing value is refused like one that is too small.
    /// </summary>
    public static int AtLeast(int minimum, int? value, string attribute) =>
        value >= minimum
            ? value.Value
            : throw Refusal.Field(attribute, "out_of_range", $"The {attribute} must be {minimum} or more.");
}
