namespace Velmora.Workbench.Audio;

/// <summary>Turns text into speech. Trimming, levelling and encoding are done for it.</summary>
interface ISynthesiser
{
    /// <summary>One recording for each line, in order. Several batches run at once.</summary>
    IReadOnlyList<Waveform> Speak(IReadOnlyList<string> lines);
}
