using Velmora.CorePlatform.Core;
using Velmora.CorePlatform.FreePlay;
using Velmora.CorePlatform.Home;
using static Velmora.CorePlatform.FreePlay.FreePlayState;

namespace Velmora.App.Tests.Reading;

/// <summary>
/// The room over the shipped courses, in either shape: its tabs stand apart on the board, and every card, even on the
/// longest shelf, stands within the board and keeps its picture and name inside it.
/// </summary>
public class FreePlayLayoutTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tabs_stand_apart_inside_the_board_and_each_card_stands_within_it_holding_its_picture_and_name(
        bool isWide
    )
    {
        using var app = AppHost.StartedAsReading(
            ["ONX_Intro_Video"],
            options => options with { ScreenSize = isWide ? HostOptions.WideScreen : HostOptions.TabletScreen }
        );
        foreach (var tab in Enum.GetValues<Tab>())
        {
            // In by the reading course's card at home, which brings the bonus songs and books along.
            Singleton.Get().Router.GoToHome();
            app.RunUntil(() => app.FindAll<HomeView>().Any(), description: "home");
            var home = app.Find<HomeView>().HomeMenuCards[0];
            app.Tap(
                tab switch
                {
                    Tab.Games => home.GamesButton!,
                    Tab.Music => home.MediaButton!,
                    Tab.Book => home.LibraryButton!,
                    _ => home.PrizesButton!,
                }
            );
            app.RunUntil(
                () => app.FindAll<FreePlayState>().FirstOrDefault()?.View is not null,
                description: "the room"
            );
            app.Run(1);
            var room = app.Find<FreePlayState>();
            var board = room.View!.Object.SelfAndDescendants()
                .First(found => found.Name == "Board")
                .Transform.WorldRect.Grow(-Theme.BoardFrame);
            Rect[] tabs = [.. room.View.TabButtons.Select(button => button.background.Transform.WorldRect)];
            foreach (var (i, rect) in tabs.Index())
            {
                // Clear of the sides by a gap, so that the row does not crowd the board's edges.
                Assert.True(
                    Inside(rect, board) && rect.Left >= board.Left + Theme.Gap && rect.Right <= board.Right - Theme.Gap,
                    $"{tab}: tab {i + 1} at {rect} crowds the board {board}."
                );
                Assert.DoesNotContain(tabs.Skip(i + 1), other => rect.Grow(4).Overlaps(other));
            }
            var cards = room.ActiveTab!.TabContentsContainer!.Rows.SelectMany(row => row.Shelves)
                .SelectMany(shelf => shelf.Items);
            foreach (var card in cards)
            {
                var (face, picture) = (card.Object.Transform.WorldRect, card.IconImage.Transform.WorldRect);
                // However long its shelf, a card stands within the board's width, where it can be seen and tapped.
                Assert.True(
                    face.Left >= board.Left && face.Right <= board.Right,
                    $"{tab}: {card.Object.Name} at {face} is cut off by the board {board}."
                );
                Assert.True(Inside(picture, face), $"{tab}: {card.Object.Name}'s picture leaves its card.");
                if (!card.IdentifierText.Object.Active)
                    continue;
                var name = card.IdentifierText.Transform.WorldRect;
                Assert.True(Inside(name, face) && !name.Overlaps(picture), $"{tab}: {card.Object.Name}'s name.");
            }
        }
    }

    static bool Inside(Rect rect, Rect area) =>
        rect.Left >= area.Left - 0.5f
        && rect.Right <= area.Right + 0.5f
        && rect.Bottom >= area.Bottom - 0.5f
        && rect.Top <= area.Top + 0.5f;
}
