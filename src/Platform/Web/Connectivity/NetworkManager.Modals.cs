/*
 * Shows the dialogs for a lost connection, stalled downloads, server errors and an ended session.
 * The display methods end in DisplayModal, which creates the dialog under root and remembers it in
 * modalController, so InitializeAsync must have been called first. A button is built before the
 * dialog it closes exists, so it is given a way to find that dialog when pressed. The download
 * dialog is tracked separately, because it collects callbacks from several callers.
 */
using Zuno.Http.Service;

namespace Velmora.CorePlatform.Core.Connectivity;

sealed partial class NetworkManager
{
    /// <summary>
    /// The dialog created last, of whatever kind. It is not cleared on closing, so it has to be
    /// tested with IsAlive before use.
    /// </summary>
    ModalController? modalController;
    ModalController? downloadError;
    Action? onDownloadErrorConfirmed;

    /// <summary>
    /// "Try again" sends nothing itself: it goes by the last check, and asks again while that is offline. A dialog that
    /// answers for a screen closes when the screen goes, and does nothing for it after that.
    /// </summary>
    public void DisplayLostConnectionModal(
        Component? owner = null,
        Action? onConfirm = null,
        Action? onTryAgain = null,
        Action? onSuccess = null
    )
    {
        // Declared before it is assigned because the button lambdas capture the variable, not its
        // value: by the time one is pressed it holds the dialog.
        ModalController? modal = null;
        modal = DisplayModal(
            NoConnection(
                ConfirmButton(
                    LocalisationDefines.Get(Keys.NoConnectionModal.Confirm),
                    ForOwner(owner, onConfirm),
                    () => modal
                ),
                new ModalButton
                {
                    Text = LocalisationDefines.Get(Keys.NoConnectionModal.Retry),
                    Icon = "replay",
                    Color = CoreDefines.Colors.Teal,
                    Action = TryAgain,
                }
            )
        );
        if (owner is not null)
            modal.Object.Add<ClosesWithOwner>().owner = owner;

        void TryAgain()
        {
            // Closed first, since a retry that is still offline opens a new dialog with the same
            // callbacks. Over such a chain onTryAgain runs on each press, and onSuccess only on
            // the press that finds isOnline true.
            Close(modal);
            if (!ClosesWithOwner.MayAct(owner))
                return;
            onTryAgain?.Invoke();
            if (isOnline)
                onSuccess?.Invoke();
            else
                DisplayLostConnectionModal(owner, onConfirm, onTryAgain, onSuccess);
        }
    }

    /// <summary>
    /// The owner is checked when the button is pressed, not when the dialog is built, as the screen
    /// may go in between.
    /// </summary>
    static Action? ForOwner(Component? owner, Action? action) =>
        action is null
            ? null
            : () =>
            {
                if (ClosesWithOwner.MayAct(owner))
                    action();
            };

    /// <summary>Downloads stall together, so one dialog answers for all that report while it is open.</summary>
    public void DisplayDownloadErrorModal(Action? onConfirm = null)
    {
        // Added before the check for an open dialog, so a later caller joins the one on screen:
        // three reports give one dialog, and one press runs all three callbacks.
        onDownloadErrorConfirmed += onConfirm;
        if (downloadError.IsAlive())
            return;

        var confirm = LocalisationDefines.Get(Keys.NoConnectionModal.Confirm);
        ModalController? modal = null;
        downloadError = modal = DisplayModal(NoConnection(ConfirmButton(confirm, AnswerAll, () => modal)));

        void AnswerAll()
        {
            // Both fields are cleared before the callbacks run. A callback that reports another
            // failed download then opens a new dialog instead of joining the one about to close.
            var answer = onDownloadErrorConfirmed;
            (downloadError, onDownloadErrorConfirmed) = (null, null);
            answer?.Invoke();
        }
    }

    public void DisplayNetworkErrorModal(HttpResponse response, Action? onConfirm = null)
    {
        // Loads are waiting for the download dialog's answer, and would wait for ever if it were closed.
        if (modalController != downloadError)
            DestroyModal();
        DisplayServerErrorModal(response, onConfirm);
    }

    public void DisplayServerErrorModal(HttpResponse response, Action? onConfirm = null) =>
        DisplayModal(
            LocalisationDefines.Get(Keys.ServerErrorModal.Title),
            Describe(response),
            LocalisationDefines.Get(Keys.ServerErrorModal.Confirm),
            onConfirm
        );

    public void DisplaySessionErrorModal(Action? onConfirm = null) =>
        DisplayModal(
            LocalisationDefines.Get(Keys.LoggedOutErrorModal.Title),
            LocalisationDefines.Get(Keys.LoggedOutErrorModal.Body),
            LocalisationDefines.Get(Keys.LoggedOutErrorModal.Confirm),
            onConfirm
        );

    public void DisplayModal(string title, string body, string button, Action? onConfirm = null)
    {
        ModalController? modal = null;
        modal = DisplayModal(
            new ModalArgs
            {
                Title = title,
                Body = body,
                Buttons = [ConfirmButton(button, onConfirm, () => modal)],
            }
        );
    }

    /// <summary>
    /// Needs root, which InitializeAsync sets before its first ping, so a dialog can already be
    /// shown while that ping is in flight.
    /// </summary>
    public ModalController DisplayModal(ModalArgs modalArgs)
    {
        var parent = root ?? throw new InvalidOperationException("The network manager has not been initialized.");
        return modalController = parent.CreateChild<ModalController, ModalArgs>(modalArgs);
    }

    public void DestroyModal() => Close(modalController);

    static ModalArgs NoConnection(params ModalButton[] buttons) =>
        new()
        {
            Title = LocalisationDefines.Get(Keys.NoConnectionModal.Title),
            HasTitle = false,
            Body = LocalisationDefines.Get(Keys.NoConnectionModal.Body),
            Image = Resources.Load<Picture>(CoreDefines.Images.SNAIL_SLOW),
            HasImage = true,
            Buttons = buttons,
        };

    static ModalButton ConfirmButton(string text, Action? onConfirm, Func<ModalController?> owner) =>
        new()
        {
            Text = text,
            Icon = "check",
            Color = CoreDefines.Colors.Purple,
            Action = () =>
            {
                // The callback runs before the dialog closes and may open another. The owner
                // function returns the dialog this button belongs to, where modalController would
                // by then name the new one.
                onConfirm?.Invoke();
                Close(owner());
            },
        };

    static void Close(ModalController? modal)
    {
        if (modal.IsAlive())
            modal.Object.Destroy();
    }
}
