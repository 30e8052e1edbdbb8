namespace Velmora.CorePlatform.Activity.Review;

/// <summary>One kind of game that a chain can play: the game to make, the kind it plays, and what it shows beside it.</summary>
sealed class MultiActivityListItem
{
    public required Template abstractActivity;
    public ActivityType activityType;
    public SceneObject[] activityProps = [];

    public Template AbstractActivity => abstractActivity;
    public ActivityType ActivityType => activityType;
    public SceneObject[] ActivityProps => activityProps;
}
