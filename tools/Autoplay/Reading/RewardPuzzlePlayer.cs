using Velmora.CorePlatform.Rewards;

namespace Velmora.Autoplay;

/// <summary>A child at the puzzle that a finished unit fills in, who waits for its buttons and taps one.</summary>
public static class RewardPuzzlePlayer
{
    extension(AppHost app)
    {
        /// <summary>The puzzle, once its last piece is in and its buttons can be pressed.</summary>
        internal RewardProgressView AwaitPuzzle()
        {
            app.RunUntil(
                () => app.World?.ProgressView is { IsNavigationShown: true },
                description: "the puzzle's buttons"
            );
            return app.World!.ProgressView!;
        }

        /// <summary>Leaves the puzzle for the map by its continue button.</summary>
        internal void ContinuePastPuzzle()
        {
            app.Tap(app.AwaitPuzzle().ContinueButton);
            app.AwaitMap();
        }
    }
}
