/*
 * Pictures failures to start and to save, raised on purpose. StartUp holds the service's task open
 * for the waiting picture, then fails it.
 */
namespace Velmora.Workbench.Gallery;

static class StartUpScreens
{
    [Screen("start-up")]
    [Screen("reading-start-up", Variant = VelmoraApp.ReadingVariant)]
    static IEnumerable<string> StartUp(HeadlessHost host)
    {
        var service = new TaskCompletionSource();
        VelmoraApp.Start(new(new Uri("http://127.0.0.1:1/")) { ServiceStart = service.Task, LogFile = "velmora.log" });
        host.Run(1);
        yield return "waiting";

        service.SetException(new IOException("There is not enough space on the disk."));
        host.Run(1);
        host.ExpectError();
        yield return "failure";
    }

    [Screen("cannot-save")]
    static void CannotSave(AppHost app)
    {
        // The write itself throws, so the handling in Saves runs without a full disk.
        Saves.Write(() => throw new IOException("There is not enough space on the disk."));
        app.ExpectError();
        app.Run(1);
    }
}
