namespace Velmora.Autoplay;

/// <summary>A base for test classes in which every test gets a fresh game that has the app's templates.</summary>
public abstract class GameTest(Func<HostOptions, HostOptions>? configure = null)
    : HostedTest(options =>
    {
        options = options with { Assemblies = [.. VelmoraApp.Assemblies.Union(options.Assemblies)] };
        return Apps.Default(configure)(options);
    });
