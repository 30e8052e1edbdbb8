/*
 * Previews the word search in a headless host of the wide or the tablet screen size, waits for its
 * first round, and compares the world rectangles of the board, the pictures and the screen.
 */
using Velmora.CorePlatform.Activity.WordSearch;

namespace Velmora.App.Tests.Reading;

/// <summary>The word search's board and the column of its words' pictures, in either window shape.</summary>
public class WordSearchLayoutTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_words_pictures_stand_clear_of_the_board_and_inside_the_screen(bool isWide)
    {
        using var host = new HeadlessHost(options =>
            options with
            {
                Variant = VelmoraApp.ReadingVariant,
                Assemblies = [.. VelmoraApp.Assemblies.Union(options.Assemblies)],
                ScreenSize = isWide ? HostOptions.WideScreen : HostOptions.TabletScreen,
            }
        );
        host.FrameSeconds = 0.1f;
        Assert.True(VelmoraApp.TryPreview("WordSearch"));
        var reader = new Reader(host);
        reader.AwaitRound();
        // The board is the object that holds the letter grid, not the grid itself, so the gap is
        // measured from the outer rectangle.
        var board = reader.Game.Object.FindInChildren<LetterGrid>()!.Object.Parent!.Transform.WorldRect;
        var pictures = reader.Game.Object.FindChild("Pictures")!.Transform;
        var screen = new Rect(Vector2.Zero, Screen.Size);

        foreach (var place in pictures.Object.Children.Select(child => child.Transform.WorldRect))
        {
            // The difference is signed, so a picture to the left of the board fails as surely as
            // one that overlaps it.
            Assert.True(place.Left - board.Right >= 24, $"A picture at {place} is on the board {board}.");
            // The intersection equals the picture's own rectangle only if no part of it lies
            // outside the screen shrunk by 24 on each side.
            Assert.True(
                screen.Grow(-24).Intersect(place) == place,
                $"A picture at {place} reaches the screen's edge {screen}."
            );
        }
    }
}
