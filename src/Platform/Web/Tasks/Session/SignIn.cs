using Velmora.CorePlatform.Account.Data;

namespace Velmora.CorePlatform.Core.Tasks;

static class SignIn
{
    /// <summary>The end of every way in: fetches the session's profiles, then makes it the account on this device.</summary>
    /// <param name="restoresChildren">Whether the children on this device belong in the account, even if it lacks them.</param>
    public static async Task<bool> Complete(User? session, bool hasInputBlocker, bool restoresChildren = false)
    {
        if (session is null || await GetProfilesTask.Execute(session, hasInputBlocker) is not { } profiles)
            return false;
        if ((restoresChildren ? await ChildRestoration.Run(session, profiles) : profiles) is not { } all)
            return false;
        BaseSingleton.Get().Account.HandleLogin(session, all);
        return true;
    }
}
