namespace Velmora.CorePlatform.Core;

/// <summary>Awaiting it waits, checking once a frame, until the response is there.</summary>
sealed class WaitForHttpRequest
{
    public bool HasResponded { get; set; }

    public Wait GetAwaiter() => Wait.Until(() => HasResponded);
}
