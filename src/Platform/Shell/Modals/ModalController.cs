/*
 * Shows a dialog built from ModalArgs and passes a press on to the chosen button's action.
 * Initialize checks the arguments, creates the ModalView found at args.Path as a child, fills it,
 * adds the buttons in list order and then starts the fade and growth. Closing is left to the
 * action: BaseRouter appends the destroy call to each button's Action before it creates this
 * component.
 */
namespace Velmora.CorePlatform.Core;

/// <summary>A dialog that takes one press. It never closes itself: whoever opened it destroys its object.</summary>
sealed class ModalController : Component, IHierarchyBehaviour<ModalArgs>
{
    const float FadeDuration = 0.1f;
    const float GrowDuration = 0.2f;

    readonly List<ModalButtonElement> buttonElements = [];
    ModalView modalView = null!;
    AbstractAnimation? inAnimation;

    public void Initialize(ModalArgs args)
    {
        if (args.Buttons is not [_, ..])
            throw new ArgumentException("A modal needs at least one button in Buttons.", nameof(args));

        modalView = Object.CreateChild<ModalView>(args.Path, worldPositionStays: true);
        modalView.title.Text = args.Title;
        modalView.body.Text = args.Body;
        modalView.image.Picture = args.Image;
        modalView.title.Object.Active = args.HasTitle;
        modalView.body.Object.Active = args.HasBody;
        modalView.image.Object.Active = args.HasImage;
        // A negative SortingOrder keeps the canvas order that the view came with.
        if (args.SortingOrder >= 0)
            modalView.Object.FindInChildren<Canvas>()?.SortingOrder = args.SortingOrder;
        args.Buttons.ForEach(AddButton);

        inAnimation = new ParalleledAnimation()
            .Fade(modalView.canvasGroup, 0, 1, FadeDuration)
            .Scale(modalView.container, 0, 1, GrowDuration, Ease.Expo.In);
        inAnimation.Play();
    }

    public void SetButtonsEnabled(bool enabled) =>
        buttonElements.ForEach(element => element.button.Interactable = enabled);

    /// <summary>
    /// The dialog can be destroyed while it is still growing, and the animation would go on driving
    /// the view's canvas group and container.
    /// </summary>
    protected override void OnDestroyed() => inAnimation?.Abort();

    void AddButton(ModalButton button)
    {
        // The delegate is read once here, so a handler added to button.Action afterwards is not
        // run by this button.
        var action = button.Action ?? throw new ArgumentException("A modal button needs an Action.", nameof(button));
        var element = modalView.CreateButtonElement();
        element.button.Clicked += () =>
        {
            // Disabled before the action runs, so that a second press on any button of the row
            // does nothing unless SetButtonsEnabled(true) is called.
            SetButtonsEnabled(false);
            action();
        };
        element.button.Object.Name = element.text.Text = button.Text;
        element.Paint(button.Color);
        element.ShowIcon(button.Icon);
        element.SetButtonWidth(button.Width);
        buttonElements.Add(element);
    }
}
