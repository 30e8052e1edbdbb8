/*
 * Renders the effects and then the tunes in code, working through each list in parallel, and saves
 * them as Ogg files in the assets' audio folder.
 */
using System.CommandLine;
using Velmora.Workbench.Audio;

namespace Velmora.Workbench.Commands;

static class SoundsCommand
{
    const int EffectQuality = 3;
    const int MusicQuality = 2;

    public static Command Create()
    {
        var command = new Command("sounds", "Synthesise the effects and tunes.");
        command.SetAction(_ =>
        {
            Parallel.ForEach(Effects.All, effect => Save(effect.Render(), $"effects/{effect.Name}", EffectQuality));
            Parallel.ForEach(Tunes.All, tune => Save(tune.Render(), $"music/{tune.Name}", MusicQuality));
            Console.WriteLine($"Made {Effects.All.Count()} effects and {Tunes.All.Length} tunes.");
        });
        return command;
    }

    /// <summary>
    /// The name carries its subfolder, so "effects/pop" would be saved as audio/effects/pop.ogg.
    /// </summary>
    static void Save(Waveform sound, string name, int quality) =>
        sound.SaveOgg(Path.Combine(Repository.Assets, "audio", name + ".ogg"), sound.Rate, quality);
}
