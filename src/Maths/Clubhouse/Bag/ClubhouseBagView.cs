/*
 * Gives ClubhouseBagState direct access to the parts of the screen that it paints, fills, wires up
 * and plays; BagTemplates.View sets them all.
 */
namespace Velmora.Math.Clubhouse;

sealed class ClubhouseBagView : Component
{
    public required Button BackButton { get; init; }
    public required SceneObject UIPanelsContainer { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required Image LeftWall { get; init; }
    public required Image RightWall { get; init; }
    public required Image BackWall { get; init; }

    /// <summary>Holds the line that explains the bag.</summary>
    public required AudioSource Voice { get; init; }
}
