namespace Velmora.Look;

static partial class Kit
{
    /// <summary>
    /// The backdrop of the screens that both apps share: the maths app's beach, or the reading app's savannah.
    /// </summary>
    public static SceneObject HomeBackdrop() => VelmoraApp.Product.HomeBackdrop();

    /// <summary>
    /// Who keeps a grown-up company on those screens: the tortoise in the maths app, the giraffe in the reading app,
    /// who looks towards the pointer.
    /// </summary>
    public static SceneObject HomeGuide(float size) => VelmoraApp.Product.HomeGuide(size);
}
