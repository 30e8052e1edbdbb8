/*
 * Sets the skin of one skeleton, with an optional reset of its pose, or of the skeletons in an
 * array.
 */
namespace Velmora.CorePlatform.StateMachineExtensions.Actions;

sealed class SkeletonSetSkin : InstantAction
{
    public Value<SceneObject> sceneObject;
    public Value<string> skin;
    public Value<bool> clearSkinCache;

    protected override void Run()
    {
        var skeletonComponent = sceneObject.Or(Owner)?.Find<Skeleton>();
        skeletonComponent?.Skin = skin.Get();
        if (clearSkinCache.Get())
            skeletonComponent?.ResetPose();
    }
}

sealed class ArraySkeletonSetSkins : InstantAction
{
    public ArrayValue arrayTargets;
    public ArrayValue arraySkins;
    public Value<bool> randomize;

    protected override void Run()
    {
        // The check for skins keeps `Random` from drawing on an empty list.
        for (var i = 0; i < arrayTargets.Length && arraySkins.Length > 0; i++)
        {
            // A random skin is drawn anew for each target, so skins can repeat; a null entry
            // leaves that target's skin unchanged.
            if ((randomize.Get() ? arraySkins.Texts().Random() : arraySkins.TextAt(i)) is { } skin)
                arrayTargets.ObjectAt(i)?.Find<Skeleton>()?.Skin = skin;
        }
    }
}
