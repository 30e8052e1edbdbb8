/*
 * Works the debug menu by taps, keys and fingers, in an app that the constructor starts and signs
 * in as a guest. Most tests call OpenDebugMenu first, because without it no menu exists, and then
 * reach pages and actions by the text on their buttons. The log, mail and inspector tests read
 * what the pages show, and the action tests wait until the child's record has caught up. Links go
 * to a recorder, so the report mail can be read back as the address that would have been opened.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.Math.Core.Tasks;
using ZUNO.DebugMenu;
using ZUNO.DebugMenu.InspectorPage;
using ZUNO.DebugMenu.Logger;

namespace Velmora.App.Tests.Debug;

public sealed class DebugMenuTests : IDisposable
{
    readonly RecordingLinkOpener links = new();
    readonly AppHost app;

    public DebugMenuTests()
    {
        app = AppHost.Started(options => options with { LinkOpener = links });
        app.SignInGuest();
    }

    static VLMSingleton Services => VLMSingleton.Get();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Without_the_option_there_is_no_menu_to_summon()
    {
        app.Press(Key.F12);
        // Hidden objects are searched too, so a menu that exists but is not shown would also fail
        // this.
        Assert.Null(Scene.Find<DebugMenu>(includeInactive: true));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 3)]
    public void Four_fingers_summon_the_menu_in_every_frame_and_F12_once_a_press(int fingers, int shows)
    {
        app.OpenDebugMenu();
        // Closing the menu first leaves an instance to subscribe to, with the count starting from
        // a hidden menu.
        app.Tap("Close");
        var shown = 0;
        DebugMenu.Instance.OnShow += () => shown++;
        // The pointers go down 300 apart, at 300, 600, 900 and 1200 for four fingers. Held over
        // three steps, four fingers give three shows and three fingers none.
        foreach (var finger in Enumerable.Range(1, fingers))
            InputFeed.PressPointer(new(300 * finger, 600), pointer: finger);
        app.Step(3);
        Assert.Equal(shows, shown);

        // The fingers are lifted and one step passes before the count is reset, so that they add
        // nothing to the F12 part. The key stays down for three steps and must count once.
        InputFeed.ReleaseAll();
        app.Step();
        shown = 0;
        InputFeed.PressKey(Key.F12);
        app.Step(3);
        Assert.Equal(1, shown);
    }

    [Fact]
    public void Actions_hang_in_folders_that_go_with_their_last_button()
    {
        app.OpenDebugMenu();
        var (menu, runs) = (DebugMenu.Instance, 0);
        // Leading, doubled and backward slashes are all accepted as separators: this path ends up
        // as Cheats/Coins/Add, the form used to remove it below.
        menu.AddButton(@"/Cheats//Coins\Add", () => runs++, hideDebugMenuOnClick: false);
        // Coins is already a folder, so a button may not take its path.
        Assert.Throws<InvalidOperationException>(() => menu.AddButton("Cheats/Coins", () => { }, false));
        // Removing by a folder's path leaves the folder and its content alone, as the taps below
        // rely on.
        menu.RemoveButton("Cheats");

        app.Tap("Close");
        app.Press(Key.F12);
        // Add can be tapped twice because the button was made not to hide the menu, which gives
        // the two runs. The last tap shows that the way back is still there.
        foreach (var entry in (string[])["Cheats ▶", "Coins ▶", "Add", "Add", "← Back"])
            app.Tap(entry);
        Assert.Equal(2, runs);

        // Add was the last button in Coins, and Coins the last entry in Cheats, so both folders
        // must go with it.
        menu.RemoveButton("Cheats/Coins/Add");
        Assert.False(menu.actionsPage.ButtonPathExists("Cheats"));
    }

    [Fact]
    public void Only_the_open_pages_tab_is_greyed_also_after_a_report_returns_to_the_log()
    {
        app.OpenDebugMenu();
        Log.Warning("Something odd");
        var menu = DebugMenu.Instance;
        var bar = menu.pages[0].TabButton!.Object.Parent!;
        // The tabs hang in the bar in the reverse order of the pages, so the names are reversed
        // before they are compared.
        Assert.Equal(
            menu.pages.Select(page => page.ButtonText).Reverse(),
            bar.Children.Where(tab => tab.Active).Select(tab => tab.FindInChildren<Label>()!.Text)
        );

        app.Tap("Log");
        Shows("Log");
        app.Tap("Information");
        Shows("Information");
        foreach (var target in (string[])["Log", "Something odd", "Report"])
            app.Tap(target);
        // Report replaces the log with the mail page. The first Back returns to the log and the
        // second leaves no page open.
        Assert.Equal(["Mail"], Open());
        app.Tap("Back");
        Shows("Log");
        app.Tap("Back");
        Shows();

        // Compares the named pages with those that are open and with those whose tab cannot be
        // pressed. Called with no names, it demands that no page is open and that every tab can be
        // pressed.
        void Shows(params string[] pages)
        {
            Assert.Equal(pages, Open());
            Assert.Equal(
                pages,
                menu.pages.Where(page => !page.TabButton!.Interactable).Select(page => page.ButtonText)
            );
        }
        string[] Open() => [.. menu.pages.Where(page => page.Object.Active).Select(page => page.ButtonText)];
    }

    [Fact]
    public void The_log_holds_what_came_before_it_was_opened_and_filters_by_kind()
    {
        app.OpenDebugMenu();
        Log.Warning("Early warning");
        // Counted before the log page opens, to show that filling it with the earlier entries
        // writes no new ones.
        var logged = app.Logged.Count();
        app.Tap("Log");
        app.Find("Early warning");
        Assert.Contains(Rows(), row => row.TextComponent.Text == "Initializing the asset catalogue");
        Assert.Equal(logged, app.Logged.Count());

        // Tapping a kind hides its rows: without Info the remaining rows carry the warning icon,
        // and without Warnings too none are left.
        app.Tap("Info");
        Assert.All(Rows(), row => Assert.Equal("warning", row.IconComponent.Picture!.Name));
        app.Tap("Warnings");
        Assert.Empty(Rows());

        static List<LogEntryElement> Rows() => Scene.FindAll<LogEntryElement>();
    }

    [Fact]
    public void A_logged_text_cannot_add_fields_to_the_report_mail()
    {
        app.OpenDebugMenu();
        // The text holds the characters that separate fields in a mail link. Put in unescaped, it
        // would add a bcc field of its own.
        Log.Warning("x&bcc=spy@example.com#y");
        foreach (var target in (string[])["Log", "x&bcc=spy@example.com#y", "Report", "Send"])
            app.Tap(target);

        // Splitting at the separators gives exactly three parts when the text is escaped: the
        // address, the subject and the body at index 2. A raw & or # from the text would give
        // more.
        var fields = Assert.Single(links.Opened).Split('?', '&', '#');
        Assert.Equal(["mailto:bugs@velmora.example", "subject", "body"], fields.Select(field => field.Split('=')[0]));
        Assert.Contains("x&bcc=spy@example.com#y\n", Uri.UnescapeDataString(fields[2]));
        Assert.Contains("Supports Audio: ", Uri.UnescapeDataString(fields[2]));
        Assert.Contains(nameof(A_logged_text_cannot_add_fields_to_the_report_mail), Uri.UnescapeDataString(fields[2]));
    }

    [Fact]
    public void The_inspector_shows_members_but_no_password_or_token()
    {
        app.OpenDebugMenu();
        var field = SceneObject.Build(() => Kit.Field("Secret word", 400, masked: true));
        // A known text in a masked field can be searched for among all the rows afterwards.
        field.Get<TextInputField>().Text = "coconut-42";
        var user = app.Account.UserStore.User!;
        app.Tap("Inspector");
        var page = DebugMenu.Instance.GetPage<InspectorPage>()!;
        page.stack.AddInspectorView(field);
        page.stack.AddInspectorView(user);

        var rows = Scene
            .FindAll<DataMemberBehaviour>()
            .Select(row => (Name: row.memberNameText.Text, Value: row.memberValueText.Text))
            .ToList();
        // These two rows prove that both objects were really listed, so the absence checked next
        // does not come from an empty list.
        Assert.Contains(("IsMasked", "True"), rows);
        Assert.Contains(("Id", $"{user.Id}"), rows);
        // Looks for the secrets inside each value, so one embedded in a longer text is found as
        // well.
        Assert.DoesNotContain(
            rows,
            row => row.Value.Contains("coconut-42") || row.Value.Contains(user.AuthenticationToken!)
        );
        Assert.Throws<ArgumentException>(() => page.stack.AddInspectorView(7));

        app.Tap("Home");
        app.Step();
        Assert.Empty(Scene.FindAll<DataMemberBehaviour>());
    }

    [Fact]
    public void The_actions_complete_grant_and_download_everything()
    {
        app.OpenDebugMenu();
        // A quarter of a second per frame lets the long waits below pass in fewer steps.
        app.FrameSeconds = 0.25f;
        var items = Services
            .Content.GetVLMCourseDefinition()
            .SelectMany(course => course.GetContentDefinitions())
            .ToList();
        app.Tap("Complete everything and grant all rewards");
        // Rewards may still be null, in which case the comparison is false and the wait goes on.
        app.RunUntil(() => app.Child.Rewards?.Count == Services.DecorationReward.GetAllRewards().Length, limit: 1000);
        var lessons = Services.Content.GetVLMCourseDefinition().SelectMany(course => course.Lessons);
        // Except leaves the items that have no activity recorded, so an empty result means that
        // every lesson is complete.
        Assert.Empty(
            lessons
                .SelectMany(lesson => lesson.Items)
                .Select(item => item.Identifier)
                .Except(app.Child.Activities.Select(done => done.Identifier))
        );

        app.Run(2);
        app.Press(Key.F12);
        app.Tap("Download all content");
        // The wait has two halves: first until Free play is blocked, then until it can be tapped
        // again. Without the first, the second could be met before the download had begun.
        app.RunUntil(() => !app.CanTap("Free play"));
        app.RunUntil(() => app.CanTap("Free play"), limit: 1000);
        Assert.All(items, item => Assert.True(app.Finish(item.IsDownloaded())));
    }

    [Fact]
    public void A_lessons_action_completes_its_items_with_their_discovery_video_but_can_leave_the_last()
    {
        app.OpenDebugMenu();
        foreach (var entry in (string[])["Complete a lesson ▶", "VLM_Grade_K ▶", "Grade_K_Lesson_1 ▶"])
            app.Tap(entry);
        app.Tap("All but the last item");
        app.RunUntil(() => app.Child.Activities.Count == 6, limit: 100);
        // Extra time after the sixth activity, in which a wrongly completed last item would show
        // up as a seventh.
        app.Run(2);

        Assert.Equal(
            [
                "Grade_K_L1_Video",
                "Grade_K_L1_A1",
                "Grade_K_L1_Discover",
                "Grade_K_L1_A2",
                "Grade_K_L1_A3",
                "Grade_K_L1_A4",
            ],
            app.Child.Activities.Select(done => done.Identifier)
        );
        Assert.False(app.CanTap("All of it"));
    }

    [Fact]
    public void Unlocking_a_list_pays_once_for_each_new_item()
    {
        // A is repeated within one call and B across two calls. Two new items remain, and the 10
        // coconuts below come to 5 for each.
        app.Finish(VLMUnlockSpecificActivitiesTask.Execute(["A", "B", "A"]));
        app.Finish(VLMUnlockSpecificActivitiesTask.Execute(["B"]));

        Assert.Equal([new Activity("A"), new Activity("B")], app.Child.Activities);
        Assert.Equal(10, app.Account.ProfileStore.RuntimeCoconuts);
    }
}
