using Velmora.CorePlatform.Core;
using Velmora.CorePlatform.Localisation;

namespace Velmora.CorePlatform.Content;

/// <summary>The two buttons of the question whether to delete downloaded content.</summary>
static class DeleteContentButtons
{
    public static ModalButton Delete(Action onConfirm) =>
        new()
        {
            Text = LocalisationDefines.Get(Keys.DeleteContentModal.Delete),
            Icon = "trash",
            Color = CoreDefines.Colors.Red,
            Action = onConfirm,
        };

    /// <summary>Without an action, the modal only closes.</summary>
    public static ModalButton Cancel(Action? onCancel = null) =>
        new()
        {
            Text = LocalisationDefines.Get(Keys.DeleteContentModal.Cancel),
            Icon = "close",
            Color = CoreDefines.Colors.Purple,
            Action = onCancel,
        };
}
