using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Core;

/// <summary>The reading app's service holder: the platform's services and the reading catalogue.</summary>
sealed class Singleton : BaseSingleton
{
    public ContentManager Content { get; set; } = null!;

    public Router Router => (Router)BaseRouter;

    /// <summary>Null only outside the reading app's start scene.</summary>
    public static new Singleton Get() => (BaseSingleton.Get() as Singleton)!;

    protected override void OnCreated()
    {
        base.OnCreated();
        BaseContent = Content = new ContentManager();
    }
}
