namespace Velmora.Engine;

static class ArtScale
{
    /// <summary>The length, in an object's space, of one unit of art: 1 on a canvas, and as for a sprite in the world.</summary>
    public static float Of(SceneObject sceneObject) =>
        sceneObject.FindInParents<Canvas>() is null ? 1 / Camera.DefaultScreenUnitsPerWorldUnit : 1;
}
