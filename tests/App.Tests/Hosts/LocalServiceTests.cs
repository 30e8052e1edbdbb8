/*
 * Sends one request through the local service for each kind of connection and compares the status
 * and the time taken.
 */
namespace Velmora.App.Tests;

public class LocalServiceTests
{
    [Theory]
    [InlineData(Connection.Working, 200, 0)]
    [InlineData(Connection.Slow, 200, 3)]
    [InlineData(Connection.Failing, 503, 0)]
    [InlineData(Connection.Unreachable, 0, 0)]
    public void The_connection_decides_what_a_request_gets(Connection connection, int status, int gameSeconds)
    {
        using var service = new LocalService { Connection = connection };
        using var host = new GameHost(options => options with { HttpHandler = service });
        var ping = new HttpExchange("GET", $"{service.Address}_ping");

        host.Finish(ping.SendAsync());

        // The delay is counted on the game's clock, cut to whole seconds. Status 0 means that no
        // answer came.
        Assert.Equal((status, gameSeconds), (ping.StatusCode, (int)Clock.Time));
    }
}
