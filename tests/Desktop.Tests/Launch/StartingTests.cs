/*
 * Checks two things that happen as a game starts: the lock that keeps a second game off a data
 * folder in use, and the fitting of a window to the screen. The lock is taken by constructing
 * DataFolderLock and released by disposing it, and a refusal is a LaunchException that names the
 * holder.
 */
using SkiaSharp;

namespace Velmora.Desktop.Tests;

public sealed class StartingTests
{
    [Fact]
    public void A_second_game_on_a_held_folder_is_told_which_game_holds_it_and_is_shown_a_window()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // Held until the try block ends, so it is released before the finally block deletes
            // the folder.
            using var reading = new DataFolderLock(folder, "Velmora Reading");

            var refused = Assert.Throws<LaunchException>(() => new DataFolderLock(folder, "Velmora Math"));

            Assert.Equal($"Velmora Reading is already running with the data folder {folder}.", refused.Message);
            Assert.True(refused.ShowsWindow);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_folder_is_free_again_for_the_other_game_once_the_first_lets_go()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // Taken and released at once. The second lock must then succeed, and the refusal below
            // must name Velmora Math, not the earlier holder.
            new DataFolderLock(folder, "Velmora Reading").Dispose();
            using var maths = new DataFolderLock(folder, "Velmora Math");

            var refused = Assert.Throws<LaunchException>(() => new DataFolderLock(folder, "Velmora Reading"));

            Assert.StartsWith("Velmora Math is already running", refused.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The smaller of the two ratios scales both sides, and fractions are dropped. For 1920 by 1080
    /// in 1366 by 728 the ratios are 0.711 and 0.674, so the height decides and the width is 1920 ×
    /// 728 / 1080 = 1294.2, given as 1294. A window that fits is not enlarged, and a usable area of
    /// 0 by 0 leaves the size alone.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1400, 900, 1024, 768)] // fits: unchanged
    [InlineData(1024, 768, 1280, 680, 906, 680)] // too tall: shrunk, keeping the tablet shape
    [InlineData(1920, 1080, 1366, 728, 1294, 728)] // too tall and too wide
    [InlineData(1280, 720, 0, 0, 1280, 720)] // the system cannot tell
    public void A_window_larger_than_the_usable_area_shrinks_to_fit_and_keeps_its_shape(
        int width,
        int height,
        int usableWidth,
        int usableHeight,
        int fittedWidth,
        int fittedHeight
    ) =>
        Assert.Equal(
            new SKSizeI(fittedWidth, fittedHeight),
            WindowFit.Fit(new(width, height), new(usableWidth, usableHeight))
        );
}
