/*
 * Refreshes once on creation and again at each locale change: the text is looked up by key, filled
 * with the parameters and handed to the subclass through HandleLocaleChanged.
 */
namespace ZUNO.Localisation.LocalisedObjects;

/// <summary>Keeps a component on its object in step with the current culture.</summary>
public abstract class AbstractLocalisedObject : Component
{
    public LocalisedValue localisedValue;

    /// <summary>What stands for {0}, {1} and so on in the text.</summary>
    public string[] formatParameters = [];

    protected override void OnCreated()
    {
        Localiser.OnLocaleChanged += Refresh;
        Refresh();
    }

    /// <summary>
    /// Without this the localiser's event would keep calling a destroyed component.
    /// </summary>
    protected override void OnDestroyed() => Localiser.OnLocaleChanged -= Refresh;

    protected abstract void HandleLocaleChanged(bool translationFound, string localisedString);

    void Refresh()
    {
        if (!Localiser.Initialised)
        {
            Log.Warning("Cannot localise, the localiser is not initialised!");
            return;
        }
        var found = Localiser.GetLocalisedString(localisedValue.LocalisationKey, out var text);
        // With no parameters the text skips formatting, so braces in it stay as they are.
        HandleLocaleChanged(found, formatParameters.Length > 0 ? Format(text) : text);
    }

    string Format(string text)
    {
        try
        {
            return string.Format(Localiser.CurrentLocale, text, [.. formatParameters]);
        }
        catch (FormatException error)
        {
            Log.Error($"FormatException thrown by {Object.Name}: {error.Message}");
            // A text with {1} but only one parameter ends up here and is shown with its
            // placeholders.
            return text;
        }
    }
}

/// <inheritdoc/>
public abstract class AbstractLocalisedObject<TComponent> : AbstractLocalisedObject
    where TComponent : Component
{
    /// <summary>
    /// Looked up on first use, since OnCreated may already call HandleLocaleChanged.
    /// </summary>
    protected TComponent Component => field ??= Object.Get<TComponent>();
}
