/*
 * Supplies what the shared platform asks of a product: its names, the factories of its start
 * scene, and the pictures and characters that dress the common screens. Most members only pass the
 * request on to Kit, the welcome templates or the developer tools. StartScene is where the reading
 * app's own router, services, loading overlays and launch steps are joined.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Characters;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.Onboarding;

namespace Velmora;

/// <summary>Velmora Reading, as the platform plays it.</summary>
public sealed class ReadingProduct : VelmoraProduct
{
    public override string Variant => VelmoraApp.ReadingVariant;

    public override string Title => "Velmora Reading";

    // One executable plays both apps, under one bundle.
    public override string BundleId => "com.velmora.math";

    /// <summary>
    /// The router is added first because the Singleton beside it takes that same instance through
    /// the out variable. Singleton.Router casts to the reading Router, so another router type here
    /// would make that cast throw.
    /// </summary>
    internal override SceneObject StartScene() =>
        VelmoraApp.StartScene(
            () => Kit.Group("Services").With(new Router(), out var router).With(new Singleton { router = router }),
            () => new ReadingLoadingManager(),
            () => new CorePlatform.Core.Main()
        );

    /// <summary>
    /// False means that no preview goes by this identifier, and then nothing is played.
    /// </summary>
    internal override bool TryPreview(string activityIdentifier)
    {
        var game = ReadingActivityPreview.Find(activityIdentifier);
        game?.Play();
        return game is not null;
    }

    // The reading app has no sums, and its x is a letter.
    internal override bool TypesetsSums => false;

    internal override SceneObject HomeBackdrop() => Kit.Backdrop(Engine.Picture.Load("backdrops/savannah"));

    // The giraffe, who looks towards the pointer.
    internal override SceneObject HomeGuide(float size) => Kit.Character(Character.Giraffe, out _, size);

    /// <summary>
    /// Place and pose have no effect here. The animal is shifted by 4% of its size, so a size of
    /// 240 gives -9.6.
    /// </summary>
    internal override SceneObject Portrait(Place place, Character animal, string pose, float size) =>
        Kit.Character(animal, out _, size).At(0, -size * 0.04f);

    internal override SceneObject[] FrontScenery(string title) => WelcomeTemplates.FrontScenery(title);

    internal override SceneObject FailureGuide() => Kit.Character(Character.Tortoise, out _, 240);

    internal override IEnumerable<(string Path, Func<Task> Run)> DeveloperActions() => ReadingDeveloperActions.All();
}
