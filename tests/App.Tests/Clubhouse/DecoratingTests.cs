/*
 * Drives the clubhouse's edit mode as a child would, and checks what the room shows, what is
 * stored and what survives leaving or restarting. A test enters the room, opens edit mode, selects
 * a spot or wall, tries a card from the strip and then confirms or leaves. Layouts are stored
 * under a key that holds the child's id, so the tests can also plant or read the raw text.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.Math.Clubhouse;
using Velmora.Math.Rewards;

namespace Velmora.App.Tests.Clubhouse;

public class DecoratingTests : ClubhouseTest
{
    [Fact]
    public void A_placed_decoration_and_a_painted_wall_are_there_after_a_restart_and_only_for_that_child()
    {
        App.SignInGuest(completed: [Intro]);
        App.GrantDecorations(DeckChair, ShellChair, "Grade_K_PineappleLamp");
        App.Restart();
        App.Tap("Free play");
        App.Tap("Clubhouse");
        App.Tap("Decorate");
        // In a spot's strip card 0 empties the spot and the owned pieces follow, so card 2 is the
        // second chair granted. The lamp gets no card here, because it is not a chair.
        App.Decorate(ChairSpot, card: 2);
        App.Decorate(BackWall, card: 8);
        var paint = BackWall.ColorOptions[8];
        App.Tap("Done");

        App.Restart();
        App.Tap("Free play");
        App.Tap("Clubhouse");
        App.RunUntil(() => App.CanTap("Decorate"));
        Assert.Equal([ShellChair], Furniture);
        Assert.Equal(paint, BackWall.targetImage.Color);
        Assert.Contains(
            """{"uID":"NODE_R11","type":"RewardNode","contentsUID":"Grade_K_ShellChair","color":{"r":0,"g":0,"b":0,"a":0},"isOnDisplay":false}""",
            KeyValueStore.GetString(LayoutKey, "")
        );

        // The second child owns the same chair, so an empty room shows that the layout, not just
        // the ownership, is kept per child.
        App.AddChild("Leo", completed: [Intro]);
        App.GrantDecorations(ShellChair);
        Enter();
        Assert.Empty(Furniture);
        Assert.Equal(BackWall.ColorOptions[0], BackWall.targetImage.Color);
    }

    [Fact]
    public void A_choice_shows_at_once_and_is_kept_only_when_confirmed()
    {
        EnterOwning(DeckChair, ShellChair, "Grade_K_PineappleLamp");
        App.Tap("Decorate");
        App.Decorate(ChairSpot, card: 1);

        App.Select(ChairSpot);
        // The middle card is the deck chair already standing there, so it cannot be chosen again.
        Assert.Equal([true, false, true], App.Cards.Select(card => card.CardButton.Interactable));
        Assert.DoesNotContain(App.Clubhouse.Nodes, node => node.NodeButton.Interactable);
        App.TryCard(2);
        App.Step();
        Assert.Equal([ShellChair], Furniture);
        App.Tap("Cancel");
        // Taps the place of the first card just after the cancel. That card would empty the spot,
        // so the deck chair still standing shows that a closing strip takes no choice.
        App.Tap(App.PointOf(App.Cards[0]));
        App.Run(0.5f);
        Assert.Equal([DeckChair], Furniture);

        // Submitting without trying a card confirms what the spot already holds.
        App.Select(ChairSpot);
        App.Tap("Submit");
        Assert.Equal(DeckChair, ChairSpot.ContentsUID);

        App.Select(BackWall);
        App.TryCard(2);
        Assert.Equal(BackWall.ColorOptions[2], BackWall.targetImage.Color);
        // Leaves with the strip still open, so the paint was only tried and must be gone on the
        // next visit.
        App.Tap("Back");
        Enter();
        Assert.Equal([DeckChair], Furniture);
        Assert.Equal(BackWall.ColorOptions[0], BackWall.targetImage.Color);

        App.Tap("Decorate");
        // Once a choice is confirmed, leaving by Back keeps it just as Done would, even when the
        // choice is to empty the spot.
        App.Decorate(ChairSpot, card: 0);
        App.Tap("Back");
        Enter();
        Assert.Empty(Furniture);
    }

    [Fact]
    public void A_chosen_spot_lifts_the_room_by_how_low_it_stands_in_it_until_the_choice_is_cancelled()
    {
        EnterOwning(DeckChair);
        var room = App.Clubhouse.RoomHolder.Transform;
        // Taken before a spot is selected, because selecting one moves the room.
        var (rest, bottom, top) = (room.LocalPosition, room.Rect.Min.Y, room.Rect.Max.Y);
        App.Tap("Decorate");

        App.Select(ChairSpot);
        App.Run(0.5f);
        // Runs from 0 at the room's top edge to 1 at its bottom. A spot a quarter of the way up
        // has lowness 0.75, which lifts the room by 187.5 of the possible 250.
        var lowness = 1 - (ChairSpot.Position.Y - bottom) / (top - bottom);
        Assert.InRange(lowness, 0.1f, 1);
        Assert.Equal(rest.Y + 250 * lowness, room.LocalPosition.Y, 0.01f);

        App.Tap("Cancel");
        App.Run(0.5f);
        Assert.Equal(rest, room.LocalPosition);
    }

    [Fact]
    public void A_decoration_that_once_fails_to_load_keeps_its_spot()
    {
        EnterOwning(DeckChair);
        App.Tap("Decorate");
        App.Decorate(ChairSpot, card: 1);
        App.Tap("Back");

        // With the cached data deleted and the app restarted, the definition has to be fetched
        // again, which the unreachable service makes fail.
        App.Course(MathGradePreference.GradeK).GetDecorationRewardDefinition(DeckChair).DeleteCachedData();
        App.Restart();
        App.Service.Connection = Connection.Unreachable;
        Enter();
        App.ExpectError("Failed to get DecorationRewardConfig of ID: " + DeckChair);
        Assert.Empty(Furniture);
        App.Tap("Decorate");
        // Confirming the spot while its piece is missing from view must not store it as empty. The
        // last visit proves this by showing the chair once the service is back.
        App.Select(ChairSpot);
        App.Tap("Submit");
        App.Tap("Done");

        App.Service.Connection = Connection.Working;
        Enter();
        Assert.Equal([DeckChair], Furniture);
    }

    /// <summary>
    /// Covers text that is no layout, null nodes, a null or absent identifier, and a node without
    /// contents. The shell chair gives 0 pieces because only the deck chair is granted. Where
    /// NODE_R11 occurs twice, the first entry counts, so its deck chair stays.
    /// </summary>
    [Theory]
    [InlineData("not a layout", 0)]
    [InlineData("""{"Nodes":null}""", 0)]
    [InlineData("""{"Nodes":[{"uID":null}]}""", 0)]
    [InlineData("""{"Nodes":[{},{"uID":"NODE_R11"}]}""", 0)]
    [InlineData("""{"Nodes":[{"uID":"NODE_R11","contentsUID":"Grade_K_ShellChair"}]}""", 0)]
    [InlineData("""{"Nodes":[{"uID":"NODE_R11","contentsUID":"Grade_K_DeckChair"},{"uID":"NODE_R11"}]}""", 1)]
    public void An_odd_layout_still_opens_the_room(string stored, int pieces)
    {
        App.SignInGuest(completed: [Intro]);
        App.GrantDecorations(DeckChair);
        KeyValueStore.Set(LayoutKey, stored);
        Enter();
        Assert.Equal(pieces, Furniture.Length);
        Assert.Equal(pieces == 0 ? "" : DeckChair, ChairSpot.ContentsUID);
    }

    [Fact]
    public void A_strip_opens_on_its_marked_card_wherever_the_last_one_was_scrolled_to()
    {
        EnterOwning(DeckChair);
        App.Tap("Decorate");
        App.Decorate(BackWall, card: 8);

        App.Select(BackWall);
        // Card 8 is the last of its strip, which is why Next is missing and the strip has to open
        // scrolled to its end.
        Assert.Same(App.Cards[8], App.Clubhouse.SelectionUI.SelectedCard);
        Assert.True(App.CanTap(App.Cards[7].CardButton));
        Assert.False(App.Sees("Next"));
        App.Tap("Previous");
        App.Tap("Cancel");

        // This strip is much shorter. Its cards must average out at the strip's centre, not keep
        // the offset left by the wall's strip.
        App.Select(ChairSpot);
        App.Run(1);
        var middle = App.Cards.Average(card => card.Transform.Position.X);
        Assert.Equal(App.Clubhouse.SelectionUI.Transform.Position.X, middle, tolerance: 1);
    }

    [Fact]
    public void Leaving_edit_mode_at_once_leaves_no_hidden_marker_tappable()
    {
        EnterOwning(DeckChair);
        App.Tap("Decorate");
        // Clicked directly in the same frame, with no time run since Decorate, so edit mode is
        // left while it may still be opening.
        App.Clubhouse.ExitEditButton.Click();
        App.Run(1);
        // Certificate frames are left out because they are meant to be tapped outside edit mode.
        Assert.DoesNotContain(App.Clubhouse.Nodes, node => node is not CertificateNode && node.NodeButton.Interactable);
    }
}
