/*
 * Builds the clubhouse for the active profile and handles arriving and leaving. Initialize starts
 * SetUp without waiting for it: SetUp gathers the owned definitions, loads their configs behind a
 * loading screen, creates the view through CreateRoom, and plays the welcome on a first visit.
 * Nothing that uses clubhouseView may run before that load is over. The guide and the welcome
 * share one audio channel, which both exits and OnDestroyed release.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.Math.Content;
using Velmora.Math.Rewards;
using Zuno.AudioSystem;
using static Velmora.Math.Clubhouse.ClubhouseDefines.Resources;
using Progress = Velmora.Math.Account.ProfileExtension;

namespace Velmora.Math.Clubhouse;

using Activity = CorePlatform.Account.Data.Activity;

/// <summary>The child's own room, furnished with the decorations that lessons have earned.</summary>
sealed partial class ClubhouseState : Component, IHierarchyBehaviour<ClubhouseState.Args>
{
    static readonly HostLocal<Action?> changeLoadingScreen = new();

    /// <summary>
    /// Keeps the order of loading, which is also the order of the decoration cards in the strip.
    /// </summary>
    readonly OrderedDictionary<string, DecorationRewardConfig> decorationRewardConfigs = [];
    readonly List<PaintNode> paintNodes = [];
    /// <summary>
    /// Everything owned, including decorations whose config failed to load and which are therefore
    /// missing from decorationRewardConfigs.
    /// </summary>
    List<DecorationRewardDefinition> decorationRewardDefinitions = [];
    /// <summary>
    /// Null until CreateRoom has run, whatever its type says; Welcome tests for that.
    /// </summary>
    ClubhouseView clubhouseView = null!;
    string profileName = "";
    int profileID;
    AudioSource? audioChannel;

    public static event Action ChangeLoadingScreen
    {
        add => changeLoadingScreen.Value += value;
        remove => changeLoadingScreen.Value -= value;
    }

    static VLMRouter Router => VLMSingleton.Get().Router;
    static ProfileStore Store => VLMSingleton.Get().Account.ProfileStore;

    public void Initialize(Args args) => SetUp(args).Forget();

    protected override void OnDestroyed()
    {
        roomShift.SafeAbort();
        ReleaseVoice();
    }

    // The channel is the audio system's, so it would talk on into the first frame of the next screen.
    void ReleaseVoice()
    {
        AudioSystem.Instance?.Stop(audioChannel);
        audioChannel = null;
    }

    async Task SetUp(Args args)
    {
        var profile =
            Store.ActiveProfile ?? throw new InvalidOperationException("The clubhouse needs an active profile.");
        (profileName, profileID) = (profile.Name ?? "", profile.Id);
        decorationRewardDefinitions = [.. args.Courses.SelectMany(OwnedDecorations.Of)];

        // Null when nothing is owned. The loading screen is created and destroyed with this same
        // value.
        var first = decorationRewardDefinitions.FirstOrDefault();
        LoadingManager.Instance.Create(first);
        try
        {
            changeLoadingScreen.Value?.Invoke();
            foreach (var config in await OwnedDecorations.LoadAsync(decorationRewardDefinitions))
                decorationRewardConfigs.TryAdd(config.Identifier, config);
            // The child may have left during the load. The finally block still takes the loading
            // screen down.
            if (!this.IsAlive())
                return;
            CreateRoom(args, profile);
        }
        finally
        {
            LoadingManager.Instance.Destroy(first);
        }

        // On one channel, the guide mouths the welcome and never talks over it.
        clubhouseView.Guide.voice = audioChannel = AudioSystem.Instance!.GetFreeChannel();
        if (clubhouseView.FirstEntryAudio is { } welcome && IsFirstVisit(profile))
            await Welcome(welcome, audioChannel);
    }

    void CreateRoom(Args args, Profile profile)
    {
        clubhouseView = Object.CreateChild<ClubhouseView>(CLUBHOUSE_VIEW);
        roomInitialPosition = Room.LocalPosition;
        (roomYMin, roomYMax) = (Room.Rect.Min.Y, Room.Rect.Max.Y);
        ShowCoconuts();
        SetupMainUiButtons(args);
        // The two exit methods put buttons and markers into their resting state, and their order
        // counts: OnExitSelectionUI switches the ExitEditButton on, and OnExitEditMode switches it
        // off again.
        OnExitSelectionUI();
        OnExitEditMode(forced: true);
        clubhouseView.ExitCertificateButton.Object.Active = false;
        SetupNodes(args, profile, HandleLoadData(ClubhouseData.LoadClubhouseData(profileID)));
    }

    void SetupMainUiButtons(Args args)
    {
        clubhouseView.BackButton.Clicked += () => HandleGoBack(args);
        clubhouseView.EditButton.Clicked += OnEnterEditMode;
        clubhouseView.InventoryButton.Clicked += () => GoToClubhouseBag(args);
        clubhouseView.ExitEditButton.Clicked += () => OnExitEditMode(forced: false);
        clubhouseView.ExitCertificateButton.Clicked += OnExitCertificateUI;
        clubhouseView.ConfirmSelectionButton.Clicked += OnConfirmSelection;
        clubhouseView.CancelSelectionButton.Clicked += OnCancelSelection;
    }

    static bool IsFirstVisit(Profile profile) => !Progress.IsContentComplete(profile, CLUBHOUSE_INTRO_IDENTIFIER);

    /// <summary>
    /// Plays the welcome, waits, and then records the visit. The profile is looked up again by its
    /// id, so the visit is credited to the child who was welcomed even if another one is active by
    /// then, and a visit recorded in the meantime is not recorded twice.
    /// </summary>
    async Task Welcome(AudioClip welcome, AudioSource channel)
    {
        channel.Clip = welcome;
        AudioSystem.Instance!.Play(channel);
        clubhouseView.Guide.Wave();
        await Wait.Milliseconds((int)welcome.Length * 1000);

        // By now the child may have left and come in again, or handed over to another.
        if (Store.Profiles.FirstOrDefault(each => each?.Id == profileID) is not { } visitor || !IsFirstVisit(visitor))
            return;
        var recording = AddProgressTask.Execute(
            new Activity(CLUBHOUSE_INTRO_IDENTIFIER),
            visitor,
            isLoadingManagerEnabled: false
        );
        // Celebrates in the room now on screen, which need not be this one. A room that is still
        // loading has no view, and so no counter to update.
        if (Router.State is ClubhouseState { clubhouseView: not null } onScreen)
            onScreen.CelebrateCoconuts();
        // Awaited last, so that the celebration need not wait for the recording to finish.
        await recording;
    }

    void CelebrateCoconuts()
    {
        ShowCoconuts();
        clubhouseView.CoconutsText.Object.Parent!.Pop();
        clubhouseView.Guide.Cheer();
        Effects.Play("coconut");
    }

    void ShowCoconuts() => clubhouseView.CoconutsText.Text = $"{Store.RuntimeCoconuts}";

    void Save() => ClubhouseData.SaveClubhouseData(clubhouseView.Nodes, profileID);

    void HandleGoBack(Args args)
    {
        // The back button stays up in edit mode, so choices confirmed there may not have been
        // saved yet.
        Save();
        ReleaseVoice();
        Router.GoToFreeplay(args.FreePlayOnBack);
    }

    /// <summary>
    /// Does not save, because its button is hidden in edit mode and leaving that mode has already
    /// saved.
    /// </summary>
    void GoToClubhouseBag(Args args)
    {
        ReleaseVoice();
        Router.GoToClubhouseBag(
            args.Courses,
            args.FreePlayOnBack,
            paintNodes.ToDictionary(wall => wall.UID, wall => ByteColor.Nearest(wall.CurrentColor))
        );
    }

    public sealed record Args(VLMCourseDefinition[] Courses, Action? FreePlayOnBack);
}
