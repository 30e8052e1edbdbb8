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

    /// <summary>When the service last recorded a play, as far as this device has heard.</summary>
    public DateTime UpdatedAt { get; set; }

    /// <summary>Plays that the service has not confirmed, and so may not have paid for. Null when there are none.</summary>
    public int? UnsentPlays
    {
        get;
        set => field = value > 0 ? value : null;
    }

    /// <summary>What each play earns when it is not the usual coconuts: 0 for a video that pays nothing.</summary>
    public int? Coconuts { get; set; }

    /// <summary>The coconuts that one play earns, on this device and on the service alike.</summary>
    public int CoconutsPerPlay() => Coconuts ?? Core.Tasks.AddProgressTask.CoconutsPerActivity;

    public bool Equals(Activity? other) => Identifier == other?.Identifier;

    public override bool Equals(object? other) => Equals(other as Activity);

    public override int GetHashCode() => Identifier.GetHashCode();
}
