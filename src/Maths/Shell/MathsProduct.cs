/*
 * Gives the platform what is particular to the maths product: its names, start scene, scenery,
 * guide pictures and developer tools. StartScene hands over factories for the services, the
 * loading manager and the main component. The home and failure pictures are taken from the beach
 * place.
 */
using Velmora.CorePlatform.Characters;
using Velmora.Math.Activity;
using Velmora.Math.Core.Tasks;
using Velmora.Math.Onboarding;

namespace Velmora;

/// <summary>Velmora Math, as the platform plays it.</summary>
public sealed class MathsProduct : VelmoraProduct
{
    public override string Variant => VelmoraApp.MathsVariant;

    public override string Title => "Velmora Math";

    public override string BundleId => "com.velmora.math";

    /// <summary>
    /// The router is made first and handed to the singleton in the same group, so that both work
    /// with one instance.
    /// </summary>
    internal override SceneObject StartScene() =>
        VelmoraApp.StartScene(
            () =>
                Kit.Group("Services").With(new VLMRouter(), out var router).With(new VLMSingleton { router = router }),
            () => new VLMLoadingManager(),
            () => new Math.Core.Main()
        );

    internal override bool TryPreview(string activityIdentifier)
    {
        // An identifier without a preview plays nothing and gives false.
        var preview = ActivityPreview.Find(activityIdentifier);
        preview?.Play();
        return preview is not null;
    }

    internal override bool TypesetsSums => true;

    internal override SceneObject HomeBackdrop() => Kit.Backdrop(Place.Beach);

    internal override SceneObject HomeGuide(float size) => Kit.Guide(Place.Beach, size);

    /// <summary>
    /// The picture follows from the place and the pose, at nine tenths of the given size: 200 gives
    /// 180.
    /// </summary>
    internal override SceneObject Portrait(Place place, Character animal, string pose, float size) =>
        Kit.Picture($"{place.GuideArt}/{pose}").Sized(size * 0.9f);

    internal override SceneObject[] FrontScenery(string title) => WelcomeTemplates.FrontScenery(title);

    internal override SceneObject FailureGuide() => Kit.Picture($"{Place.Beach.GuideArt}/thinking").Sized(220);

    internal override IEnumerable<(string Path, Func<Task> Run)> DeveloperActions() => MathsDeveloperActions.All();
}
