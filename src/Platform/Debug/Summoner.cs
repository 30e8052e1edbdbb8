/*
 * Raises an event to ask for the debug menu, checking each frame for exactly four touches or F12
 * going down.
 */
namespace ZUNO.DebugMenu;

interface IDebugMenuSummoner
{
    event Action OnSummonRequested;
}

sealed class DefaultDebugMenuSummoner : Component, IDebugMenuSummoner
{
    public const int TOUCH_AMOUNT = 4;
    public const Key ACTIVATE_KEY = Key.F12;

    public event Action? OnSummonRequested;

    protected override void OnFrame()
    {
        if (Pointer.Touches.Count == TOUCH_AMOUNT || KeyState.WentDown(ACTIVATE_KEY))
            OnSummonRequested?.Invoke();
    }
}
