namespace CoinFrenzil.Game.Kit;

/// <summary>
/// A speech bubble: a body that holds the words, and a tail whose tip is the bubble's own place. Told what it speaks of, it
/// finds its own place beside that: on the side it would rather, else on another, and narrower and taller if it must, so that
/// it covers neither its subject nor text that is being read, and stays on the screen. Only the newest bubble shows at a time;
/// one that was there before waits, unseen, until the newer one has gone.
/// </summary>
public sealed class SpeechBubble : Component
{
    public const float Tail = 15;

    private const float Margin = 8;
    private const float LookAgainSeconds = 0.5f;
    private const float TailWidth = 34;

    /// <summary>How near the tail may come to a corner of the body.</summary>
    private const float Corner = 30;

    // What it costs to cover a point of each: of the subject, or off the screen; of a text; of a control; of painted words.
    private const float Off = 1000;
    private const float Read = 30;
    private const float Control = 1;
    private const float Painted = 0.5f;

    /// <summary>What each step narrower costs, as words that wrap into more lines read less easily.</summary>
    private const float Narrowing = 3000;

    private static readonly float[] Widths = [1, 0.85f, 0.7f, 0.55f];

    private CanvasGroup? fade;
    private BubblePlace place;
    private double lookAgainAt;
    private Vector2? padding;
    private bool isDue;

    public required Image Body { get; init; }

    public required Image Tip { get; init; }

    /// <summary>The body's size as laid out, which is the largest it takes.</summary>
    public required Vector2 Largest { get; init; }

    public required Side Side { get; set; }

    /// <summary>What the bubble speaks of, if it places itself beside it each time it shows.</summary>
    public SceneObject? About { get; set; }

    /// <summary>What steps aside while the bubble shows, and so is not in its way.</summary>
    public IReadOnlyList<SceneObject> Displaces { get; set; } = [];

    /// <summary>Where on the screen what it speaks of lay when it last placed itself.</summary>
    public Rect? Subject { get; private set; }

    /// <summary>The bubbles shown, oldest first.</summary>
    private static List<SpeechBubble> Shown => PerApp.Lazy<List<SpeechBubble>>();

    /// <summary>Its only words, if it holds nothing else; those it fits itself to.</summary>
    private Label? Words => Body.Owner.Children is [var only] ? only.FindComponent<Label>() : null;

    /// <summary>The rectangle of its body on the screen.</summary>
    public Rect Area => OnScreen(Body.Owner);

    /// <summary>Lays out the body and tail for a side, with the body so far along that side from the tip.</summary>
    public void Shape(Side side, Vector2 size, float slide)
    {
        Side = side;
        var (away, across, angle) = Directions(side);
        if (Words is { } words)
        {
            padding ??= Largest - words.Owner.Size;
            words.Owner.Size = size - padding.Value;
        }
        Body.Owner.Size = size;
        Body.Owner.LocalPosition = new Vector3(away * (size / 2 + new Vector2(Tail)) + across * slide, 0);
        Tip.Owner.LocalPosition = new Vector3(away * 11, 0);
        Tip.Owner.LocalAngle = angle;
    }

    /// <summary>Places the bubble beside a rectangle of the screen, with regard to what is shown around it.</summary>
    public void PlaceBeside(Rect subject)
    {
        Subject = subject;
        Take(Choose(subject, Side, SizeAt, Room, Surroundings()));
    }

    /// <summary>
    /// The place with the least in its way, each thing in the way counted by its area and weight; of equals, the widest,
    /// then the first on the preferred side.
    /// </summary>
    public static BubblePlace Choose(
        Rect subject, Side rather, Func<float, Vector2> sizeAt, Rect room, IReadOnlyList<(Rect Area, float Weight)> around)
    {
        BubblePlace best = default;
        var least = float.MaxValue;
        for (var narrower = 0; narrower < Widths.Length; narrower++)
        {
            var size = sizeAt(Widths[narrower]);
            foreach (var side in SidesFrom(rather, subject, room))
            {
                foreach (var place in Slides(subject, side, size, room))
                {
                    var cost = Cost(place, subject, room, around) + Narrowing * narrower;
                    if (cost < least)
                        (best, least) = (place, cost);
                    if (least == 0)
                        return best;
                }
            }
        }
        return best;
    }

    /// <summary>The rectangle of the body of a bubble placed so.</summary>
    public static Rect BodyOf(BubblePlace place)
    {
        var (away, across, _) = Directions(place.Side);
        return Rect.Around(place.Tip + away * (place.Size / 2 + new Vector2(Tail)) + across * place.Slide, place.Size);
    }

    /// <summary>An object's rectangle as it stands on the screen; for a mere group, the one around what it shows.</summary>
    public static Rect OnScreen(SceneObject item)
    {
        if (item.Size == Vector2.Zero)
        {
            var parts = item.Children.Where(child => child.IsShown).Select(OnScreen).Where(part => part.Size != Vector2.Zero).ToList();
            return parts.Count == 0 ? new Rect(item.Position.AsVector2(), Vector2.Zero) : parts.Aggregate(Union);
        }
        return OnScreen(item, Rect.Of(item));
    }

    private static Rect OnScreen(SceneObject item, Rect local)
    {
        Span<Vector2> corners = [local.Min, local.Max, new(local.Min.X, local.Max.Y), new(local.Max.X, local.Min.Y)];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var point = item.ToWorld(new Vector3(corner, 0)).AsVector2();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new Rect(min, max - min);
    }

    private static Rect Union(Rect a, Rect b)
    {
        var min = Vector2.Min(a.Min, b.Min);
        return new Rect(min, Vector2.Max(a.Max, b.Max) - min);
    }

    public static float Overlap(Rect a, Rect b)
    {
        var size = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        return size.X > 0 && size.Y > 0 ? size.X * size.Y : 0;
    }

    protected override void OnEnabled()
    {
        Shown.Remove(this);
        Shown.Add(this);
        isDue = About is not null;
    }

    protected override void OnDisabled() => Shown.Remove(this);

    /// <summary>
    /// Waits until the words of the moment are in, which those who show a bubble often give it after. While it shows, it looks
    /// around now and then, and moves if something has come into its way.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (isDue && About is { IsDestroyed: false } about)
            PlaceBeside(OnScreen(about));
        else if (Subject is { } subject && Time.RealElapsed > lookAgainAt)
        {
            var around = Surroundings();
            var better = Choose(subject, Side, SizeAt, Room, around);
            if (Cost(better, subject, Room, around) + Narrowing < Cost(place, subject, Room, around))
                Take(better);
        }
        isDue = false;
        fade ??= Owner.Get<CanvasGroup>();
        fade.Alpha = Shown.Count > 0 && Shown[^1] == this ? 1 : 0;
    }

    /// <summary>Sets the place at once, for a bubble that is asked to speak now.</summary>
    internal void PlaceNow(Rect subject)
    {
        isDue = false;
        Shown.Remove(this);
        Shown.Add(this);
        PlaceBeside(subject);
    }

    private void Take(BubblePlace chosen)
    {
        place = chosen;
        lookAgainAt = Time.RealElapsed + LookAgainSeconds;
        Owner.Position = new Vector3(chosen.Tip, Owner.Position.Z);
        Shape(chosen.Side, chosen.Size, chosen.Slide);
    }

    private Vector2 SizeAt(float share)
    {
        if (Words is not { Text.Length: > 0 } words)
            return Largest;

        var margins = padding ??= Largest - words.Owner.Size;
        var (used, height) = TextInk.Extent(words.Text, Largest.X * share - margins.X, words.Style);
        return new Vector2(
            MathF.Min(Largest.X * share, MathF.Max(used + margins.X, 2 * Corner + TailWidth)),
            MathF.Max(height + margins.Y, words.Style.Size + margins.Y));
    }

    private static Rect Room => new(new Vector2(Margin), new Vector2(Screen.Width, Screen.Height) - new Vector2(2 * Margin));

    /// <summary>
    /// The texts and controls around the bubble, by how much it matters to cover them: on a popup, those of the popup;
    /// elsewhere, all that is not under a popup. Texts of the interface are read; those painted on the scenery, less so; and
    /// the words on a control are a part of the control.
    /// </summary>
    private List<(Rect Area, float Weight)> Surroundings()
    {
        var host = Owner.Parent?.FindAbove<Canvas>();
        while (host?.Owner.FindComponent<Hint>() is not null)
            host = host.Owner.Parent?.FindAbove<Canvas>();
        var onPopup = host is { Order: >= Layer.Popup };
        var items = onPopup ? host!.Owner.Tree() : Scene.Roots.SelectMany(root => root.Tree())
            .Where(item => item.FindAbove<Canvas>() is { Order: < Layer.Popup });

        List<(Rect, float)> around = [];
        foreach (var item in items)
        {
            if (!item.IsShown || item.FindAbove<SpeechBubble>() is not null || IsFaded(item) || Displaces.Any(gone => IsUnder(item, gone)))
                continue;
            if (item.FindComponent<Label>() is { IsRunning: true, Text.Length: > 0, Alpha: > 0 } label)
                Add(item, TextInk.Of(label.Text, Rect.Of(item), label.Style), WeightOf(label));
            else if (item.FindComponent<Button>() is { IsRunning: true } && item.Size.X is > 0 and < 600)
                Add(item, Rect.Of(item), Control);
        }
        return around;

        void Add(SceneObject item, Rect local, float weight)
        {
            var area = OnScreen(item, local);
            if (area.Size.X <= 0 || area.Size.Y <= 0)
                return;
            for (var above = item.Parent; above is not null; above = above.Parent)
            {
                if (above.FindComponent<Mask>() is not null)
                    area = Clip(area, OnScreen(above));
            }
            if (area.Size.X > 1 && area.Size.Y > 1)
                around.Add((area, weight));
        }
    }

    /// <summary>How much it matters to cover a text: one that is read, one on a control, or one painted on the scenery.</summary>
    public static float WeightOf(Label label) =>
        label.Owner.FindAbove<Button>() is not null ? Control : label.Owner.FindAbove<Canvas>() is { Order: >= Layer.Hud } ? Read : Painted;

    private static bool IsUnder(SceneObject item, SceneObject above)
    {
        for (var at = item; at is not null; at = at.Parent)
        {
            if (at == above)
                return true;
        }
        return false;
    }

    private static bool IsFaded(SceneObject item)
    {
        for (var above = item; above is not null; above = above.Parent)
        {
            if (above.FindComponent<CanvasGroup>() is { Alpha: <= 0 } || above.LocalScale.X == 0 || above.LocalScale.Y == 0)
                return true;
        }
        return false;
    }

    private static Rect Clip(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(a.Max, b.Max) - min, Vector2.Zero));
    }

    private static float Cost(BubblePlace place, Rect subject, Rect room, IReadOnlyList<(Rect Area, float Weight)> around)
    {
        var body = BodyOf(place);
        var cost = Off * MathF.Max(body.Size.X * body.Size.Y - Overlap(body, room), 0) + Off * Overlap(body, subject);
        // A text that is partly hidden is no more read than one wholly hidden, so it costs as much.
        foreach (var (area, weight) in around)
        {
            var hidden = Overlap(body, area);
            cost += weight * (weight == Read && hidden > 0 ? area.Size.X * area.Size.Y : hidden);
        }
        return cost;
    }

    /// <summary>The preferred side, the opposite one, then the two others, the roomier first.</summary>
    private static IEnumerable<Side> SidesFrom(Side rather, Rect subject, Rect room)
    {
        yield return rather;
        yield return Opposite(rather);
        var centre = subject.Centre - room.Centre;
        if (rather is Side.Down or Side.Up)
        {
            yield return centre.X > 0 ? Side.Right : Side.Left;
            yield return centre.X > 0 ? Side.Left : Side.Right;
        }
        else
        {
            yield return centre.Y > 0 ? Side.Up : Side.Down;
            yield return centre.Y > 0 ? Side.Down : Side.Up;
        }
    }

    private static Side Opposite(Side side) => side switch
    {
        Side.Down => Side.Up,
        Side.Up => Side.Down,
        Side.Left => Side.Right,
        _ => Side.Left,
    };

    /// <summary>The tip at the middle of the subject's edge, and the body slid along it, nearest the middle first.</summary>
    private static IEnumerable<BubblePlace> Slides(Rect subject, Side side, Vector2 size, Rect room)
    {
        var (away, across, _) = Directions(side);
        var edge = subject.Centre + away * (subject.Size / 2);
        var tip = new Vector2(
            across.X != 0 ? Math.Clamp(edge.X, room.Min.X + Corner, room.Max.X - Corner) : edge.X,
            across.Y != 0 ? Math.Clamp(edge.Y, room.Min.Y + Corner, room.Max.Y - Corner) : edge.Y);
        var along = Vector2.Dot(size, Vector2.Abs(across));
        var most = MathF.Max(along / 2 - Corner, 0);
        var at = Vector2.Dot(tip, across);
        var (low, high) = (Vector2.Dot(room.Min, across), Vector2.Dot(room.Max, across));
        if (low > high)
            (low, high) = (high, low);
        var fits = Math.Clamp(Math.Clamp(at, low + along / 2, high - along / 2) - at, -most, most);

        List<float> slides = [0, fits];
        for (var step = 1; step <= 4; step++)
            slides.AddRange([most * step / 4, -most * step / 4]);
        foreach (var slide in slides.Distinct().OrderBy(slide => MathF.Abs(slide - fits)))
            yield return new BubblePlace(side, tip, size, slide);
    }

    /// <summary>From the tip to the body, along the body's edge, and the turn of the tail.</summary>
    private static (Vector2 Away, Vector2 Across, float Angle) Directions(Side side) => side switch
    {
        Side.Left => (Vector2.UnitX, Vector2.UnitY, -90),
        Side.Right => (-Vector2.UnitX, Vector2.UnitY, 90),
        Side.Up => (-Vector2.UnitY, Vector2.UnitX, 180),
        _ => (Vector2.UnitY, Vector2.UnitX, 0),
    };
}

/// <summary>Where a bubble goes: its tip, the side that the tip points to, its body's size and how far the body is slid.</summary>
public readonly record struct BubblePlace(Side Side, Vector2 Tip, Vector2 Size, float Slide);
