/*
 * Drives a screen about one child's progress. Initialize picks the profile by its slot and has to
 * run before CreateView and HandleStepReset, which both read it. CreateView builds the view and
 * wires its buttons, whose clicks leave as events for the owner, except that the reset button
 * first opens a warning through HandleStepReset.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;

namespace Velmora.CorePlatform.LearnerProgress;

/// <summary>Shows a parent how far one child has come. A reset is only asked for here: the owner carries it out.</summary>
abstract class BaseLearnerProgressController : Component, IHierarchyBehaviour<int>, IBackEvent
{
    public const string VIEW = "Parents/LearnerProgressView";

    protected Profile profile = null!;
    protected BaseSingleton singleton = null!;

    int profileIndex;
    ModalController? resetWarningModal;

    public event Action? OnBack;
    public event Action? OnAboutClicked;
    public event Action<int>? OnResetClicked;

    public virtual void Initialize(int profileIndex)
    {
        singleton = BaseSingleton.Get();
        this.profileIndex = profileIndex;
        // An empty slot is refused here, so the code below can read the profile without a null
        // check.
        profile =
            singleton.Account.ProfileStore.Profiles[profileIndex]
            ?? throw new ArgumentException($"Profile slot {profileIndex} is empty.", nameof(profileIndex));
    }

    public void InvokeBack() => OnBack?.Invoke();

    public void InvokeAboutClicked() => OnAboutClicked?.Invoke();

    public void InvokeResetClicked(int value) => OnResetClicked?.Invoke(value);

    public void HandleStepReset()
    {
        resetWarningModal = Object.CreateChild<ModalController, ModalArgs>(
            new()
            {
                HasTitle = false,
                Body = Named(Keys.LearnerProgressView.WarningModalDescription),
                Buttons =
                [
                    Choice(
                        Keys.LearnerProgressView.ModalConfirm,
                        "replay",
                        CoreDefines.Colors.Purple,
                        () => InvokeResetClicked(profileIndex)
                    ),
                    Choice(Keys.LearnerProgressView.ModalCancel, "close", CoreDefines.Colors.Teal, null),
                ],
            }
        );

        // Each button closes the modal first and then runs its own action. Cancel passes null and
        // so does nothing more.
        ModalButton Choice(Keys.LearnerProgressView text, string icon, Color color, Action? then) =>
            new()
            {
                Text = LocalisationDefines.Get(text),
                Icon = icon,
                Color = color,
                Action = () =>
                {
                    // The field is read when the button is clicked, not when the buttons are
                    // built: it is assigned only once CreateChild has returned, which is after
                    // these lambdas are made.
                    resetWarningModal.IfAlive()?.Object.Destroy();
                    then?.Invoke();
                },
            };
    }

    /// <summary>Creates the view, with everything filled in and wired but its rows.</summary>
    protected TView CreateView<TView>()
        where TView : BaseLearnerProgressView
    {
        // Subclasses choose the view's type, but the template path is the same for each of them.
        // Rows are left to the subclass, as they differ by course.
        var view = Object.CreateChild<TView>(VIEW);
        view.ProfileTitle.Text = Named(Keys.LearnerProgressView.Title);
        view.Avatar.Picture = AvatarListConfig.Load().GetAvatar(profile.Avatar);
        view.BackButton.Clicked += InvokeBack;
        view.AboutButton.Clicked += InvokeAboutClicked;
        view.ResetAllButton.Clicked += HandleStepReset;
        return view;
    }

    /// <summary>
    /// The localised text serves as a format string in which {0} becomes the child's name. A text
    /// without a placeholder comes out unchanged, while a stray brace or a {1} throws a
    /// FormatException.
    /// </summary>
    string Named(Keys.LearnerProgressView key) => string.Format(LocalisationDefines.Get(key), profile.ShownName());
}
