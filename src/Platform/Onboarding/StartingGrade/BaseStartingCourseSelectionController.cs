using Velmora.CorePlatform.Account.Data;
using static Velmora.CorePlatform.Localisation.LocalisationDefines;
using Words = Velmora.CorePlatform.Localisation.Keys.StartingCourseSelectionView;

namespace Velmora.CorePlatform.Account;

/// <summary>Asks where a new child starts. This is where the child is created, and becomes the active one.</summary>
abstract class BaseStartingCourseSelectionController<TView> : Component, IHierarchyBehaviour<Profile>
    where TView : BaseStartingCourseSelectionView
{
    protected TView startingCourseSelectionView = null!;
    protected Profile newProfile = null!;

    public event Action? OnAddProfile;
    public event Action? OnClose;

    protected abstract int ChosenPreference { get; }

    public virtual void Initialize(Profile profile)
    {
        newProfile = profile;
        var view = startingCourseSelectionView = Object.CreateChild<TView>(
            AccountDefines.Resources.STARTING_COURSE_SELECTION_VIEW
        );
        view.profileImage.Picture = AvatarListConfig.Load().GetAvatar(profile.Avatar);
        Personalise(view.questionText);
        view.continueButton.Clicked += () => HandleContinueClicked(ContinueToWorld).Forget();
        view.addProfileButton.Clicked += HandleAddProfileClicked;
        view.closeButton.Clicked += HandleCloseClicked;
        // The child in hand takes one slot, so another needs two to be free.
        view.addProfileButton.Object.Active =
            BaseSingleton.Get().Account.ProfileStore.GetProfilesCount() < AccountDefines.MAX_PROFILE_COUNT - 1;
    }

    protected abstract void ContinueToWorld();

    protected virtual Task Introduce() => Task.CompletedTask;

    protected void Personalise(Label label) => label.Text = string.Format(label.Text, newProfile.ShownName());

    /// <summary>Creates the child in hand first, and then makes room for another.</summary>
    void HandleAddProfileClicked() => HandleContinueClicked(() => OnAddProfile?.Invoke()).Forget();

    void HandleCloseClicked() => OnClose?.Invoke();

    async Task HandleContinueClicked(Action onContinue)
    {
        AllowCreating(false);
        newProfile.CoursePreference = ChosenPreference;
        var isCreated = await ProfileCreation.CreateAndActivate(newProfile);
        if (!this.IsStaying())
            return;
        if (!isCreated)
        {
            AllowCreating(true);
            return;
        }
        await Introduce();
        if (this.IsStaying())
            onContinue();
    }

    void AllowCreating(bool isAllowed) =>
        startingCourseSelectionView.continueButton.Interactable = startingCourseSelectionView
            .addProfileButton
            .Interactable = isAllowed;
}

abstract class BaseStartingCourseSelectionView : Component
{
    public sealed record Parts(Label Question, Image Avatar, Button Close, Button AddAnother, Button Continue);

    /// <summary>Like each course's copy, it has "{0}" where the child's name goes.</summary>
    public required Label questionText;
    public required Image profileImage;
    public required Button continueButton;
    public required Button closeButton;
    public required Button addProfileButton;

    /// <summary>
    /// The page of either app's picker: the question with the child's picture over the choices, and the buttons that
    /// create the child.
    /// </summary>
    public static SceneObject Page(SceneObject choices, out Parts parts)
    {
        var page = FormKit.Page(
            out var close,
            Kit.Sign(Get(Words.Question), 1060)
                .OutInside(out Label question)
                .Holding(Kit.PictureFrame(136, 136, out var avatar).At(Anchor.Left, 76)),
            choices.At(0, -5),
            Kit.Row(
                    40,
                    Kit.WideButton(Get(Words.AddAnother), Tone.Navigation, 560, icon: "plus").Out(out Button another),
                    Kit.WideButton(Get(Words.Continue), Tone.Go, 560, icon: "play")
                        .BoundTo(Key.Enter)
                        .Out(out Button next)
                )
                .At(Anchor.Bottom, 0, 115)
        );
        parts = new(question.Object.Verbatim().Stretched(156, 24, 48, 24).Get<Label>(), avatar, close, another, next);
        return page;
    }
}
