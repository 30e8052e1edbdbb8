namespace Velmora.CorePlatform.Activity.TypeWord;

/// <summary>The sign beside the typed word: waiting, pleased with a right word, or asking for another try.</summary>
sealed class TypeWordSignBehaviour : Component
{
    public required Picture defaultSprite;
    public required Picture correctSprite;
    public required Picture incorrectSprite;

    Image image = null!;

    public Picture? Shown => image.Picture;

    public void SetDefaultSprite() => image.Picture = defaultSprite;

    public void SetCorrectSprite() => image.Picture = correctSprite;

    public void SetIncorrectSprite() => image.Picture = incorrectSprite;

    protected override void OnCreated()
    {
        image = Object.Get<Image>();
        SetDefaultSprite();
    }
}
