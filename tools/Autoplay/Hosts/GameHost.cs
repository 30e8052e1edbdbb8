using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Autoplay;

/// <summary>
/// The windowless host with the game's templates and the types of its data, but with nothing started: for a screen or
/// a part of the game on its own.
/// </summary>
public class GameHost : HeadlessHost
{
    /// <inheritdoc cref="HeadlessHost(Func{HostOptions, HostOptions}?)"/>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public GameHost(Func<HostOptions, HostOptions>? configure = null)
        : this(configure, [Assembly.GetCallingAssembly()]) { }

    /// <param name="configure">Changes the defaults, as for the public constructor.</param>
    /// <param name="assemblies">Where templates are besides the game's own.</param>
    protected GameHost(Func<HostOptions, HostOptions>? configure, IEnumerable<Assembly> assemblies)
        : base(Apps.Default(configure), [.. VelmoraApp.Assemblies, .. assemblies]) { }
}
