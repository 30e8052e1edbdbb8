/*
 * Checks which pairs of addresses Caller.Of treats as one caller, by parsing both and comparing
 * the results.
 */
using Velmora.Service.Accounts;

namespace Velmora.Service.Tests.Accounts;

public class CallerTests
{
    /// <summary>
    /// For IPv6 the first 64 bits decide: 2001:db8:1:2 matches whatever follows it, and
    /// 2001:db8:1:3 is someone else. An IPv4 address mapped into IPv6 equals its plain form.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", "127.0.0.2", false)]
    [InlineData("::ffff:192.0.2.7", "192.0.2.7", true)]
    [InlineData("2001:db8:1:2:aaaa::1", "2001:db8:1:2:ffff:1:2:3", true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:3::1", false)]
    [InlineData("::1", "::2", true)]
    public void An_ipv6_caller_is_its_whole_prefix_and_an_ipv4_caller_its_address(string one, string other, bool same)
    {
        var (first, second) = (Caller.Of(IPAddress.Parse(one)), Caller.Of(IPAddress.Parse(other)));
        Assert.Equal(same, first == second);
    }
}
