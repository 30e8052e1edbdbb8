using Velmora.CorePlatform.Account.Data;
using static Velmora.CorePlatform.Analytics.AnalyticsDefines;

namespace Velmora.CorePlatform.Analytics;

/// <summary>What both analytics services know of the user, with the events by which they follow it.</summary>
sealed class AnalyticsUserData
{
    readonly Dictionary<string, string> profileProperties = [];

    public event Action<UserDataEventType>? OnProfilePropertiesChanged;
    public event Action<string>? OnEngagementIdChanged;

    public string? EngagementId { get; private set; }
    public bool HasUser => profileProperties.Count > 0;

    /// <summary>A copy.</summary>
    public Dictionary<string, string> ProfileProperties => new(profileProperties);

    public void SetUserProfileProperties(User user)
    {
        if (user is null)
            throw new ArgumentNullException(
                nameof(user),
                "user cannot be null! Use ClearUser if clearing the user was intended."
            );

        var identityChanged = UpdateProfileProperty(PropertyKeys.Identity, user.LegacyId);
        var emailChanged = UpdateProfileProperty(PropertyKeys.Email, user.Email);
        if (identityChanged || emailChanged)
            OnProfilePropertiesChanged?.Invoke(
                identityChanged ? UserDataEventType.UserSet : UserDataEventType.UserUpdated
            );
    }

    /// <summary>Stores a property, or removes it for an empty value. True when the value differs from the stored one.</summary>
    public bool UpdateProfileProperty(string key, string? newValue)
    {
        if (string.IsNullOrEmpty(key))
            throw new ArgumentException("key cannot be null or empty!", nameof(key));
        if (newValue == profileProperties.GetValueOrDefault(key))
            return false;

        if (string.IsNullOrEmpty(newValue))
            profileProperties.Remove(key);
        else
            profileProperties[key] = newValue;
        return true;
    }

    public void ClearUser()
    {
        Log.Info("AnalyticsUserData ClearUser");
        if (!HasUser)
            return;
        profileProperties.Clear();
        OnProfilePropertiesChanged?.Invoke(UserDataEventType.UserCleared);
    }

    public void SetEngagementId(string? newID)
    {
        if (string.IsNullOrEmpty(newID) || newID == EngagementId)
            return;
        EngagementId = newID;
        OnEngagementIdChanged?.Invoke(newID);
    }
}
