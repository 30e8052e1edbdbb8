namespace Velmora.Math.Core;

/// <summary>The maths app's service holder.</summary>
sealed class VLMSingleton : BaseSingleton
{
    public VLMRouter Router => (VLMRouter)BaseRouter;

    /// <summary>Null only outside the maths app's start scene.</summary>
    public static new VLMSingleton Get() => (BaseSingleton.Get() as VLMSingleton)!;
}
