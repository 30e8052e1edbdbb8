using Velmora.CorePlatform.Characters;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core;

namespace Velmora.CorePlatform.Home;

/// <summary>The reading app's home: a card for each family of courses that the catalogue holds.</summary>
static class HomeTemplates
{
    const float RoomButtonsBelow = 100;

    [Template(HomeDefines.Resources.HOME_VIEW, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject View()
    {
        // Outside the app, as when its lines are gathered, every card is made.
        var content = Singleton.Get()?.Content;
        SceneObject[] cards =
        [
            .. Family<OrluneDefinition>(
                content,
                "Reading",
                Voice.Line("Reading! Drive along the savannah road, and read words on the way."),
                "backdrops/savannah",
                "World/world_car_spritesheet/red",
                Character.Giraffe
            ),
            .. Family<AbcDefinition>(
                content,
                "Letters",
                Voice.Line("Letters! Meet every letter in the flower garden."),
                "backdrops/garden",
                "World/world_car_spritesheet/violet",
                Character.Bee
            ),
            .. Family<VLSDefinition>(
                content,
                "Spelling",
                Voice.Line("Spelling! Spell words in the town park."),
                "backdrops/park",
                "World/world_car_spritesheet/blue",
                Character.Snail,
                () => new VLSHomeCard()
            ),
        ];
        return HomeCards.Screen(Picture.Load("backdrops/savannah"), cards);
    }

    // One card for the courses of a kind, when the catalogue has any.
    static IEnumerable<SceneObject> Family<T>(
        ContentManager? content,
        string title,
        AudioClip spokenName,
        string backdrop,
        string vehicle,
        Character guide,
        Func<SpokenMenuCard>? make = null
    )
        where T : CourseDefinition
    {
        var courses = content?.GetAllDefinitionsByType<T>();
        if (courses is [])
            yield break;
        // The books and songs of no course of their own are on the shelves of every card's room, after its courses'.
        var bonus = content?.GetAllDefinitionsByType<BonusDefinition>() ?? [];
        var card = make?.Invoke() ?? new SpokenMenuCard();
        (card.spokenName, card.courseDefinitions) = (spokenName, [.. courses ?? [], .. bonus]);
        var made = HomeCards
            .Card(
                title,
                card,
                Kit.Backdrop(Picture.Load(backdrop)),
                Kit.Picture(vehicle).Sized(300).At(190, -40),
                Kit.Character(guide, out _, 430).At(-170, -45)
            )
            .Holding(
                // Between the arrows under the card, clear of them, and halfway between the card and the screen's foot.
                Kit.Spread(
                        16,
                        RoomButton("Books", "World/icon_book", Tone.Blue, out card.libraryButton),
                        RoomButton("Music", FreePlay.FreePlayTemplates.SongIcon, Tone.Danger, out card.mediaButton),
                        RoomButton("Games", "icons/gamepad", Tone.Go, out card.gamesButton),
                        RoomButton("Prizes", "rewards/gift-purple", Tone.Gold, out card.prizesButton)
                    )
                    .At(0, -HomeCards.CardHeight / 2 - RoomButtonsBelow)
            )
            // Every reading course is out: no card waits to be told that it may open.
            .Set<Animator>(animator => animator.Set(HomeDefines.VLSAnimatorTriggers.ENTER, true));
        if (card is VLSHomeCard spelling)
            made.Holding(
                Kit.Pressable(
                        "Unlock",
                        Kit.Panel(Tone.Gold.Raised(PanelStyle.Round), Kit.Picture("ui/lock").Sized(110)).Sized(184)
                    )
                    .Out(out spelling.unlockButton)
            );
        yield return made;
    }

    // Opens the room of the card's courses on one of its tabs.
    static SceneObject RoomButton(string name, string icon, Tone tone, out Button? button)
    {
        var made = Kit.Pressable(
                name,
                Kit.Panel(tone.Raised(PanelStyle.Round), Kit.Picture(icon).Sized(76)).Sized(Theme.TapSize)
            )
            .Out(out Button pressed);
        button = pressed;
        return made;
    }
}
