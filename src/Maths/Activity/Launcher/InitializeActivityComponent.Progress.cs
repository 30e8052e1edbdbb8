using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity;

namespace Velmora.Math.Core;

/// <summary>Plays the maths activity of a scene that has no menus and no account, with its stars and localised texts.</summary>
sealed class InitializeActivityComponent : ProgressStars
{
    public bool useAutoAssignAbstractActivity;
    public VLMAbstractActivity? abstractActivity;
    public required VLMActivityConfig config;
    public required SceneObject fakeHelpButton;

    /// <summary>The number of insertions, deletions and substitutions that turn one text into the other.</summary>
    public static int CompareStringSimilarity(string s, string t)
    {
        int[] row = [.. Enumerable.Range(0, t.Length + 1)];
        foreach (var letter in s)
        {
            var diagonal = row[0]++;
            for (var j = 1; j <= t.Length; j++)
            {
                var substituted = diagonal + (letter == t[j - 1] ? 0 : 1);
                diagonal = row[j];
                row[j] = int.Min(substituted, int.Min(row[j], row[j - 1]) + 1);
            }
        }
        return row[^1];
    }

    /// <summary>Leaves active only the activity for this kind of config whose name is nearest to the config's key.</summary>
    public static VLMAbstractActivity? FindActivityForConfig(VLMActivityConfig config)
    {
        foreach (var activity in Scene.FindAll<VLMAbstractActivity>())
            activity.Object.Active = false;
        var key = config.GetActivityToLoadPath();
        var chosen = Scene
            .FindAll<VLMAbstractActivity>(includeInactive: true)
            .Where(activity => activity.GetActivityConfigType() == config.GetType())
            .Reverse()
            .MinBy(activity => CompareStringSimilarity(activity.Object.Name, key));
        chosen?.Object.Active = true;
        return chosen;
    }

    public void CheckAndAssignActivityForConfig()
    {
        if (useAutoAssignAbstractActivity)
            abstractActivity = FindActivityForConfig(config);
    }

    protected override void OnFirstFrame()
    {
        // First, because an activity may look its questions' texts up while it initialises.
        Localiser.Initialise(LocalisationDefines.TABLE_PATH, LocalisationDefines.DEFAULT_CULTURE);
        var activity = abstractActivity ?? Scene.FindAll<VLMAbstractActivity>().First();
        activity.Initialize(config, isReview: false);
        activity.OnProgress += SetProgressTarget;
        activity.OnRecapStart += DisableProgress;
        activity.OnComplete += DisableProgress;
        SetProgressLength(activity.QuestionCount);
        activity.SetHelpButton(fakeHelpButton);
        activity.Begin();
    }
}
