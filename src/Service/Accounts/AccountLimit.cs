namespace Velmora.Service.Accounts;

/// <summary>
/// Counts attempts on accounts so that a stranger's attempts use up the stranger's own allowance and not the family's:
/// so many on one account from one caller, so many from one caller on any account, and a higher ceiling for one account
/// from all callers together, which only many callers can reach.
/// </summary>
sealed class AccountLimit(int perAccountAndCaller, int perCaller, int perAccount, TimeSpan period, TimeProvider time)
{
    readonly Throttle callers = new(perCaller, period, time);
    readonly Throttle pairs = new(perAccountAndCaller, period, time);
    readonly Throttle accounts = new(perAccount, period, time);

    /// <summary>Counts an attempt, or refuses the request. A refused attempt still counts against its caller.</summary>
    public void Take(string caller, string account)
    {
        callers.Take(caller);
        pairs.Take(Pair(caller, account));
        accounts.Take(account);
    }

    /// <summary>Uncounts an attempt that turned out to be the owner's.</summary>
    public void GiveBack(string caller, string account)
    {
        callers.GiveBack(caller);
        pairs.GiveBack(Pair(caller, account));
        accounts.GiveBack(account);
    }

    static string Pair(string caller, string account) => $"{caller}\n{account}";
}
