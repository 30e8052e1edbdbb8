namespace Velmora.CorePlatform.Web;

/// <summary>One entry of the errors document with which the service refuses a request.</summary>
sealed record Error
{
    public string? Status { get; init; }
    public ErrorSource? Source { get; init; }
    public string? Title { get; init; }
    public string? Detail { get; init; }
    public string? Code { get; init; }
}

sealed record ErrorSource(string? Pointer);
