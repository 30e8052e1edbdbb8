namespace Velmora.Engine;

/// <summary>Components that an engine system steps at one point of each frame. They may join and leave meanwhile.</summary>
sealed class LiveList<T>
    where T : Component
{
    readonly List<T> members = [];
    readonly Action<T> step;
    int next;

    public LiveList(FramePhase phase, Action<T> step)
    {
        this.step = step;
        GameLoop.Current.Run(phase, StepAll);
    }

    public void Add(T member) => members.Add(member);

    public void Remove(T member)
    {
        var index = members.IndexOf(member);
        if (index < 0)
            return;
        members.RemoveAt(index);
        if (index < next)
            next--;
    }

    void StepAll()
    {
        for (next = 0; next < members.Count; )
        {
            try
            {
                step(members[next++]);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }
}
