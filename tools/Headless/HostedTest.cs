namespace Velmora.Headless;

/// <summary>A base for test classes in which every test gets a fresh, empty game.</summary>
public abstract class HostedTest : IDisposable
{
    protected HostedTest(Func<HostOptions, HostOptions>? configure = null) =>
        Host = new HeadlessHost(options =>
        {
            options = options with { Assemblies = [.. options.Assemblies.Union([GetType().Assembly])] };
            return configure?.Invoke(options) ?? options;
        });

    protected HeadlessHost Host { get; }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }
}
