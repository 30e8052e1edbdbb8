namespace ZUNO.Forms.Examples;

/// <summary>Makes the button on its object reset a form.</summary>
public sealed class ClearFormBehaviour : Component
{
    public required Form form;

    protected override void OnCreated() => Object.Get<Button>().Clicked += form.ResetFields;
}
