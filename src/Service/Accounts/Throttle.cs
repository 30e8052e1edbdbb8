namespace Velmora.Service.Accounts;

/// <summary>Allows each key so many attempts in a period, which starts at the first of them.</summary>
sealed class Throttle(int limit, TimeSpan period, TimeProvider time)
{
    readonly Lock gate = new();
    readonly Dictionary<string, (DateTimeOffset Ends, int Attempts)> windows = [];
    DateTimeOffset nextSweep;

    /// <summary>Counts an attempt, or refuses the request when the key has none left.</summary>
    public void Take(string key)
    {
        lock (gate)
        {
            var now = time.GetUtcNow();
            Sweep(now);
            if (!windows.TryGetValue(key, out var window) || window.Ends <= now)
                window = (now + period, 0);
            if (window.Attempts >= limit)
                throw new Refusal(
                    StatusCodes.Status429TooManyRequests,
                    "rate_limited",
                    "Too many attempts. Try again in a few minutes."
                );
            windows[key] = window with { Attempts = window.Attempts + 1 };
        }
    }

    public void GiveBack(string key)
    {
        lock (gate)
        {
            if (windows.TryGetValue(key, out var window) && window.Attempts > 0)
                windows[key] = window with { Attempts = window.Attempts - 1 };
        }
    }

    void Sweep(DateTimeOffset now)
    {
        if (now < nextSweep)
            return;

        nextSweep = now + period;
        foreach (var (key, window) in windows)
        {
            if (window.Ends <= now)
                windows.Remove(key);
        }
    }
}
