/*
 * Adds a switchable magnifying glass to the typed equation activity. Clicks on the button arrive
 * at ToggleMagnifyingGlass through the event joined in Initialize. CheckAnswer puts the glass away
 * and hides the equation before the base class judges, and DisplayCorrectAnswer shows the equation
 * again.
 */
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math.Activity.Magnify;

/// <summary>The child reads a tiny equation through a magnifying glass, and types its answer.</summary>
sealed class MagnifyActivity : TypedEquationActivity<MagnifyActivityConfig>
{
    public required MagnifyUI magnifyUI;

    protected override string ViewName => MagnifyDefines.EQUATION_VIEW;

    public override bool CheckAnswer(string answer)
    {
        ToggleMagnifyingGlass(magnifyUI.magnifyObject, forceOff: true);
        ToggleEquationUI(false);
        return base.CheckAnswer(answer);
    }

    public override void DisplayCorrectAnswer()
    {
        EquationView.Object.Active = true;
        base.DisplayCorrectAnswer();
    }

    public void ToggleEquationUI(bool toggleOn) => EquationView.Object.Active = magnifyUI.Object.Active = toggleOn;

    public void ToggleMagnifyingGlass(SceneObject magnifyObject, bool forceOff)
    {
        // The new state is the opposite of what is visible now, unless forceOff is set.
        // UpdateVisual comes last because it picks the picture from the state that SetIsActive
        // stored.
        var isOn = !forceOff && !magnifyObject.ActiveInScene;
        magnifyUI.SetIsActive(isOn);
        magnifyObject.Active = isOn;
        magnifyUI.UpdateVisual();
    }

    protected override void BindVariables() => Bind(new MagnifyGameVariables(Game), new MagnifyLoopVariables(Loop));

    protected override void Initialize(MagnifyActivityConfig config)
    {
        base.Initialize(config);
        magnifyUI.OnClick += ToggleMagnifyingGlass;
    }
}
