/*
 * Photographs the error after a failed sign-in. The connection is set before the login task runs;
 * on the working connection the failure has to come from the credentials themselves.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Tasks;

namespace Velmora.Workbench.Gallery;

static class NetworkScreens
{
    [Screen("network-lost", Connection.Unreachable)]
    [Screen("network-failing", Connection.Failing)]
    [Screen("network-refused", Connection.Working)]
    static void FailedSignIn(AppHost app, Connection connection)
    {
        app.Service.Connection = connection;
        app.Finish(LoginTask.Execute(new User { Email = "parent@example.com", Password = "not-the-one" }));
        app.ExpectError();
        app.Run(1);
    }
}
