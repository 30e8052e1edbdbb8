using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Exceptions;
using Velmora.CorePlatform.Core.Tasks;

namespace Velmora.CorePlatform.Account;

enum UserStatus
{
    Missing = 0,
    Guest = 1,
    Registered = 2,
}

/// <summary>The family on this device: who is signed in, and their children.</summary>
sealed class AccountManager
{
    Task merges = Task.CompletedTask;
    int carriedRecords;
    bool isInitialized;

    public UserStore UserStore { get; } = new();
    public ProfileStore ProfileStore { get; } = new();
    public bool HasUser => UserStore.User is not null;
    public bool UserLoggedIn => GetUserStatus() == UserStatus.Registered;

    /// <summary>The children who can play. Profiles that were stored without a user cannot, until a sign-in claims them.</summary>
    public int ChildCount => HasUser ? ProfileStore.GetProfilesCount() : 0;

    public UserStatus GetUserStatus() =>
        UserStore.User switch
        {
            null => UserStatus.Missing,
            { Email: null or "" } => UserStatus.Guest,
            _ => UserStatus.Registered,
        };

    /// <summary>Reads the stored account and, when the service can be reached, has it confirm the session.</summary>
    public async Task InitializeAsync()
    {
        if (isInitialized)
            throw new AlreadyInitializedException(typeof(AccountManager));

        string[] folders = [AccountDefines.Persist.USER_FOLDER, AccountDefines.Persist.PROFILES_FOLDER];
        Persistence.CreateDirectories(folders);
        folders.ForEach(folder => Files.DeleteDrafts(Persistence.GetFilePath(folder)));
        await UserStore.Load();
        await ProfileStore.Load();
        if (!await BaseSingleton.Get().Network.IsOffline() && UserStore.User is { } user)
            await ValidateSessionTask.Execute(user);
        isInitialized = true;
    }

    /// <summary>Replaces the local account with the service's, keeping progress that only this device knew.</summary>
    public void HandleLogin(User user, IEnumerable<Profile>? profiles)
    {
        List<Profile> oldProfiles = [.. ProfileStore.Profiles.OfType<Profile>()];
        var isSameAccount = UserStore.User is { } before && (before.Id, before.CreatedAt) == (user.Id, user.CreatedAt);

        UserStore.SetUser(user);
        UserStore.Save();
        BaseSingleton.Get().Analytics.HandleLogin(user);
        CrashReport.SetMetadata("LegacyID", user.LegacyId ?? "");

        ProfileStore.ReplaceAll(profiles?.OrderByDescending(profile => profile.UpdatedAt).ToList() ?? []);
        foreach (var profile in ProfileStore.Profiles.OfType<Profile>())
        {
            foreach (var old in oldProfiles.Where(old => old.Id == profile.Id || old.Equals(profile)))
            {
                RestoreLocalCacheValues(old, profile);
                if (old.ResetAt != profile.ResetAt)
                    continue;
                MergeProfileProgress(old, profile);
                break;
            }
        }

        // A child whose file was lost has only the service's progress to find its page by: the newest play's.
        foreach (var profile in ProfileStore.Profiles.OfType<Profile>())
        {
            if (string.IsNullOrEmpty(profile.LastPlayedActivity))
                profile.UpdateLastPlayerActivity();
        }

        // A child missing from the same account was deleted on purpose. Any other may exist nowhere but here.
        if (!isSameAccount)
            oldProfiles.Except(ProfileStore.Profiles.OfType<Profile>()).ForEach(ProfileStore.KeepAside);

        // Only now are the old files replaced: every unsent record has a place in a new profile.
        ProfileStore.Save();
    }

    public void RestoreLocalCacheValues(Profile oldProfile, Profile newProfile) =>
        newProfile.LastCourseSelected = oldProfile.LastCourseSelected;

    /// <summary>Gives the new profile what only the old one holds, at once, and starts sending it to the service.</summary>
    public void MergeProfileProgress(Profile oldProfile, Profile newProfile)
    {
        // Lessons and the reading worlds never tell the service these, and without them the map would open at its
        // start, or at the newest completion, after every restart.
        newProfile.LastSelectedLesson = oldProfile.LastSelectedLesson ?? newProfile.LastSelectedLesson;
        newProfile.LastPlayedActivity = oldProfile.LastPlayedActivity ?? newProfile.LastPlayedActivity;
        var merge = new ProgressMerge(ProfileStore, newProfile);
        carriedRecords += merge.CarryOver(oldProfile);
        var sending = merge.Send();
        sending.Forget();
        merges = Task.WhenAll(merges, sending);
    }

    /// <summary>Sends now what would wait for the next start. True once the service is seen to hold everything.</summary>
    public async Task<bool> SendOfflineProgress()
    {
        // The first look sends whatever is missing, and the second sees whether it arrived.
        return await ServiceLacksNothing() || await ServiceLacksNothing();

        async Task<bool> ServiceLacksNothing()
        {
            await merges;
            var carriedBefore = carriedRecords;
            var isConfirmed = UserStore.User is { } user && await ValidateSessionTask.Execute(user);
            await merges;
            return isConfirmed && carriedRecords == carriedBefore;
        }
    }

    public void HandleLogout()
    {
        UserStore.Delete();
        ProfileStore.Delete();
        BaseSingleton.Get().Analytics.HandleLogout();
    }

    public void Save()
    {
        UserStore.Save();
        ProfileStore.Save();
    }

    public void CachePurchase(Profile profile, Purchase purchase) => profile.CachePurchase(purchase);
}
