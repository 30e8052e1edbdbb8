/*
 * Owns the overlay's visibility, its tabs and the way in for other code, which reaches it through
 * Instance. OnCreated registers the menu, hides the overlay and prepares the action tree;
 * OnFirstFrame then connects the summoners and makes a tab for each page that has a label. The
 * actions page is not among the tab pages, so it stays active beneath them and shows when they are
 * closed. Hide switches off only the root object, so Show returns to the page that was open.
 */
using ZUNO.DebugMenu.Actions;
using ZUNO.DebugMenu.Logger;

namespace ZUNO.DebugMenu;

/// <summary>The developer overlay: an actions page and a bar of tab pages. It starts hidden, and a summoner opens it.</summary>
sealed class DebugMenu : Component
{
    static readonly HostLocal<DebugMenu?> instance = new();

    public required SceneObject rootObject;
    public required Button closeButton;
    public required Button tabPageButtonTemplate;
    public required DebugMenuActionsPage actionsPage;
    public required AbstractDebugMenuTabPage[] pages;

    public event Action? OnShow;
    public event Action? OnHide;

    public static DebugMenu Instance =>
        instance.Value ?? throw new InvalidOperationException("Instance is null (it must be initialized first)");

    public void Show()
    {
        rootObject.Active = true;
        OnShow?.Invoke();
    }

    public void Hide()
    {
        rootObject.Active = false;
        OnHide?.Invoke();
    }

    /// <summary>
    /// Needed for a summoner created after the first frame, since OnFirstFrame looks for them just
    /// once.
    /// </summary>
    public void AddSummoner(IDebugMenuSummoner summoner)
    {
        ArgumentNullException.ThrowIfNull(summoner);
        summoner.OnSummonRequested += Show;
    }

    public void RemoveSummoner(IDebugMenuSummoner summoner)
    {
        ArgumentNullException.ThrowIfNull(summoner);
        summoner.OnSummonRequested -= Show;
    }

    public void AddButton(string path, Action action, bool hideDebugMenuOnClick) =>
        actionsPage.AddButton(path, action, hideDebugMenuOnClick);

    public void RemoveButton(string path) => actionsPage.RemoveButton(path);

    public T? GetPage<T>()
        where T : AbstractDebugMenuTabPage => pages.OfType<T>().FirstOrDefault();

    /// <summary>
    /// Leaves one page active and disables its own tab, while the others stay ready to switch.
    /// Pages without a tab are hidden too, and their null TabButton is skipped.
    /// </summary>
    public void HandleTabButtonClicked(AbstractDebugMenuTabPage page)
    {
        foreach (var other in pages)
        {
            other.Object.Active = other == page;
            other.TabButton?.Interactable = other != page;
        }
    }

    public void HandleTabClosed(AbstractDebugMenuTabPage page)
    {
        // With the page gone, its disabled tab must work again, so the tabs are enabled together.
        page.Object.Active = false;
        EnableAllTabs();
    }

    public void EnableAllTabs()
    {
        foreach (var page in pages)
            page.TabButton?.Interactable = true;
    }

    protected override void OnCreated()
    {
        // Checked before anything is changed, so a second menu throws without replacing the first.
        if (instance.Value is not null)
            throw new InvalidOperationException("Cannot have more than one Instance of DebugMenu active");
        instance.Value = this;
        rootObject.Active = false;
        // Creates the root node that AddButton needs, so actions can be added from here on.
        actionsPage.Init();
        Object.SurvivesSceneLoad = true;

        // A hidden page is not created until it is opened, which would be too late for the log of start-up.
        GetPage<DebugLogPage>()?.StartCapture();
    }

    protected override void OnFirstFrame()
    {
        foreach (var summoner in Object.All<IDebugMenuSummoner>())
            AddSummoner(summoner);
        foreach (var page in pages.Where(page => page.HasButton))
        {
            page.TabButton = tabPageButtonTemplate.Duplicate(page.ButtonText, () => HandleTabButtonClicked(page));
            page.TabButton.Object.SendToBack();
            page.BackButton.Clicked += () => HandleTabClosed(page);
        }
        // Hidden only after the copying: it is the pattern for the tabs and not a tab itself.
        tabPageButtonTemplate.Object.Active = false;
        EnableAllTabs();
    }

    /// <summary>
    /// Ends the capture that OnCreated began.
    /// </summary>
    protected override void OnDestroyed() => GetPage<DebugLogPage>()?.StopCapture();
}

abstract class AbstractDebugMenuTabPage : Component
{
    /// <summary>The label of the page's tab. Without one the page has no tab, and only code can show it.</summary>
    public string ButtonText { get; init; } = "";
    public required Button BackButton { get; init; }
    public Button? TabButton { get; set; }
    public bool HasButton => ButtonText.Length > 0;
}
