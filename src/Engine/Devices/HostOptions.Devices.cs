namespace Velmora.Engine;

public sealed partial record HostOptions
{
    public string AppVersion { get; init; } = typeof(HostOptions).Assembly.GetName().Version!.ToString(3);

    /// <summary>The app's identifier for the service and in crash reports, which the host's app gives.</summary>
    public string BundleId { get; init; } = "";

    public IDevice Device { get; init; } = new SimulatedDevice();
    public IClipboard Clipboard { get; init; } = new MemoryClipboard();
    public ILinkOpener LinkOpener { get; init; } = new RecordingLinkOpener();

    /// <summary>Opens the cipher of the secret store over the folder of its keys. The default encrypts nothing.</summary>
    public Func<string, ISecretCipher> SecretCipher { get; init; } = _ => new PlainSecrets();

    /// <summary>
    /// Answers every HTTP request in place of the network. It is called on the main thread and may wait by the
    /// engine's clock. A <see cref="DelegatingHandler"/> with no inner handler is given the network as one.
    /// </summary>
    public HttpMessageHandler? HttpHandler { get; init; }
}
