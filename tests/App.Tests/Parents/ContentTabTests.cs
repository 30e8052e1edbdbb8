/*
 * Checks the Content tab, where a family downloads lessons to the device and deletes them again.
 * OpenRows opens the tab and returns its rows once each shows a state, and StateOf turns a row's
 * visible icons into a short text that the tests compare. Download acts through a row's button,
 * while OnDevice asks the download code itself, so the rows are checked against what is really
 * stored. Two tests put together their own lesson or row for cases they need, such as a lesson
 * that is only partly downloaded.
 */
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Parents.Dashboard.Tabs;
using Velmora.CorePlatform.Video;
using Velmora.Math.Content;
using Velmora.Math.Parents.Tabs;

namespace Velmora.App.Tests.Parents;

public sealed class ContentTabTests : ParentAreaTest
{
    /// <summary>
    /// The lessons of the first course. One test replaces an entry before opening the tab and
    /// relies on the tab showing the replacement.
    /// </summary>
    static VLMLessonDefinition[] Lessons => VLMSingleton.Get().Content.GetVLMCourseDefinition()[0].Lessons;

    [Fact]
    public void Lessons_are_downloaded_and_deleted_one_by_one_or_all_at_once()
    {
        var rows = OpenRows();
        // The expected size comes from the asset file itself. "maths/" is cut from the lesson's
        // file name because the folder is already part of the path.
        var file = new FileInfo(
            Path.Combine(Repository.Assets, "maths", SourceLocation.Of(Lessons[1])!.File.Replace("maths/", ""))
        );
        Assert.Equal(ParentsDashboardContentView.DescribeSize(file.Length), rows[1].bottomTItle.Text);
        Assert.Equal("download", StateOf(rows[1]));

        foreach (var row in rows[..3])
            Download(row);
        Assert.Equal("delete done", StateOf(rows[1]));
        // The header must show the sum of the three downloaded rows, followed by "of" and a total
        // that is not checked here.
        Assert.True(app.SeesText($"{ParentsDashboardContentView.DescribeSize(rows[..3].Sum(row => row.Bytes))} of"));
        // Downloading must not leave the lesson's items held in the catalogue.
        Assert.All(Lessons[1].Items, item => Assert.Equal(0, AssetCatalogue.HoldCount(item.Identifier)));

        app.Tap(rows[1].deleteButton);
        app.Answer("Cancel");
        Assert.Equal([true, true, true], OnDevice(3));
        app.Tap(rows[1].deleteButton);
        app.Answer("Delete");
        app.RunUntil(() => StateOf(rows[1]) == "download");
        // Only the middle lesson goes, which shows that deleting one row leaves its neighbours
        // alone.
        Assert.Equal([true, false, true], OnDevice(3));

        app.Tap("Delete all");
        app.Answer("Delete");
        app.RunUntil(() => rows.All(row => StateOf(row) == "download"));
        Assert.Equal([false, false, false], OnDevice(3));
        Assert.True(app.SeesText("0 KB of"));
    }

    [Fact]
    public void An_offline_download_starts_from_the_dialog_once_the_line_is_back()
    {
        var row = OpenRows()[0];
        app.Service.Connection = Connection.Unreachable;
        app.Tap(row.downloadButton);
        // The line is still down, so trying again has to bring the same dialog back.
        app.Answer("Try again");
        app.Run(1);
        Assert.True(app.SeesText(LostConnection));

        app.Service.Connection = Connection.Working;
        // One second longer than the offline ping interval, so that the app has had a chance to
        // notice the line before the next try.
        app.Run(CorePlatform.Core.Connectivity.NetworkManager.OFFLINE_PING_INTERVAL_DURATION + 1);
        app.Answer("Try again");

        // The download button is not tapped again: the dialog's own retry must start the download.
        app.RunUntil(() => row.tickIcon.Active);
    }

    [Fact]
    public void A_lesson_that_is_partly_there_ticks_what_is_and_offers_both_actions()
    {
        // Videos of two lessons lie in two files, so one can be on the device without the other.
        VideoDefinition[] videos = [Lessons[1].Videos[0], Lessons[2].Videos[0]];
        Lessons[0] = new() { Identifier = "Mixed", Videos = videos };
        // Only the second video is fetched, hence the ticks false and true, and a row that offers
        // both download and delete.
        app.Finish(videos[1].DownloadAsync());

        var row = OpenRows()[0];

        Assert.Equal("download delete", StateOf(row));
        Assert.Equal([false, true], row.lessonIcons.Select(icon => icon.tick.Active));
        // The lesson has an identifier but no label, and the identifier must not appear as its
        // title.
        Assert.Equal("", row.title.Text);
    }

    [Fact]
    public void The_last_lesson_is_reached_with_the_wheel()
    {
        var last = OpenRows()[^1];
        app.Wheel("Scroller", -200);
        app.Run(2);

        // Tapping the last row's button shows that the wheel really brought it within reach.
        Download(last);
    }

    [Fact]
    public void A_reading_unit_shows_each_lesson_by_its_picture_its_split_label_or_its_label()
    {
        var lesson = OpenRows()[0];
        var item = lesson.lessonIcons[0];
        // Gives the icon two text parts, so that a label with a slash has somewhere to be shown
        // split.
        item.Object.Holding(
            Kit.Group("Split", Kit.Text("").Out(out Label top), Kit.Text("").Out(out Label bottom))
                .Out(out SceneObject split)
        );
        (item.splitTextObject, item.topText, item.bottomText) = (split, top, bottom);
        // Builds a unit row from the parts of an existing lesson row. Its one icon serves as the
        // pattern, and Init must provide one for each of the three lessons.
        lesson.Object.With(
            new ContentUnitElement
            {
                title = lesson.title,
                topTitle = lesson.topTitle,
                bottomTItle = lesson.bottomTItle,
                partialDownloadText = lesson.partialDownloadText,
                downloadIcon = lesson.downloadIcon,
                tickIcon = lesson.tickIcon,
                deleteIcon = lesson.deleteIcon,
                downloadButton = lesson.downloadButton,
                deleteButton = lesson.deleteButton,
                lessonIcons = [item],
            },
            out var row
        );
        var (apple, background) = (Picture.Load("things/apple"), Picture.Load("things/leaf"));

        // One lesson for each way of showing it: "a/b" has a picture, which wins over the split;
        // "sh/ch" has none and is split; "s" is shown as it is.
        row.Init(
            new()
            {
                Lessons =
                [
                    new() { Label = "a/b", Thumbnail = apple },
                    new() { Label = "sh/ch" },
                    new() { Label = "s", Videos = Lessons[1].Videos },
                ],
            },
            background
        );
        app.RunUntil(() => StateOf(row) == "download delete");

        var icons = row.lessonIcons;
        Assert.Same(apple, icons[0].icon.Picture);
        Assert.Equal(["sh", "ch", "s"], [icons[1].topText!.Text, icons[1].bottomText!.Text, icons[2].title.Text]);
        Assert.Equal([false, true, false], icons.Select(icon => icon.splitTextObject!.Active));
        // The first two lessons have nothing to download and so count as present. The third has a
        // video that is not on the device.
        Assert.Equal([true, true, false], icons.Select(icon => icon.tick.Active));
        Assert.All(icons, icon => Assert.Same(background, icon.backgroundIcon.Picture));
    }

    /// <summary>
    /// Joins the names of the visible icons: "download" for nothing stored, "download delete" for a
    /// part, "delete done" for everything, and an empty text while no icon is shown.
    /// </summary>
    static string StateOf(ContentRowElement row) =>
        string.Join(
            ' ',
            new[] { (row.downloadIcon, "download"), (row.deleteIcon, "delete"), (row.tickIcon, "done") }
                .Where(part => part.Item1.Active)
                .Select(part => part.Item2)
        );

    ContentLessonElement[] OpenRows()
    {
        app.OpenParentArea("Content");
        ContentLessonElement[] rows =
        [
            .. app.Find<ParentsDashboardContentView>().Object.AllInChildren<ContentLessonElement>(),
        ];
        // A row without any icon has not settled its state yet, and reading it earlier would give
        // an empty text.
        app.RunUntil(() => rows.All(row => StateOf(row) != ""));
        return rows;
    }

    void Download(ContentLessonElement row)
    {
        app.Tap(row.downloadButton);
        app.RunUntil(() => row.tickIcon.Active);
    }

    /// <summary>
    /// Collected into a list at once, so the answers describe the device at the time of the call.
    /// </summary>
    IEnumerable<bool> OnDevice(int lessons) =>
        [.. Lessons[..lessons].Select(lesson => app.Finish(DownloadLessonContent.HasDownloadedLesson(lesson)))];
}
