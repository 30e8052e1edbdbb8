using ZUNO.DebugMenu;

namespace Velmora.Math.Core.Tasks;

/// <summary>Offers the app's developer tasks in the debug menu, once start-up has read the courses.</summary>
sealed class DeveloperActions : Component
{
    protected override void OnFirstFrame() => StartRoutine(Register());

    static IEnumerable<Wait> Register()
    {
        var main = Scene.Find<BaseMain>();
        yield return Wait.Until(() => main is { IsReady: true });
        foreach (var (path, run) in VelmoraApp.Product.DeveloperActions())
            DebugMenu.Instance.AddButton(path, () => run().Forget(), hideDebugMenuOnClick: true);
    }
}
