/*
 * Holds a record whose equality and hash code rest on Identifier alone, so copies that differ in
 * Id or dates still match.
 */
using Velmora.CorePlatform.Web;

namespace Velmora.CorePlatform.Account.Data;

/// <summary>One completed video, activity, book or review. Equal by identifier.</summary>
sealed class Activity : IWebData, IIdentified, IEquatable<Activity>
{
    public Activity() { }

    public Activity(string identifier) => (Id, Identifier) = (StableHash.Of(identifier), identifier);

    public int Id { get; set; }
    public string Identifier { get; set; } = "";
    public DateTime CreatedAt { get; }
    public DateTime UpdatedAt { get; set; }

    public bool Equals(Activity? other) => Identifier == other?.Identifier;

    public override bool Equals(object? other) => Equals(other as Activity);

    /// <summary>
    /// Follows Identifier, which must therefore not change while the record sits in a hash set or
    /// dictionary.
    /// </summary>
    public override int GetHashCode() => Identifier.GetHashCode();
}
