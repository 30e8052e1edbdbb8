using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Tasks;

namespace Velmora.CorePlatform.Account;

static class ProfileCreation
{
    /// <summary>A child needs an account to belong to, so a device that has none becomes a guest.</summary>
    public static async Task<bool> EnsureUser() =>
        BaseSingleton.Get().Account.HasUser || await CreateGuestTask.Execute();

    /// <summary>
    /// The child of a family that starts as a guest. It takes the app's first course, as a child whom the family adds
    /// does, and never one that the app lacks.
    /// </summary>
    public static Profile Guest()
    {
        var guest = ProfileExtension.GuestProfile();
        if (BaseSingleton.Get().BaseContent.CourseDefinitions is [var first, ..])
            guest.CoursePreference = first.IntPreference;
        return guest;
    }

    /// <summary>Creates the child on the service and makes it the active one, whoever else has the same name.</summary>
    public static async Task<bool> CreateAndActivate(Profile profile)
    {
        if (!await EnsureUser())
            return false;
        var store = BaseSingleton.Get().Account.ProfileStore;
        var slot = store.GetEmptySlotIndex();
        if (!await CreateProfileTask.Execute(profile))
            return false;
        store.ActivateProfile(slot);
        return true;
    }
}
