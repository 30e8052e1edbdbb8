namespace Velmora.Engine;

/// <summary>
/// Process-wide state, kept apart for each host: a new host sees a fresh value, and hosts on other threads never see
/// this one. A value made by <paramref name="create"/> that is disposable is disposed with its host.
/// </summary>
public sealed class HostLocal<T>(Func<T>? create = null)
{
    readonly int slot = GameLoop.ReserveSlot();

    public T Value
    {
        get => Box().Value;
        set => Box().Value = value;
    }

    Cell Box()
    {
        var loop = GameLoop.Current;
        if (loop.Slot(slot) is Cell existing)
            return existing;

        var cell = new Cell { Value = create is null ? default! : create() };
        loop.Slot(slot) = cell;
        if (create is not null && cell.Value is IDisposable disposable)
            loop.Own(disposable);
        return cell;
    }

    sealed class Cell
    {
        public required T Value;
    }
}
