/*
 * Lets a Monkey loose on a freshly started app and sums up how it went. The seed sets the app's
 * chance, the screen and the monkey's choices. A fault that the monkey returns and an exception
 * that it throws both become the Failure text, with the last actions and a picture; null means
 * that neither came up.
 */
namespace Velmora.Workbench.Monkeying;

/// <summary>How one seed went, on a device of its own.</summary>
sealed record Outing(int Seed, int Actions, string Fingerprint, IReadOnlySet<string> Reached, string? Failure)
{
    /// <param name="reading">Plays the reading app rather than the maths app.</param>
    public static Outing Play(int seed, float minutes, string pictureFolder, bool reading = false)
    {
        // Seeds 3 and 6 play on a tablet, 4 and 5 on a wide screen.
        var screen = seed % 3 == 0 ? HostOptions.TabletScreen : HostOptions.WideScreen;
        HostOptions Configure(HostOptions options) => options with { Seed = seed, ScreenSize = screen };
        using var app = AppHost.Started(options =>
            Configure(options) with
            {
                Variant = reading ? VelmoraApp.ReadingVariant : options.Variant,
            }
        );
        var monkey = new Monkey(app, seed, reading);
        string? fault;
        try
        {
            monkey.MoveIn();
            // Set only now, so the set-up in MoveIn is not held to it.
            app.ForbidsOverlappingSpeech = true;
            fault = monkey.Play(minutes);
        }
        catch (Exception error)
        {
            fault = $"{error}";
        }

        var (trace, picture) = (monkey.Trace, Path.Combine(pictureFolder, $"monkey-{seed}.png"));
        if (fault is not null)
        {
            app.Save(picture);
            fault = $"Seed {seed}: {fault}\nThe last actions:\n{string.Join('\n', trace.Recent)}\nPicture: {picture}";
        }
        // The watchdog has judged these already.
        if (app.Errors.Count > 0)
            app.ExpectError();
        return new(seed, trace.Actions, trace.Fingerprint(app), monkey.Reached, fault);
    }
}
