/*
 * Names the active, unhidden scene objects in one comma-separated line.
 */
namespace Velmora.Autoplay;

public partial class HeadlessHost
{
    public string DescribeScreen() =>
        string.Join(", ", Scene.ActiveObjects().Where(found => !found.Hidden).Select(found => found.Name));
}
