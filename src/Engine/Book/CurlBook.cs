namespace Velmora.Engine;

/// <summary>One leaf of a book: what is seen on the right while it lies there, and what is seen on the left after it has turned.</summary>
public sealed class Paper
{
    public SceneObject? Front { get; set; }
    public SceneObject? Back { get; set; }
}

/// <summary>
/// A book lying open over its object's rectangle, its spine down the middle. The papers before <see cref="CurrentPaper"/>
/// lie on the left, the rest on the right. A paper turns by curling round a roll that runs from its free edge to the
/// spine: the part past the roll shows its back, and a soft shadow falls on the page that it uncovers. A drag that
/// starts near a page's free edge bends the paper under the finger; the <see cref="PageTurner"/> turns one by itself.
/// </summary>
public sealed class CurlBook : Component
{
    /// <summary>The share of a page, from its free edge, where a drag takes hold of it.</summary>
    public const float EdgeShare = 0.35f;

    /// <summary>
    /// How far a let-go drag must have turned the paper to turn it the rest of the way: by then its edge, which stays
    /// under the finger, has come a little over half way to the spine.
    /// </summary>
    public const float TurnsFrom = 0.5f;

    const int CurlStrips = 20;
    const float RollShare = 0.2f;
    const float Lift = 0.04f;

    Paper[] papers = [];
    CurlView? view;
    int current;
    int turning = -1;
    int direction;
    float progress;
    float target;
    bool isHeld;

    /// <summary>Every paper, front to back. Setting them lays each paper's front on the right half and its back on the left.</summary>
    public Paper[] Papers
    {
        get => papers;
        set
        {
            papers = value;
            foreach (var paper in papers)
            {
                Lay(paper.Front, right: true);
                Lay(paper.Back, right: false);
            }
            (turning, isHeld) = (-1, false);
            current = int.Min(current, papers.Length);
            View.Object.BringToFront();
            LayPages();
        }
    }

    public int FirstFlippablePaper { get; set; }
    public int LastFlippablePaper { get; set; }

    /// <summary>
    /// The paper lying on the right, or the number of papers when all have been turned. It counts a paper turning
    /// forward as turned from the moment it is asked to turn, and one turning back once it has landed.
    /// </summary>
    /// <remarks>Setting it stops any turn.</remarks>
    public int CurrentPaper
    {
        get => current;
        set
        {
            current = int.Clamp(value, 0, papers.Length);
            turning = -1;
            isHeld = false;
            LayPages();
        }
    }

    /// <summary>The seconds that a turn takes, or the rest of one that a drag has begun.</summary>
    public float PageFlipTime { get; set; } = 0.7f;

    public bool IsTurning => turning >= 0;

    /// <summary>The paper that is turning, or none.</summary>
    public Paper? TurningPaper => turning >= 0 && turning < papers.Length ? papers[turning] : null;

    /// <summary>Whether the turning paper goes from the right to the left.</summary>
    public bool IsTurningForward => IsTurning && direction > 0;

    /// <summary>How far the turning paper has gone, from 0 to 1.</summary>
    public float Progress => progress;

    /// <summary>A drag has let go of a paper far enough to turn it: true when it was turning forward.</summary>
    /// <remarks>With nobody listening, the book turns it itself; a listener asks the <see cref="PageTurner"/> to.</remarks>
    public event Action<bool>? DragReleased;

    /// <summary>A finger has taken hold of a paper to turn it: true when it is turning forward.</summary>
    public event Action<bool>? DragBegan;

    public bool CanTurnForward =>
        CurrentPaper < papers.Length && CurrentPaper >= FirstFlippablePaper && CurrentPaper <= LastFlippablePaper;

    public bool CanTurnBack =>
        CurrentPaper - 1 >= FirstFlippablePaper && CurrentPaper - 1 <= LastFlippablePaper && CurrentPaper > 0;

    /// <summary>Starts turning the paper on the right over to the left. False while a turn runs or when none is left.</summary>
    public bool TurnForward() => Request(+1);

    /// <summary>Starts turning the paper on the left back to the right. False while a turn runs or when none is left.</summary>
    public bool TurnBack() => Request(-1);

    /// <summary>Holds the next paper in one direction bent at a point of its turn, as a finger does.</summary>
    public bool Bend(bool forward, float at)
    {
        var step = forward ? 1 : -1;
        if (!IsTurning)
        {
            if (!(forward ? CanTurnForward : CanTurnBack))
                return false;
            Begin(forward ? CurrentPaper : CurrentPaper - 1, step);
        }
        else if (!isHeld || direction != step)
            return false;
        isHeld = true;
        progress = target = Numeric.Clamp01(at);
        return true;
    }

    /// <summary>Lets go of a bent paper: it turns the rest of the way, or falls back where it lay.</summary>
    public void LetGo()
    {
        if (!isHeld)
            return;
        if (progress < TurnsFrom)
        {
            isHeld = false;
            target = 0;
        }
        else if (DragReleased is { } released)
            released(direction > 0);
        else
            Request(direction);
    }

    CurlView View
    {
        get
        {
            if (view is { } made && made.IsAlive())
                return made;
            var curl = new SceneObject("Curl");
            curl.SetParent(Object, keepWorld: false);
            curl.Transform.AnchorMin = Vector2.Zero;
            curl.Transform.AnchorMax = Vector2.One;
            return view = curl.Add(new CurlView { Book = this, ReceivesPointer = true });
        }
    }

    protected override void OnCreated() => _ = View;

    protected override void OnFrame()
    {
        if (!IsTurning || isHeld)
            return;
        var step = Clock.Delta / float.Max(PageFlipTime, 0.01f);
        progress = target > progress ? float.Min(target, progress + step) : float.Max(target, progress - step);
        if (progress != target)
            return;
        if (direction < 0 && target == 1)
            current--;
        turning = -1;
        LayPages();
    }

    bool Request(int step)
    {
        if (IsTurning && !(isHeld && direction == step))
            return false;
        if (!IsTurning && !(step > 0 ? CanTurnForward : CanTurnBack))
            return false;
        if (!IsTurning)
            Begin(step > 0 ? CurrentPaper : CurrentPaper - 1, step);
        isHeld = false;
        target = 1;
        // A paper going forward is counted as turned at once; one going back only once it lies on the right.
        if (step > 0)
            current++;
        return true;
    }

    void Begin(int paper, int step)
    {
        (turning, direction, progress, target) = (paper, step, 0, 0);
        LayPages();
    }

    /// <summary>Shows the pages that lie flat, and hides the turning paper's, which the curl draws.</summary>
    void LayPages()
    {
        var (left, right) = IsTurning ? (turning - 1, turning + 1) : (CurrentPaper - 1, CurrentPaper);
        for (var i = 0; i < papers.Length; i++)
        {
            Show(papers[i].Front, i == right || i == turning, i != turning);
            Show(papers[i].Back, i == left || i == turning, i != turning);
        }
    }

    static void Show(SceneObject? side, bool active, bool flat)
    {
        if (side is null || !side.IsAlive())
            return;
        side.Active = active;
        side.FindOrAdd<CanvasGroup>().Alpha = flat ? 1 : 0;
    }

    static void Lay(SceneObject? side, bool right)
    {
        if (side is null)
            return;
        side.Transform.AnchorMin = new(right ? 0.5f : 0, 0);
        side.Transform.AnchorMax = new(right ? 1 : 0.5f, 1);
        side.Transform.ExtraSize = Vector2.Zero;
        side.Transform.AnchoredPosition = Vector2.Zero;
        side.Transform.Pivot = new(0.5f, 0.5f);
    }

    /// <summary>Draws the turning paper in strips bent round the roll, over the pages that lie flat.</summary>
    sealed class CurlView : Graphic, IHandlesDrag
    {
        readonly List<Graphic> front = [];
        readonly List<Graphic> back = [];
        readonly List<Matrix3x2> frontPlaces = [];
        readonly List<Matrix3x2> backPlaces = [];
        Picture? shadow;

        public CurlBook Book { get; init; } = null!;

        public void OnDragStart(PointerEvent pointer)
        {
            if (!CanvasGroup.AllowsInteraction(Object))
                return;
            var area = Bounds;
            var (spine, width) = (area.Center.X, area.Width / 2);
            // Where the finger went down, not where it has moved to by the time it counts as a drag.
            var x = ScreenSpace.ToLocal(Transform, pointer.PressPosition).X;
            bool? forward =
                x > spine + width * (1 - EdgeShare) ? true
                : x < spine - width * (1 - EdgeShare) ? false
                : null;
            if (forward is { } way && Book.Bend(way, 0))
                Book.DragBegan?.Invoke(way);
        }

        public void OnDrag(PointerEvent pointer)
        {
            if (!Book.isHeld)
                return;
            var area = Bounds;
            var (spine, width) = (area.Center.X, area.Width / 2);
            var x = pointer.PositionIn(Transform).X - spine;
            // The free edge stays under the finger, from its own side to the other.
            var edge = float.Clamp(Book.direction > 0 ? x : -x, -width, width);
            Book.Bend(Book.direction > 0, TurnWithEdgeAt(edge, width));
        }

        /// <summary>How far the paper has turned when its free edge lies this far from the spine, past it when negative.</summary>
        /// <remarks>The edge only ever moves towards the other side as the paper turns, so halving the range finds it.</remarks>
        static float TurnWithEdgeAt(float edge, float width)
        {
            var (least, most) = (0f, 1f);
            for (var i = 0; i < 24; i++)
            {
                var u = (least + most) / 2;
                if (EdgeAt(u, width) > edge)
                    least = u;
                else
                    most = u;
            }
            return (least + most) / 2;
        }

        static float EdgeAt(float u, float width) => Bent(width, width * (1 - u), RollAt(u, width), out _, out _);

        /// <summary>The radius of the roll: wide while the paper is only lifted, none once it lies flat on the other side.</summary>
        static float RollAt(float u, float width) => width * RollShare * MathF.Sqrt(1 - u);

        public void OnDragEnd(PointerEvent pointer) => Book.LetGo();

        protected override void OnCreated() =>
            shadow = Engine.Picture.FromSvg(
                "curl-shadow",
                """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"><defs><linearGradient id="s"><stop offset="0" stop-color="#2a1a0a" stop-opacity="0.45"/><stop offset="1" stop-color="#2a1a0a" stop-opacity="0"/></linearGradient></defs><rect width="64" height="64" fill="url(#s)"/></svg>"""
            );

        protected internal override void Paint(Painter painter)
        {
            if (Book.turning is var paper and >= 0 && paper < Book.papers.Length)
                PaintCurl(painter, Book.papers[paper], Book.direction, Book.progress);
        }

        void PaintCurl(Painter painter, Paper paper, int step, float u)
        {
            var area = Bounds;
            var (spine, width) = (area.Center.X, area.Width / 2);
            Matrix3x2.Invert(Transform.ToWorld, out var toHere);
            Gather(paper.Front, toHere, front, frontPlaces);
            Gather(paper.Back, toHere, back, backPlaces);

            var flatTo = width * (1 - u);
            var roll = RollAt(u, width);
            var rollEnd = float.Min(width, flatTo + MathF.PI * roll);

            // The shadows lie on the flat pages, beyond the paper's farthest reach on either side.
            var (least, most) = (0f, 0f);
            for (var i = 0; i <= CurlStrips + 1; i++)
            {
                var x = step * Bent(StripEdge(i, flatTo, rollEnd, width), flatTo, roll, out _, out _);
                (least, most) = (float.Min(least, x), float.Max(most, x));
            }
            var depth = MathF.Sin(MathF.PI * u);
            PaintShadow(painter, spine + most, +1, width * 0.12f + roll, depth, area);
            PaintShadow(painter, spine + least, -1, width * 0.12f + roll, depth * 0.7f, area);

            for (var i = 0; i <= CurlStrips; i++)
            {
                var (from, to) = (StripEdge(i, flatTo, rollEnd, width), StripEdge(i + 1, flatTo, rollEnd, width));
                if (to - from < 0.01f)
                    continue;
                var x0 = step * Bent(from, flatTo, roll, out _, out _);
                var x1 = step * Bent(to, flatTo, roll, out _, out _);
                Bent((from + to) / 2, flatTo, roll, out var height, out var angle);
                var isFront = x1 > x0;
                // Lit from the front: a paper turned edge-on is at its darkest.
                var light = 0.62f + 0.38f * float.Abs(MathF.Cos(angle));
                painter.Shade = new Color(light, light, light, 1);
                var rise = area.Height * Lift * height / width;
                painter.CutTo(
                    new Rect(
                        spine + float.Min(x0, x1) - 0.6f,
                        area.Y - 1,
                        float.Abs(x1 - x0) + 1.2f,
                        area.Height + rise + 2
                    )
                );
                // Each strip shows the middle of its stretch of paper at the paper's own scale, so that the page's
                // bitmaps are copied as they are, never drawn again at a squeeze of their own; the strips are too
                // narrow for the cut to show. The roll's upper side stands a little higher, as it is nearer.
                var (paperMiddle, shownMiddle) = ((from + to) / 2, spine + (x0 + x1) / 2);
                var bend = isFront
                    ? Matrix3x2.CreateTranslation(shownMiddle - spine - paperMiddle, rise / 2)
                    : Matrix3x2.CreateTranslation(shownMiddle - spine + paperMiddle, rise / 2);
                var (graphics, places) = isFront ? (front, frontPlaces) : (back, backPlaces);
                for (var g = 0; g < graphics.Count; g++)
                {
                    painter.Outer = places[g] * bend;
                    painter.PaintOther(graphics[g]);
                }
            }
            painter.Outer = Matrix3x2.Identity;
            painter.Shade = Color.White;
        }

        void PaintShadow(Painter painter, float edge, int side, float width, float depth, Rect area)
        {
            if (shadow is null || depth <= 0.01f || float.Abs(edge - area.Center.X) < 1)
                return;
            var page =
                side > 0
                    ? new Rect(area.Center.X, area.Y, area.Width / 2, area.Height)
                    : new Rect(area.X, area.Y, area.Width / 2, area.Height);
            painter.CutTo(page);
            painter.Outer = Matrix3x2.Identity;
            painter.Shade = new Color(1, 1, 1, depth);
            painter.Local = side > 0 ? Matrix3x2.Identity : new Matrix3x2(-1, 0, 0, 1, 2 * edge, 0);
            painter.Draw(shadow, new Rect(edge, area.Y, width, area.Height), Color.White);
            painter.Local = Matrix3x2.Identity;
        }

        /// <summary>Where strip edge i lies along the paper: the flat part whole, the roll in even strips, the rest whole.</summary>
        static float StripEdge(int i, float flatTo, float rollEnd, float width) =>
            i == 0 ? 0
            : i == CurlStrips + 1 ? width
            : flatTo + (rollEnd - flatTo) * (i - 1) / (CurlStrips - 1);

        /// <summary>Where the point at a distance along the paper from the spine comes to lie, measured from the spine.</summary>
        static float Bent(float along, float flatTo, float roll, out float height, out float angle)
        {
            if (along <= flatTo || roll <= 0)
            {
                (height, angle) = along <= flatTo ? (0, 0) : (0, MathF.PI);
                return along <= flatTo ? along : 2 * flatTo - along;
            }
            var round = along - flatTo;
            if (round <= MathF.PI * roll)
            {
                angle = round / roll;
                height = roll * (1 - MathF.Cos(angle));
                return flatTo + roll * MathF.Sin(angle);
            }
            (height, angle) = (2 * roll, MathF.PI);
            return flatTo - (round - MathF.PI * roll);
        }

        /// <summary>Lists the graphics of one side of the paper, with the way from each one's space to this one's.</summary>
        static void Gather(SceneObject? side, in Matrix3x2 toHere, List<Graphic> graphics, List<Matrix3x2> places)
        {
            graphics.Clear();
            places.Clear();
            if (side is not null && side.IsAlive() && side.IsAwake)
                Walk(side, toHere, graphics, places);
        }

        static void Walk(SceneObject at, in Matrix3x2 toHere, List<Graphic> graphics, List<Matrix3x2> places)
        {
            if (!at.IsAwake)
                return;
            foreach (var component in at.ComponentSpan)
            {
                if (component.AsGraphic is { IsLive: true } graphic)
                {
                    graphics.Add(graphic);
                    places.Add(at.Transform.ToWorld * toHere);
                }
            }
            foreach (var child in at.ChildSpan)
                Walk(child, toHere, graphics, places);
        }
    }
}

/// <summary>Turns a <see cref="CurlBook"/>'s pages one at a time, as the arrow buttons ask.</summary>
public sealed class PageTurner : Component
{
    public CurlBook Book { get; set; } = null!;

    public float PageFlipTime
    {
        get => Book.PageFlipTime;
        set => Book.PageFlipTime = value;
    }

    /// <summary>Turns the page on the right over, unless a turn is running or no page is left there.</summary>
    public void TurnRightPage() => Book.TurnForward();

    /// <summary>Turns the page on the left back, unless a turn is running or no page is left there.</summary>
    public void TurnLeftPage() => Book.TurnBack();
}
