namespace Velmora.Math.Core;

/// <summary>The way into every screen of the maths app.</summary>
sealed partial class VLMRouter : BaseRouter;
