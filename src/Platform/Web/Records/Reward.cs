/*
 * Carries a reward between device and service, and compares rewards by Identifier alone, so
 * differing Id, Kind or Set values do not matter.
 */
using Velmora.CorePlatform.Web;

namespace Velmora.CorePlatform.Account.Data;

/// <summary>A reward that a child owns. Equal by identifier.</summary>
sealed class Reward : IWebData, IEquatable<Reward>
{
    public Reward() { }

    public Reward(string identifier) => (Id, Identifier) = (StableHash.Of(identifier), identifier);

    public int Id { get; set; }
    public string Identifier { get; set; } = "";
    public string? Kind { get; set; }
    public string? Set { get; set; }

    public bool Equals(Reward? other) => Identifier == other?.Identifier;

    public override bool Equals(object? other) => Equals(other as Reward);

    /// <summary>
    /// Identifier must stay unchanged while the reward is a key in a hash-based collection.
    /// </summary>
    public override int GetHashCode() => Identifier.GetHashCode();
}
