using Velmora.CorePlatform.Account.Data;

namespace Velmora.CorePlatform.Account;

/// <summary>
/// A child's name as a sentence shows it. The service takes names far longer than the game's own field, and a sentence
/// is made for a name that the field allows: a longer one is cut there, so that the rest of the sentence is still seen.
/// </summary>
static class ShownNames
{
    /// <summary>The longest name that the game's own field takes.</summary>
    public const int Longest = 20;

    public static string ShownName(this Profile profile) => Shorten(profile.Name ?? "");

    public static string Shorten(string name) => name.Length <= Longest ? name : $"{name[..(Longest - 1)].TrimEnd()}…";
}
