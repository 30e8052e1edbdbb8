using Velmora.CorePlatform.Account.Data;

namespace Velmora.CorePlatform.Core.Tasks;

static class SignIn
{
    /// <summary>The end of every way in: fetches the session's profiles, then makes it the account on this device.</summary>
    public static async Task<bool> Complete(User? session, bool hasInputBlocker)
    {
        if (session is null || await GetProfilesTask.Execute(session, hasInputBlocker) is not { } profiles)
            return false;
        BaseSingleton.Get().Account.HandleLogin(session, profiles);
        return true;
    }
}
