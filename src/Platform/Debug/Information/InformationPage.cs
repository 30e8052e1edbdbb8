/*
 * Shows facts about the build or the device, one list at a time. InformationPage switches between
 * two subpages, and a subpage turns the facts of its manifest into rows by copying a template row.
 * The manifest is made on its first read, so a list or a report gets its facts even before
 * Initialize runs. Initialize then puts a new manifest in its place.
 */
namespace ZUNO.DebugMenu.InfoPage;

sealed class InformationPage : AbstractDebugMenuTabPage
{
    public required Button buildInfoButton;
    public required Button deviceInfoButton;
    public required BuildInfoPage buildInfoPage;
    public required DeviceInfoPage deviceInfoPage;

    public void ShowBuildInfo() => Show(build: true);

    public void ShowDeviceInfo() => Show(build: false);

    protected override void OnCreated()
    {
        buildInfoButton.Clicked += ShowBuildInfo;
        deviceInfoButton.Clicked += ShowDeviceInfo;
        ShowBuildInfo();
        deviceInfoPage.Initialize();
        buildInfoPage.Initialize();
    }

    void Show(bool build)
    {
        // The button of the shown page is switched off and the other one on: with build true, the
        // build list is active and Device can be clicked.
        buildInfoPage.Object.Active = deviceInfoButton.Interactable = build;
        deviceInfoPage.Object.Active = buildInfoButton.Interactable = !build;
    }
}

sealed class InfoElement : Component
{
    public required Label Title { get; init; }
    public required Label Value { get; init; }
}

/// <summary>Lists its facts once, when it is first shown. A report that comes before that reads them itself.</summary>
abstract class AbstractInfoSubPage : Component
{
    const int DEFAULT_CHILDREN = 2;

    public InfoElement elementTemplate = null!;
    public SceneObject? seperator;

    protected abstract IEnumerable<Fact> Facts { get; }

    public abstract void Initialize();

    public void AddElement(string title, string? value)
    {
        // The template row and the divider are the two default children, so the first fact gets no
        // divider. Once its row makes the count 3, a divider is copied in before the second.
        if (elementTemplate.Object.Parent!.Children.Count > DEFAULT_CHILDREN)
            seperator?.Duplicate();
        var row = elementTemplate.Object.Duplicate().Get<InfoElement>();
        row.Title.Text = title;
        // A null or empty value leaves the text that came with the copied template.
        if (!string.IsNullOrEmpty(value))
            row.Value.Text = value;
    }

    protected override void OnCreated()
    {
        foreach (var fact in Facts)
            AddElement(fact.Title, fact.Value);
    }
}

sealed class BuildInfoPage : AbstractInfoSubPage
{
    public BuildServiceManifest BuildManifest
    {
        get => field ??= BuildServiceManifest.Load();
        private set;
    }

    protected override IEnumerable<Fact> Facts => BuildManifest.Facts();

    public override void Initialize() => BuildManifest = BuildServiceManifest.Load();
}

sealed class DeviceInfoPage : AbstractInfoSubPage
{
    public DeviceInfoManifest DeviceInfoManifest
    {
        get => field ??= new();
        private set;
    }

    protected override IEnumerable<Fact> Facts => DeviceInfoManifest.Facts();

    public override void Initialize() => DeviceInfoManifest = new();
}
