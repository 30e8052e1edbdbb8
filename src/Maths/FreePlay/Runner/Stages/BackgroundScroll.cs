namespace Velmora.Math.FreePlay.Scrolling;

/// <summary>Slides the picture of the image on its object, which wraps round.</summary>
sealed class BackgroundScroll : Component
{
    Material backgroundMaterial = null!;

    public void Initialize() => backgroundMaterial = Object.Get<ShadedImage>().Material;

    public void ScrollBackground(Vector2 scrollVector) =>
        backgroundMaterial.PictureOffset += Clock.SmoothedDelta * scrollVector;
}
