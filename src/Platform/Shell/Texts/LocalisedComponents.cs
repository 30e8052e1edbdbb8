using ZUNO.Forms.Fields;

namespace Velmora.CorePlatform.Localisation;

sealed class LocalisedRichText : LocalisedText
{
    protected override void HandleLocaleChanged(bool translationFound, string localisedString)
    {
        Component.ReadsTags = true;
        base.HandleLocaleChanged(translationFound, localisedString);
    }
}

/// <summary>A text field with a localised placeholder, whose default is the text that it starts with.</summary>
sealed class LocalisedTextField : TextField
{
    public LocalisedValue localisedText;

    protected override void OnCreated()
    {
        base.OnCreated();
        InputField.placeholder!.Get<Label>().Text = localisedText.StringValue;
        defaultValue = Text;
    }
}

static class LocalisedLabels
{
    /// <summary>Makes a label show the text of a key, in whatever culture is current.</summary>
    public static SceneObject Localised(this SceneObject label, LocalisedValue key) =>
        label.With(new LocalisedRichText { localisedValue = key });
}
