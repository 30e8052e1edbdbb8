namespace Velmora.Service.Accounts;

/// <summary>
/// Who sent a request, as the limits count callers: the address that the connection comes from. Behind a proxy every
/// caller is the proxy.
/// </summary>
static class Caller
{
    public static string Of(HttpContext http) =>
        http.Connection.RemoteIpAddress is { IsIPv4MappedToIPv6: true } mapped
            ? $"{mapped.MapToIPv4()}"
            : $"{http.Connection.RemoteIpAddress}";
}
