namespace ZUNO.Utils;

/// <summary>
/// The listeners of an event. Unlike a multicast delegate, one that is removed during a dispatch is not called for the
/// rest of it.
/// </summary>
sealed class Subscribers<T>
    where T : Delegate
{
    readonly List<T?> listeners = [];
    int dispatches;

    public void Add(T listener) => listeners.Add(listener);

    public void Remove(T listener)
    {
        var index = listeners.LastIndexOf(listener);
        if (index >= 0)
            listeners[index] = null;
    }

    public void Dispatch<TArgument>(TArgument argument, Action<T, TArgument> call)
    {
        dispatches++;
        try
        {
            for (int i = 0, count = listeners.Count; i < count; i++)
            {
                if (listeners[i] is { } listener)
                    call(listener, argument);
            }
        }
        finally
        {
            if (--dispatches == 0)
                listeners.RemoveAll(static listener => listener is null);
        }
    }
}
