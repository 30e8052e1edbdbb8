/*
 * Holds one flag for a whole kind of message: a click on the filter flips it, fades the button and
 * switches the rows already held, while rows added later take the flag as they arrive. Clearing
 * leaves the flag alone, so a hidden kind stays hidden.
 */
namespace ZUNO.DebugMenu.Logger;

/// <summary>The rows of one kind of message, and the filter that hides them.</summary>
sealed class LogTypeData
{
    const float HiddenOpacity = 0.5f;

    readonly List<LogEntryElement> logs = [];
    readonly CanvasGroup toggleFilterCanvasGroup;
    bool isVisible = true;

    public LogTypeData(Button filter, Picture icon)
    {
        Icon = icon;
        toggleFilterCanvasGroup = filter.Object.Get<CanvasGroup>();
        filter.Clicked += HandleToggleFilter;
    }

    public Picture Icon { get; }

    public void AddLog(LogEntryElement row)
    {
        row.Object.Active = isVisible;
        logs.Add(row);
    }

    public void HandleToggleFilter()
    {
        isVisible = !isVisible;
        toggleFilterCanvasGroup.Alpha = isVisible ? 1 : HiddenOpacity;
        logs.ForEach(row => row.Object.Active = isVisible);
    }

    public void Clear()
    {
        // The objects go before the list is emptied, since the list is what this class reaches
        // them through.
        logs.ForEach(row => row.Object.Destroy());
        logs.Clear();
    }
}

sealed class LogEntryElement : Component
{
    public required Image IconComponent { get; init; }
    public required Label TextComponent { get; init; }
    public required Graphic Background { get; init; }
    public required Button ButtonComponent { get; init; }
}
