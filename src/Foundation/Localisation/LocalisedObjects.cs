namespace ZUNO.Localisation.LocalisedObjects;

/// <summary>Shows the text, or its key in red when there is none.</summary>
public class LocalisedText : AbstractLocalisedObject<Label>
{
    protected override void HandleLocaleChanged(bool translationFound, string localisedString) =>
        Component.Text = translationFound ? localisedString : $"<color=red>{localisedValue.LocalisationKey}</color>";
}

/// <summary>Shows the picture that the text names.</summary>
public sealed class LocalisedImage : AbstractLocalisedObject<Image>
{
    protected override void HandleLocaleChanged(bool translationFound, string localisedString) =>
        Component.Picture = translationFound ? Resources.Load<Picture>(localisedString) ?? Component.Picture : null;
}

/// <summary>Gives an audio source the clip that the text names.</summary>
public sealed class LocalisedAudioSource : AbstractLocalisedObject<AudioSource>
{
    protected override void HandleLocaleChanged(bool translationFound, string localisedString) =>
        Component.Clip = translationFound ? Resources.Load<AudioClip>(localisedString) ?? Component.Clip : null;
}
