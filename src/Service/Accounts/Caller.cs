using System.Net;

namespace Velmora.Service.Accounts;

/// <summary>
/// Who sent a request, as the limits count callers: the address that the connection comes from. Behind a proxy every
/// caller is the proxy. An IPv6 network hands each of its hosts a whole /64 to choose addresses from, so a caller
/// there is its /64.
/// </summary>
static class Caller
{
    const int PrefixBytes = 8;

    public static string Of(HttpContext http) => Of(http.Connection.RemoteIpAddress);

    public static string Of(IPAddress? address)
    {
        if (address is null)
            return "";
        if (address.IsIPv4MappedToIPv6)
            return $"{address.MapToIPv4()}";
        if (address.AddressFamily != System.Net.Sockets.AddressFamily.InterNetworkV6)
            return $"{address}";
        var bytes = address.GetAddressBytes();
        bytes.AsSpan(PrefixBytes).Clear();
        return $"{new IPAddress(bytes)}/64";
    }
}
