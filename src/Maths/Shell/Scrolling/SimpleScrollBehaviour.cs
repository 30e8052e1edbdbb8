using Velmora.CorePlatform.World;

namespace Velmora.Math.Utils;

/// <summary>A pager that only jumps: a move that is not instant leaves the row where it is.</summary>
sealed class SimpleScrollBehaviour : PagedScroller
{
    public required ScrollView scrollView;

    protected override ScrollView View => scrollView;
}
