/*
 * Takes over when the game raises its own OnComplete, which StartGame ties to Completed. The
 * playlist decides the ending, and each ending passes its outcome on only when its own screen
 * reports back. The creator therefore hears of a finished game after that screen.
 */
using Velmora.CorePlatform.Activity.Celebration;

namespace Velmora.CorePlatform.Activity;

// What follows a finished game: the celebration, or the short screen between two items of a playlist.
sealed partial class ActivityState
{
    void Completed()
    {
        activityView.BackButton.Object.Active = false;
        activityView.HelpButton.Object.Active = false;
        // The last item is matched by identifier, not by position: in a playlist A, B, A the first
        // A celebrates too.
        if (BaseSingleton.Get().Playlist.GetPlaylist() is not { } playlist)
            Celebrate(() => OnComplete?.Invoke());
        else if (playlist.OrderedPlayableContent.LastOrDefault()?.Identifier == activityConfig!.Identifier)
            Celebrate(() => OnCompletedPlaylistContent?.Invoke());
        else
        {
            var between = Object.CreateChild<GameCompleteView>(GameCompleteView.Path);
            var stage = activity.Object.FindInChildren<Stage>();
            between.finishedTask = stage?.task;
            stage?.guide.Cheer();
            between.OnComplete += () => OnCompletedPlaylistContent?.Invoke();
        }
    }

    void Celebrate(Action outcome)
    {
        activity.Object.Active = false;
        var celebration = Object.CreateChild<ActivityCelebrationController>();
        celebration.SetCorrectImage(activityConfig);
        celebration.OnContinue += outcome;
    }
}
