/*
 * Writes a text or a colour to a label from a state machine action. On entry the base class looks
 * up the label, lets the subclass remember the old value and applies the new one at once. Later
 * frames apply it again if asked to, and leaving the state can put the old value back. Subclasses
 * supply the label and the property, and the UI variants change only where the label is found.
 */
namespace Velmora.CorePlatform.StateMachineExtensions.Actions;

/// <summary>Sets one property of the target's label, once or in every frame, and can put it back afterwards.</summary>
abstract class LabelSetter : StateAction
{
    public Value<SceneObject> sceneObject;
    public Value<bool> resetOnExit;
    public bool everyFrame;

    /// <summary>
    /// Looked up once per entry, so a target that changes while the state runs is not followed
    /// until the next entry.
    /// </summary>
    Label? label;

    protected abstract Label? LabelOf(SceneObject target);

    protected abstract void Remember(Label label);

    protected abstract void Apply(Label label);

    protected abstract void Restore(Label label);

    protected sealed override void OnEnter()
    {
        label = sceneObject.Or(Owner) is { } target ? LabelOf(target) : null;
        // Must come before OnFrame, which overwrites the value at once.
        if (label is not null)
            Remember(label);
        OnFrame();
    }

    protected sealed override void OnFrame()
    {
        if (label.IsAlive())
            Apply(label);
        // Without a living label there is nothing to write, so even an everyFrame action finishes.
        if (!everyFrame || !label.IsAlive())
            Finish();
    }

    protected sealed override void OnExit()
    {
        if (resetOnExit.Get() && label.IsAlive())
            Restore(label);
    }
}

class SetLabelText : LabelSetter
{
    public Value<string> text;

    string originalString = "";

    protected override Label? LabelOf(SceneObject target) => target.Find<WorldText>();

    protected override void Remember(Label label) => originalString = label.Text;

    protected override void Apply(Label label) => label.Text = text.Get() ?? "";

    protected override void Restore(Label label) => label.Text = originalString;
}

sealed class SetUiLabelText : SetLabelText
{
    protected override Label? LabelOf(SceneObject target) => target.UiText;
}

class SetLabelColor : LabelSetter
{
    public Value<Color> color;

    Color originalColor;

    protected override Label? LabelOf(SceneObject target) => target.Find<WorldText>();

    protected override void Remember(Label label) => originalColor = label.Color;

    protected override void Apply(Label label) => label.Color = color.Get();

    protected override void Restore(Label label) => label.Color = originalColor;
}

sealed class SetUiLabelColor : SetLabelColor
{
    protected override Label? LabelOf(SceneObject target) => target.UiText;
}
