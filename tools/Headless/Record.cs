using System.Collections.ObjectModel;

namespace Velmora.Headless;

/// <summary>What a host has noted so far, in order. Clearing it gives back its storage as well as its items.</summary>
public sealed class Record<T> : Collection<T>
{
    protected override void ClearItems()
    {
        base.ClearItems();
        ((List<T>)Items).TrimExcess();
    }
}
