using Velmora.CorePlatform.Activity.Behaviours;
using Velmora.CorePlatform.Characters;
using static Velmora.CorePlatform.Activity.GroupSorting.GroupSortingDefines;
using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;

namespace Velmora.CorePlatform.Activity.GroupSorting;

/// <summary>
/// The crocodile sorts its market's words: each round stands up to three baskets, each under a sign of its group, and
/// the word to sort hangs above them on a leaf, from the first question on. The child taps the basket that the word belongs in.
/// </summary>
static class GroupSortingTemplate
{
    const string Art = "games/group-sorting/";
    const float TitleSize = 88;
    const float WordSize = 96;

    /// <summary>The most groups that a round can show.</summary>
    public const int PanelPlaces = 3;

    /// <summary>The size of a sorted word in a basket, and of the line under a sign.</summary>
    public const float SortedSize = 72;

    [Template(nameof(ActivityType.ListenUpActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject GroupSorting()
    {
        var activity = new GroupSortingActivity();
        var width = Theme.ByShape(360f, 270f);
        // On the tablet the row of baskets comes in from the screen's right edge, and stays clear of the crocodile.
        var middle = Theme.ByShape(300, 200);
        var panels = Enumerable.Range(0, PanelPlaces).Select(index => Panel(index, width)).ToList();
        var baskets = Kit.Row(Theme.ByShape(60, 30), panels).Named("Baskets").At(middle, -150);
        var card = Kit.Picture(Art + "word-card")
            .Sized(420, 210)
            .Holding(Kit.Text("", WordSize).Stretched(80, 40, 80, 40).Named("Word"))
            .At(middle, 300)
            .Inactive();
        activity.SortGroupBehaviours = [.. panels.Select(panel => panel.Get<SortGroupBehaviour>())];
        return ReadingStage
            .Build(out _, "backdrops/savannah", Kit.Character(Character.Crocodile, out _), baskets, card)
            .Playing(
                activity,
                graph => GroupSortingGraph.Flow(graph, activity, card),
                game: GroupSortingGraph.DeclareGame,
                doneCue: () => baskets,
                cueTime: GROUPS_AUDIO_TIME,
                recapLines: (REPEAT_SINGLE_WORD_AUDIO, REPEAT_MULTIPLE_WORDS_AUDIO),
                rounds: GroupSortingGraph.Rounds(activity)
            );
    }

    static SceneObject Panel(int index, float width)
    {
        var signHeight = width * 200 / 360;
        var basketHeight = width * 320 / 360;
        var tagWidth = width * 0.78f;
        var height = signHeight + basketHeight - 12;

        var sign = Kit.Picture(Art + "sign").Sized(width, signHeight).Pivoted(Anchor.Top).At(Anchor.Top);
        var title = Kit.Text("", TitleSize).Stretched(width * 0.12f, 18, width * 0.12f, 22);
        var value = Kit.Text("", SortedSize).Stretched(tagWidth * 0.14f, 8, tagWidth * 0.05f, 8);
        var tag = Kit.Picture(Art + "tag")
            .Sized(tagWidth, tagWidth * 110 / 260)
            .Holding(value)
            .Pivoted(Anchor.Top)
            .At(Anchor.Top, 0, -(signHeight - 24));
        // A sorted word lies on a pale tag in the basket: straight on the wicker it could hardly be read.
        var wordLabel = Kit.Text("", SortedSize).Stretched(8, 2, 8, 2);
        var wordTag = Kit.Pill(width * 0.42f, 72, wordLabel).Named("Sorted word").Inactive();
        var words = Kit.Grid(2, new(width * 0.42f, 80), 4, wordTag)
            .Pivoted(Anchor.Top)
            .At(Anchor.Bottom, 0, basketHeight * 0.62f);
        var basket = Kit.Picture(Art + "basket").Sized(width, basketHeight).Pivoted(Anchor.Bottom).At(Anchor.Bottom);
        var face = Kit.Group("Basket", basket, words, sign.Holding(title), tag).Sized(width, height);

        wordTag.With(new SortWordBehaviour { word = wordLabel.Get<Label>() });
        var panel = Kit.Operable($"Group {index + 1}", new PressButton(), face, "pop")
            .With(
                new IdleWiggler
                {
                    idleTime = 5,
                    duration = 0.6f,
                    angle = 4,
                    cycles = 2,
                },
                out var wiggler
            );
        return panel.With(
            new SortGroupBehaviour
            {
                button = panel.Get<PressButton>(),
                title = title.Get<Label>(),
                value = value.Get<Label>(),
                valueBackground = tag,
                titleImage = sign.Get<Image>(),
                defaultSprite = Picture.Load(Art + "sign"),
                correctSprite = Picture.Load(Art + "sign-right"),
                incorrectSprite = Picture.Load(Art + "sign-wrong"),
                wordLabelTemplate = wordTag.Get<SortWordBehaviour>(),
                idleWiggler = wiggler,
            }
        );
    }
}
