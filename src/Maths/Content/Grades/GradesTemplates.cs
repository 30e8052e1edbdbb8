/*
 * Builds the home screen's carousel from three kinds of card: a grade, a video and a web link.
 * View lists the cards and hands them to HomeCards.Screen, while GradeCard, VideoCard and LinkCard
 * each draw one and then set the GradeMenuCard fields that tell the kinds apart. GradesState reads
 * those settings to decide whether a card is available and what its button does.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.World;
using Velmora.Math.Lessons;
using static Velmora.CorePlatform.Home.HomeDefines.VLSAnimatorTriggers;
using static Velmora.Math.Grades.GradeMenuDefines;

namespace Velmora.Math.Grades;

static class GradesTemplates
{
    [Template(HomeDefines.Resources.HOME_VIEW)]
    static SceneObject View()
    {
        // The order here is the page order: the intro video is page 0, the grades are pages 1 to
        // 4, the outro is page 5 and the link is page 6.
        SceneObject[] cards =
        [
            VideoCard(
                GradeVideoType.APP_INTRO,
                Keys.GradesView.Intro,
                Voice.Line("Watch a video, and meet your new friends!")
            ),
            GradeCard(MathGradePreference.GradeK, Voice.Line("Kindergarten! Sail around my islands.")),
            GradeCard(MathGradePreference.Grade1, Voice.Line("Grade 1! Come and explore the sea.")),
            GradeCard(MathGradePreference.Grade2, Voice.Line("Grade 2! Visit the dinosaur valley.")),
            GradeCard(MathGradePreference.Grade3, Voice.Line("Grade 3! Fly over the mountains with me.")),
            VideoCard(GradeVideoType.APP_OUTRO, Keys.GradesView.Outro, Voice.Line("Watch the big party!")),
            LinkCard(Engine.Resources.Require<AppUrlConfig>(ApplicationURLDefines.CONFIG).PracticePacksUrl),
        ];
        return HomeCards
            .Screen(Picture.Load("backdrops/home"), cards, MenuKit.FreePlayButton())
            .Set<HomeView>(view => view.starsTemplate = Templates.Get(WorldDefines.Resources.WORLD_STARS));
    }

    static SceneObject GradeCard(MathGradePreference grade, AudioClip spokenName)
    {
        var place = Places.Of(grade);
        var course = AuthoredCourses.Of(grade);
        // Past Kindergarten the sign is the enum's value less one, so a value of 3 shows "2".
        // Reordering the enum would change the signs.
        var sign = grade == MathGradePreference.GradeK ? "K" : $"{(int)grade - 1}";
        return HomeCards
            .Card(
                AuthoredCourses.Title(course),
                new GradeMenuCard { spokenName = spokenName },
                Kit.Backdrop(place),
                Vehicles.Standing(place, sign).At(200, place == Place.Valley ? -10 : 70).Scaled(0.9f),
                Kit.Guide(place, 430).At(-170, -45)
            )
            .Set<GradeMenuCard>(card => card.courseDefinitions = [course]);
    }

    static SceneObject VideoCard(GradeVideoType video, Keys.GradesView title, AudioClip spokenName)
    {
        var isParty = video == GradeVideoType.APP_OUTRO;
        // Friends right of the middle are mirrored: the one at -290 keeps its drawn direction,
        // while those at 105 and 295 are flipped to face inwards with it.
        SceneObject Friend(Place place, float x) =>
            Kit.Picture($"{place.GuideArt}/{(isParty ? "cheering" : "standing")}")
                .Sized(290)
                .At(x, -105)
                .Scaled(x > 0 ? -1 : 1, 1);

        return HomeCards
            .Card(
                LocalisationDefines.Get(title),
                new GradeMenuCard { spokenName = spokenName },
                Kit.Backdrop(Picture.Load(isParty ? "backdrops/party" : "backdrops/beach")),
                Kit.Picture("World/icon_video").Sized(190).At(0, 140),
                Friend(Place.Sea, -290),
                Kit.Guide(Place.Beach, 290).At(-95, -105),
                Friend(Place.Valley, 105),
                Friend(Place.Mountains, 295)
            )
            .Set<GradeMenuCard>(card => (card.isVideo, card.gradeVideoType) = (true, video));
    }

    /// <summary>
    /// Turns the card's story button into its link button. The right side of the tuple is evaluated
    /// before anything is assigned, so the button is read before storyButton becomes null; split
    /// into separate statements, the order would matter.
    /// </summary>
    static SceneObject LinkCard(string url) =>
        HomeCards
            .Card(
                LocalisationDefines.Get(Keys.GradesView.PracticePacks),
                new GradeMenuCard { spokenName = Voice.Line("More practice, to do at home. Ask a grown-up to help!") },
                Kit.Backdrop(Place.Beach),
                Kit.Panel(Theme.Card, Kit.Picture("emblems/columns")).Sized(220, 280).At(240, 20).Turned(-10),
                Kit.Panel(Theme.Card, Kit.Picture("emblems/number-bond")).Sized(220, 280).At(60, 50).Turned(8),
                Kit.Picture("things/pencil").Sized(170).At(110, -140),
                Kit.Guide(Place.Beach, 400).At(-220, -55)
            )
            .Set<GradeMenuCard>(card =>
                (card.openURLButton, card.storyButton, card.openURL) = (card.storyButton, null, url)
            );
}
