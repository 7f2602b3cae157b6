namespace CoinFrenzil.Game.Kit;

/// <summary>
/// A speech bubble: a body that holds the words, and a tail whose tip is the bubble's own place. Told what it speaks of, it
/// finds its own place beside that: on the side it would rather, else on another, and narrower and taller if it must, so that
/// it covers neither its subject nor text that is being read, and stays on the screen. Only the newest bubble shows at a time;
/// one that was there before waits, unseen, until the newer one has gone.
/// </summary>
public sealed partial class SpeechBubble : Component
{
    public const float Tail = 15;

    private const float Margin = 8;
    private const float LookAgainSeconds = 0.5f;
    private const float TailWidth = 34;

    /// <summary>How near the tail may come to a corner of the body.</summary>
    private const float Corner = 30;

    // What it costs to cover a point of each: of the subject, or off the screen; of a text; of a picture; of a control; of
    // painted words.
    private const float Off = 1000;
    private const float Read = 30;
    private const float Seen = 3;

    /// <summary>How much more it costs to cover what is read on the row of a list that a bubble speaks from.</summary>
    private const float OwnRow = 4;
    private const float Control = 1;
    private const float Painted = 0.5f;

    /// <summary>How much larger than its text a plate may be: a card that holds texts is no plate, but paper.</summary>
    private const float PlateToText = 2;

    /// <summary>The side of the largest picture that is seen as such, not as a background.</summary>
    private const float LargestPicture = 256;

    /// <summary>Where the kit's paper, frames and plates and the glows of effects are drawn from.</summary>
    private static readonly string[] DecorationFolders = ["Kit/", "Effects/"];

    /// <summary>How far from the middle of its subject's edge the tip may point, as a share of that edge.</summary>
    private const float TipReach = 0.375f;

    /// <summary>What it costs to point away from the middle of the subject, as the tail then says less clearly what it means.</summary>
    private const float Aside = 1500;

    /// <summary>What each step narrower costs, as words that wrap into more lines read less easily.</summary>
    private const float Narrowing = 3000;

    /// <summary>As many lines as a bubble may take when narrowed, unless its words took more at its widest.</summary>
    private const int FewLines = 4;

    /// <summary>How many lines more a taller column may take, where a bubble of fewer lines would cover what is read.</summary>
    private const int MoreLines = 2;

    private static readonly float[] Widths = [1, 0.85f, 0.7f, 0.55f, 0.4f];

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

    /// <summary>
    /// What else it speaks of, or must leave in sight, where that lies on the screen at the moment: the bubble covers these no
    /// more willingly than its subject.
    /// </summary>
    public Func<IEnumerable<Rect>> KeepsClear { get; set; } = () => [];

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
        Take(Best(subject, Surroundings()));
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
            var better = Best(subject, around);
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

    /// <summary>
    /// The place with the least in its way for words at their size; only where each such place covers something read or
    /// seen, a place clear of all that for the words in a taller column, of a line or two more; and only where that too covers
    /// something, one for smaller words, as a few words too long for the gap beside their subject need.
    /// </summary>
    private BubblePlace Best(Rect subject, IReadOnlyList<(Rect Area, float Weight)> around)
    {
        var chosen = Choose(subject, Side, share => SizeAt(share, Fit.AtSize), Room, around);
        if (!CoversShown(chosen, around))
            return chosen;
        foreach (var fit in (ReadOnlySpan<Fit>)[Fit.Taller, Fit.Smaller])
        {
            var other = Choose(subject, Side, share => SizeAt(share, fit), Room, around);
            if (!CoversShown(other, around))
                return other;
        }
        return chosen;
    }

    private static bool CoversShown(BubblePlace place, IReadOnlyList<(Rect Area, float Weight)> around) =>
        around.Any(item => item.Weight >= Seen && Overlap(BodyOf(place), item.Area) > 0);

    /// <summary>
    /// The body's size with its words wrapped to a share of its width; never narrower than splits one more word, makes the
    /// words smaller unless they may shrink, or takes more than a few lines and more than at its widest, as a column of a word
    /// or two on each line reads hardly at all, but for a taller column, which may take a line or two more.
    /// </summary>
    private Vector2 SizeAt(float share, Fit fit)
    {
        if (Words is not { Text.Length: > 0 } words)
            return Largest;

        var margins = padding ??= Largest - words.Owner.Size;
        var (used, height, lines, split, keepsSize) = TextInk.Extent(words.Text, Largest.X * share - margins.X, words.Style);
        var widest = TextInk.Extent(words.Text, Largest.X - margins.X, words.Style);
        var most = Math.Max(widest.Lines, FewLines) + (fit == Fit.Taller ? MoreLines : 0);
        if (share < 1 && ((!keepsSize && fit != Fit.Smaller) || split > widest.SplitWords || lines > most))
            return SizeAt(Widths.Last(wider => wider > share), fit);
        return new Vector2(
            MathF.Min(Largest.X * share, MathF.Max(used + margins.X, 2 * Corner + TailWidth)),
            MathF.Max(height + margins.Y, words.Style.Size + margins.Y));
    }

    /// <summary>How the words may fit a narrower body: at their size, in a taller column at their size, or smaller.</summary>
    private enum Fit
    {
        AtSize,
        Taller,
        Smaller,
    }

    /// <summary>The screen, within any list or other mask that clips the bubble on the sheet that it is drawn on.</summary>
    private Rect Room
    {
        get
        {
            var room = new Rect(new Vector2(Margin), new Vector2(Screen.Width, Screen.Height) - new Vector2(2 * Margin));
            for (var above = Owner.Parent; above is not null && above.FindComponent<Canvas>() is null; above = above.Parent)
            {
                if (above.FindComponent<Mask>() is not null)
                    room = Clip(room, OnScreen(above));
            }
            return room;
        }
    }
}
