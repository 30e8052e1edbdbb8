/*
 * Shows lives as a row of pineapples, lit for those left. SpawnLivesViews makes the row and
 * returns it; the caller keeps that list and passes it to the static methods, as no state is held
 * here.
 */
using Velmora.CorePlatform.Phonics;

namespace Velmora.Math.Activity;

/// <summary>The row of pineapples.</summary>
sealed class LivesView : Component
{
    public List<ProgressStarView> SpawnLivesViews(int livesCount)
    {
        List<ProgressStarView> views = [];
        for (var i = 0; i < livesCount; i++)
            views.Add(Object.CreateChild<ProgressStarView>(LivesDefines.Resources.PINEAPPLE_PROGRESS_VIEW));
        UpdateLivesViews(views, livesCount);
        return views;
    }

    public static void UpdateLivesViews(List<ProgressStarView> livesViews, int livesCount)
    {
        // With three views and two lives, indexes 0 and 1 are lit and 2 is not.
        foreach (var (index, view) in livesViews.Index())
            Lightable.SetLit(view, index < livesCount);
        // Logs once for each life without a view: five lives on three views give two warnings.
        for (var life = livesViews.Count; life < livesCount; life++)
            Log.Warning("livesCount is out of range of livesViews");
    }

    public static void HideShowLivesViews(bool isShown, List<ProgressStarView> livesViews, int livesCount)
    {
        foreach (var view in livesViews)
            Lightable.HideShow(view, isShown);
        if (isShown)
            UpdateLivesViews(livesViews, livesCount);
    }

    [Template(LivesDefines.Resources.PINEAPPLE_PROGRESS_VIEW)]
    static SceneObject Pineapple() =>
        ProgressStarView.Of(
            Kit.Picture("ui/pineapple-empty").Sized(86, 120),
            Kit.Picture("ui/pineapple").Sized(86, 120)
        );
}
