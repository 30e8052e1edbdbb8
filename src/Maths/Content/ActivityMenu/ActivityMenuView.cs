/*
 * Shows a lesson's menu: its title, level and vehicle, and the button layout that suits its number
 * of items. Initialize must run before Show, because it creates the vehicle's controller and
 * chooses ButtonsView, and both are null until then. Show then starts the vehicle's animation and
 * the buttons' appearance together. A separate component, ActivityMenuTabsScaler, fits the tabs to
 * the screen's width.
 */
using Velmora.Math.Content;
using Velmora.Math.Lessons;
using static Velmora.Math.ActivityMenu.ActivityMenuDefines.Animation;

namespace Velmora.Math.ActivityMenu;

sealed class ActivityMenuView : Component, IHierarchyBehaviour<VLMLessonDefinition>
{
    /// <summary>A buttons view that is laid out for a lesson of so many items.</summary>
    public sealed record MenuPageActivitiesCountView(int SupportedActivitiesCount, ActivityMenuButtonsView? View);

    public required Button backButton;

    /// <summary>For a lesson that none of <see cref="specificButtonViews"/> suits.</summary>
    public required ActivityMenuButtonsView buttonsView;
    /// <summary>
    /// When this is empty, each lesson uses buttonsView.
    /// </summary>
    public MenuPageActivitiesCountView[] specificButtonViews = [];
    public required SceneObject boatHolder;
    public required Label coconutsText;
    public required Label title;
    public required Label lessonNumber;
    public required Guide guide;

    ActivityAnimController activityAnimController = null!;

    public Button BackButton => backButton;
    public ActivityMenuButtonsView ButtonsView { get; private set; } = null!;
    public Label CoconutsText => coconutsText;

    public void Initialize(VLMLessonDefinition lesson)
    {
        CreateBoat(lesson.Identifier);
        title.Text = lesson.Label;
        lessonNumber.Text = $"{lesson.Level}";

        var count = lesson.OrderedPlayableContent.Length;
        // An exact match is needed: with entries for 1 to 10, a lesson of 12 items gets
        // buttonsView. An entry without a view counts as no match.
        ButtonsView =
            Array
                .Find(specificButtonViews, entry => entry.SupportedActivitiesCount == count && entry.View is not null)
                ?.View
            ?? buttonsView;
        // The fallback is appended so that it too is switched off when a specific layout wins,
        // which leaves just the chosen one active.
        foreach (var view in specificButtonViews.Select(entry => entry.View).Append(buttonsView))
            view?.Object.Active = view == ButtonsView;
    }

    /// <summary>
    /// The suffix selects the "*_Boat" template in Vehicles, which finds the lesson's place from
    /// the identifier before it.
    /// </summary>
    public void CreateBoat(string identifier) =>
        activityAnimController = boatHolder.CreateChild<ActivityAnimController>($"{identifier}_Boat");

    /// <summary>
    /// The vehicle appears once and then idles in a loop. The returned task follows the buttons
    /// alone, so awaiting it doesn't wait for the vehicle.
    /// </summary>
    public Task Show(int numberOfActivities)
    {
        activityAnimController.QueueAnimation(
            new(
                new(APPEAR_ANIMATION, APPEAR_SKELETON_ANIMATION),
                new(IDLE_ANIMATION, IDLE_SKELETON_ANIMATION, IsLooping: true)
            )
        );
        activityAnimController.PlayCardAnimation();
        return ButtonsView.PlayAppearAnimation(numberOfActivities);
    }

    public Task Hide() => Task.CompletedTask;
}

/// <summary>Sizes and places a menu's tabs by the width of the screen.</summary>
sealed class ActivityMenuTabsScaler : Component
{
    const float widthToScaleSlope = 0.000625f;
    const float widthToScaleShift = 139.4f;
    const float scaleToYSlope = -4.2857141f;
    const float scaleToYShift = 550;
    const float resolutionMax = 950;

    float? lastScreenWidth;

    protected override void OnFrame()
    {
        // The null at the start makes the first frame set the layout. After that, work is done
        // just when the width changes.
        if (lastScreenWidth == Screen.Width)
            return;
        lastScreenWidth = Screen.Width;
        var scale = widthToScaleSlope * float.Min(Screen.Width, resolutionMax) + widthToScaleShift;
        Transform.LocalScale = Transform.LocalScale with { X = scale, Y = scale };
        Transform.LocalPosition = Transform.LocalPosition with { Y = scaleToYShift + scaleToYSlope * scale };
        Log.Info("scaling");
    }
}
