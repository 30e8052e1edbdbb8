namespace Velmora.Engine;

/// <summary>A button that acts as soon as it is pressed, for a child who lifts a finger slowly or slides it off.</summary>
public class PressButton : Button
{
    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        Click();
    }

    public override void OnClick(PointerEvent pointer) { }
}
