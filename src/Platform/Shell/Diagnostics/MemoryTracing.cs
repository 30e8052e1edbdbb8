/*
 * Shows managed memory and the process's working set on two labels, each with its change since the
 * frame before.
 */
namespace Velmora.Math.Utils;

sealed class MemoryTracing : Component
{
    public required Label gcMemoryText;
    public required Label heapText;

    long lastFrameGC;
    long lastFrameHeap;

    protected override void OnFrame()
    {
        Show(gcMemoryText, "GC", ref lastFrameGC, GC.GetTotalMemory(forceFullCollection: false));
        Show(heapText, "Heap", ref lastFrameHeap, Environment.WorkingSet);
    }

    /// <summary>
    /// The first frame's difference is the whole amount, since the previous value starts at 0.
    /// </summary>
    static void Show(Label label, string title, ref long last, long now)
    {
        label.Text = $"{title} - LastFrame: {last} ThisFrame: {now} Difference: {now - last}";
        last = now;
    }
}
