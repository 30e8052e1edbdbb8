namespace Velmora.Engine;

/// <summary>Writes what is held in memory to disk, without a full or read-only disk stopping the game.</summary>
public static class Saves
{
    const float RetrySeconds = 5;

    static readonly HostLocal<Backlog> backlog = new(() => new Backlog());

    /// <summary>True from a refused write until every write has gone through.</summary>
    public static bool AreBehind => backlog.Value.Writes.Count > 0;

    /// <summary>Runs the write now. If the disk refuses, it is run again every few seconds and at quitting.</summary>
    /// <param name="write">A method that saves the whole present state of its owner, so that it can be repeated.</param>
    public static void Write(Action write) => backlog.Value.Attempt(write);

    sealed class Backlog : IDisposable
    {
        bool isRetrying;

        public List<Action> Writes { get; } = [];

        public void Attempt(Action write)
        {
            try
            {
                write();
                Writes.Remove(write);
            }
            catch (Exception error) when (Files.IsFailure(error))
            {
                if (Writes.Contains(write))
                    return;
                Log.Error($"Could not save: {error.Message}");
                Writes.Add(write);
                if (!isRetrying)
                    KeepRetrying().Forget();
            }
        }

        public void Dispose() => Retry();

        async Task KeepRetrying()
        {
            isRetrying = true;
            while (Writes.Count > 0)
            {
                await Wait.RealSeconds(RetrySeconds);
                Retry();
            }
            isRetrying = false;
        }

        void Retry() => Writes.ToList().ForEach(Attempt);
    }
}
