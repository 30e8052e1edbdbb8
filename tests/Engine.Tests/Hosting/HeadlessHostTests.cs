/*
 * Checks what HeadlessHost promises to other tests: unforeseen errors surface on Dispose, failed
 * waits explain themselves, number formatting ignores the machine's culture, and Restart clears
 * state but not files.
 */
using System.Globalization;

namespace Velmora.Engine.Tests;

public class HeadlessHostTests
{
    static readonly HostLocal<int> counter = new();

    [Fact]
    public void An_error_that_nobody_expected_fails_the_host()
    {
        var host = new HeadlessHost();
        Log.Error("foreseen");
        Log.Error("surprise");
        // Expecting an error after it was logged still counts, since errors are judged only on
        // Dispose.
        host.ExpectError("foreseen");

        var failure = Assert.Throws<PlayException>(host.Dispose);

        Assert.Contains("surprise", failure.Message);
        Assert.DoesNotContain("foreseen", failure.Message);
    }

    [Fact]
    public void A_wait_in_vain_names_the_condition()
    {
        using var host = new HeadlessHost();

        var failure = Assert.Throws<PlayException>(() => host.RunUntil(() => Clock.Time > 2, limit: 1));

        Assert.Contains("Clock.Time > 2", failure.Message);
    }

    [Fact]
    public void Numbers_are_written_in_English_on_a_German_machine_and_on_its_workers()
    {
        // This must precede the host, which has to override it; under de-DE the number would read
        // "1,5".
        CultureInfo.CurrentCulture = new("de-DE");
        using var host = new HeadlessHost();

        Assert.Equal(("1.5", "1.5"), ($"{1.5}", host.Finish(Background.Run(() => $"{1.5}"))));
    }

    [Fact]
    public void A_restart_keeps_the_files_and_the_seed_but_no_state()
    {
        using var host = new HeadlessHost(options => options with { Seed = 7 });
        var file = Path.Combine(host.DataFolder, "kept");
        File.WriteAllText(file, "");
        // The first draw after the seed, which the restarted generator must repeat.
        var firstDraw = Rng.Value;
        counter.Value = 3;
        // Even an object that outlives scene loads must be gone after a restart.
        _ = new SceneObject { SurvivesSceneLoad = true };
        // Moves the clock off zero, so that the later check for 0 proves a reset.
        host.Run(1);

        host.Restart();

        Assert.True(File.Exists(file));
        Assert.Equal((firstDraw, 0, 0f), (Rng.Value, counter.Value, Clock.Time));
        Assert.Empty(Scene.Roots);
    }
}
