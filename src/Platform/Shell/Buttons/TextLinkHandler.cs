/*
 * Runs the action registered for a link when that link is clicked in the label on the same object.
 * Plain text and unregistered links do nothing.
 */
namespace Velmora.Math.Utils;

sealed class TextLinkHandler : Component, IHandlesClick
{
    readonly Dictionary<string, Action> textLinks = [];
    Label label = null!;

    /// <summary>
    /// Registering an ID again replaces its action.
    /// </summary>
    public void AddLinkAction(string linkID, Action action) => textLinks[linkID] = action;

    public void OnClick(PointerEvent pointer)
    {
        if (label.LinkAt(pointer.PositionIn(label.Transform)) is { } link)
            textLinks.GetValueOrDefault(link)?.Invoke();
    }

    protected override void OnCreated()
    {
        label = Object.Get<Label>();
        label.ReceivesPointer = true;
    }
}
