/*
 * Builds the scene objects of the information page and wires them into an InformationPage. The
 * chained calls run in order: Page and SubPage fill the out variables, and the initialiser inside
 * With reads them afterwards.
 */
namespace ZUNO.DebugMenu.InfoPage;

static class InformationPageTemplate
{
    public static SceneObject Build(out InformationPage page) =>
        DebugKit
            .Page(
                "Information page",
                [
                    DebugKit.Button("Back", out var back, Tone.Navigation),
                    DebugKit.Button("Build", out var build),
                    DebugKit.Button("Device", out var device),
                ],
                SubPage(out BuildInfoPage buildPage),
                SubPage(out DeviceInfoPage devicePage)
            )
            .With(
                new InformationPage
                {
                    ButtonText = "Information",
                    BackButton = back,
                    buildInfoButton = build,
                    deviceInfoButton = device,
                    buildInfoPage = buildPage,
                    deviceInfoPage = devicePage,
                },
                out page
            );

    static SceneObject SubPage<T>(out T page)
        where T : AbstractInfoSubPage, new()
    {
        var row = DebugKit
            .Fact(out var title, out var value)
            .With(new InfoElement { Title = title, Value = value }, out var element);
        // AddElement skips empty values, so this text is what a fact without a value shows.
        value.Text = "Unknown";
        // The list starts with two children, the row and the divider; DEFAULT_CHILDREN in
        // AbstractInfoSubPage must match that count.
        return DebugKit
            .List(out _, row, DebugKit.Divider().Out(out SceneObject line))
            .With(new T { elementTemplate = element, seperator = line }, out page);
    }
}
