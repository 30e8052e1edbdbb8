namespace Velmora.Engine;

/// <summary>A procedure that runs across frames. It stops when its component is destroyed or its object deactivated.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    readonly Action advance;

    internal Routine(IEnumerable<Wait> steps)
    {
        this.steps = steps.GetEnumerator();
        advance = Advance;
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void Advance()
    {
        try
        {
            if (IsRunning && steps.MoveNext() && IsRunning)
            {
                GameLoop.Current.Scheduler.Add(steps.Current, advance, this);
                return;
            }
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
        Stop();
    }
}
