/*
 * Connects clicks to toggle buttons. One controller keeps a single button of a group selected, the
 * other flips a lone button and reports the new state.
 */
namespace Velmora.Math.Utils;

sealed class ButtonMultiToggleController : Component
{
    public ToggleButton[] toggleButtons = [];
    public int currentActiveButton;

    public ToggleButton[] ToggleButtons => toggleButtons;

    /// <summary>
    /// An index that matches no button, such as -1, turns them all off.
    /// </summary>
    public void SwitchButton(int buttonIndex)
    {
        currentActiveButton = buttonIndex;
        foreach (var (index, toggle) in toggleButtons.Index())
            toggle.ActivateButton(index == buttonIndex);
    }

    /// <summary>
    /// Leaves the remembered index as it was.
    /// </summary>
    public void SwitchAll(bool isActive)
    {
        foreach (var toggle in toggleButtons)
            toggle.ActivateButton(isActive);
    }

    protected override void OnCreated()
    {
        SwitchButton(currentActiveButton);
        // Each pass has its own index, so each handler selects its own button.
        foreach (var (index, toggle) in toggleButtons.Index())
            toggle.Button.Clicked += () => SwitchButton(index);
    }
}

sealed class ButtonSingleToggleController : Component
{
    public required ToggleButton toggleButton;
    public bool isActive;

    public event Action<bool>? OnClick;

    public void SwitchButton()
    {
        isActive = !isActive;
        toggleButton.ActivateButton(isActive);
        // Listeners run after the button is redrawn.
        OnClick?.Invoke(isActive);
    }

    protected override void OnCreated() => toggleButton.Button.Clicked += SwitchButton;
}
