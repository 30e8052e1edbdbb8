/*
 * Exercises the router's states and modals and the loading overlays in a started app, looking at
 * what can be seen, tapped or heard. Most tests put a ButtonState on the screen, whose button
 * reads "Behind"; whether that button can be tapped shows if something on top blocks input.
 * Presses are recorded in a shared list, so its order is the order of the actions. Views come and
 * go over frames, so a step or a run has to come between a call and the check of its visible
 * effect.
 */
using Velmora.Look;

namespace Velmora.App.Tests;

public sealed class RouterTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so app and list start fresh every
    /// time.
    /// </summary>
    readonly AppHost app = AppHost.Started();
    readonly List<string> done = [];

    static VLMRouter Router => VLMSingleton.Get().Router;

    [Fact]
    public void Only_the_latest_state_stays_and_only_its_back_action_runs()
    {
        Router.GoToState<ButtonState>(() => done.Add("first"));
        // Both requests come before a frame has run; the second still replaces the first, whose
        // action must not run.
        var second = Router.GoToState<ButtonState>(() => done.Add("second"));
        app.Step();
        app.Tap("Behind");

        Assert.Equal([second], Scene.FindAll<ButtonState>());
        Assert.Equal(["second"], done);
    }

    [Fact]
    public void A_modal_blocks_the_screen_takes_one_press_and_closes_only_itself()
    {
        Router.GoToState<ButtonState>(() => done.Add("behind"));
        // Opened first but given a far higher order, this modal lies on top and is pressed first.
        Router.OpenModalUnderRoot(Modal("Upper", order: 30001));
        Router.OpenModalUnderRoot(Modal("Lower"));
        app.Run(1);
        Assert.False(app.CanTap("Behind"));

        var upper = app.Find("Upper").FindInParents<Button>()!;
        app.Tap(upper);
        app.Step();
        Assert.False(upper.IsAlive());

        var lower = app.Find("Lower").FindInParents<Button>()!;
        // The second click falls on a modal that has already taken its press, so "Lower" is
        // recorded once.
        lower.Click();
        lower.Click();
        app.Tap("Behind");
        Assert.Equal(["Upper", "Lower", "behind"], done);
    }

    [Fact]
    public void A_modal_shows_what_it_is_asked_to_and_needs_a_button()
    {
        var args = Modal("Fine");
        (args.HasTitle, args.HasImage, args.Image) = (
            false,
            true,
            Resources.Load<Picture>(CoreDefines.Images.SNAIL_SLOW)
        );
        args.Buttons![0].Width = 300;
        Router.OpenModalUnderRoot(args);
        app.Run(1);

        var view = app.Find<ModalView>();
        Assert.Equal((false, true, true), (app.Sees(view.title), app.Sees(view.body), app.Sees(view.image)));
        Assert.Equal(300, app.Find<ModalButtonElement>().button.Transform.Width);
        // A modal without buttons could not be closed by the player, so the arguments are refused
        // by name.
        Assert.Throws<ArgumentException>("args", () => Router.OpenModalUnderRoot(new ModalArgs()));
    }

    [Theory]
    [InlineData("Stay")]
    [InlineData("Leave")]
    public void The_exit_modal_speaks_and_freezes_the_game_until_the_child_chooses(string choice)
    {
        // Declared before it is assigned because Close captures it; the callbacks run only on a
        // tap, when Open has returned.
        ExitModalController modal = null!;
        modal = ExitModalController.Open(new(() => Close("Stay"), () => Close("Leave")));
        app.Run(1);
        Assert.Equal(0, Clock.Scale);
        Assert.Contains(app.Heard, line => line.Contains("keep playing"));

        app.Tap(choice);
        app.Step();
        // Closing the modal must set the clock going again, from 0 back to 1.
        Assert.Equal((choice, 1, false), (Assert.Single(done), Clock.Scale, app.Sees<ExitModalView>()));

        void Close(string chosen)
        {
            done.Add(chosen);
            modal.DestroySelfSimple();
        }
    }

    [Fact]
    public void An_overlay_blocks_until_its_last_holder_has_let_go_and_it_has_faded()
    {
        var loading = LoadingManager.Instance;
        Router.GoToState<ButtonState>();
        loading.Create();
        loading.Create("");
        // A progress of 0.125 is 12.5 percent, shown as 12%.
        loading.AssignGetProgress("", () => 0.125f);
        // Two requests less one release leave one holder, so the overlay stays.
        loading.Destroy();
        app.Run(1);
        Assert.True(app.Sees("12%"));

        // The first of these calls lets go of the last holder. The second is one too many and must
        // leave no debt, or the next Create would be cancelled out.
        loading.Destroy();
        loading.Destroy();
        // The fade still blocks after 0.4 seconds and is over by 0.6.
        app.Run(0.4f);
        Assert.False(app.CanTap("Behind"));
        app.Run(0.2f);
        Assert.True(app.CanTap("Behind"));

        loading.Create();
        // Blocking starts with the call itself, while the view is checked a frame later. The new
        // overlay no longer shows the earlier progress.
        Assert.False(app.CanTap("Behind"));
        app.Step();
        Assert.Equal((true, false), (app.Sees<VLMLoadingView>(), app.Sees("12%")));
    }

    [Fact]
    public void An_overlay_let_go_of_in_the_frame_that_asked_for_it_is_never_seen()
    {
        var loading = LoadingManager.Instance;
        Router.GoToState<ButtonState>();
        app.Step();
        loading.Create();
        // Request and release fall between the same two steps, so no frame may show the view or
        // stay blocked by it.
        loading.Destroy();
        app.Step();
        Assert.Equal((false, true), (app.Sees<VLMLoadingView>(), app.CanTap("Behind")));
    }

    [Fact]
    public void An_input_blocker_shows_its_spinner_only_after_a_moment()
    {
        Router.GoToState<ButtonState>();
        app.Step();
        LoadingManager.Instance.Create(CoreDefines.Resources.INPUT_BLOCK_CENTRAL);
        // Input is blocked from the start, but after 0.4 seconds there is no spinner yet; it is
        // there by 1.4.
        app.Run(0.4f);
        Assert.Equal((false, false), (app.CanTap("Behind"), app.Sees("Spinner")));
        app.Run(1);
        Assert.True(app.Sees("Spinner"));
    }

    [Fact]
    public void The_loading_view_shows_one_background_of_the_grade()
    {
        LoadingManager.Instance.Create();
        var view = app.Find<VLMLoadingView>();

        view.ShowBackgroundOf("VLM_Grade_1");
        // The second grade must replace the backdrop of the first, not add another beside it.
        view.ShowBackgroundOf("VLM_Grade_2");

        var backdrop = Assert.Single(view.Object.SelfAndDescendants(), part => part.Name == "Backdrop");
        Assert.Same(Place.Valley.Backdrop, backdrop.Get<Image>().Picture);
    }

    public void Dispose() => app.Dispose();

    ModalArgs Modal(string button, int order = -1) =>
        new()
        {
            Title = "Title",
            Body = "Body",
            SortingOrder = order,
            Buttons =
            [
                new()
                {
                    Text = button,
                    Color = CoreDefines.Colors.Purple,
                    Action = () => done.Add(button),
                },
            ],
        };

    sealed class ButtonState : Component, IHierarchyBehaviour, IBackEvent
    {
        public event Action? OnBack;

        public void Initialize()
        {
            var view = SceneObject.Build(() => Kit.Screen(Layer.Screen, Kit.WideButton("Behind").At(0, 450)), Object);
            // The event is read at the time of the click, so an action attached after Initialize
            // still runs, and a state without one ignores the tap.
            view.FindInChildren<Button>()!.Clicked += () => OnBack?.Invoke();
        }
    }
}
