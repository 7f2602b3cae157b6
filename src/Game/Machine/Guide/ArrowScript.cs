namespace CoinFrenzil.Game.Machine;

/// <summary>A bobbing arrow over something on the table. When a guided piece is gone, it moves the guide on.</summary>
public sealed class ArrowScript : Component
{
    public const string TemplatePath = "Prefabs/UI/Arrows";

    private const float ScreenScale = Screen.Height / 800f;
    private const float LiftedAbove = 20;
    private const int up = 70;
    private const int down = 40;

    /// <summary>How far below its middle the arrow's tip is.</summary>
    private const float TipBelow = 40;

    private float delaytime;
    private float speed = 0.5f;

    public SceneObject? Target { get; private set; }

    public Vector2 Offset { get; private set; } = new(0, 50);

    /// <summary>
    /// Puts an arrow over the slot box or over a piece to be won: over the table and the spider that waits above it, so that
    /// its legs hide none of what the arrow says, and behind the rest of the display.
    /// </summary>
    public static SceneObject Show(Template arrows, SceneObject? target, bool isSlotBox)
    {
        var arrow = arrows.Spawn(PlayScene.Current.cvs_BaseMain);
        (arrow.Child("in").Active, arrow.Child("get").Active) = (isSlotBox, !isSlotBox);
        arrow.SiblingIndex = GardenScene.Current.SpiderModel.spiderMask.SiblingIndex + 1;
        arrow.Get<ArrowScript>().SetTarget(target);
        return arrow;
    }

    public void SetTarget(SceneObject? target)
    {
        Target = target;
        if (target is null or { IsDestroyed: true })
            Owner.Destroy();
        else
            PointAt(target);
    }

    protected override void OnFrame()
    {
        if (Target is null)
            return;

        if (Target.IsDestroyed)
        {
            AdvanceGuide(Target.Name);
            Owner.Destroy();
            return;
        }

        speed = Offset.Y > up ? -0.5f : Offset.Y < down ? 0.5f : speed;
        Offset += new Vector2(0, speed);
        PointAt(Target);
        delaytime += Time.Delta;
        if (Target.Position.Y > LiftedAbove && delaytime > 1)
            Owner.Destroy();
    }

    private static void AdvanceGuide(string targetName)
    {
        if (targetName.Contains(PieceName.Favo))
            Guide.Hear(GuideEvent.GuidedToyGone);
    }

    /// <summary>The part of the screen that a toy covers: the box around the points of the meshes that draw it.</summary>
    public static Rect ToyOnScreen(SceneObject toy) => SpeechBubble.MeshesOnScreen(toy);

    /// <summary>The part of the screen that a toy covers with the toys heaped on it, as one may land standing on another.</summary>
    public static Rect HeapOnScreen(SceneObject toy)
    {
        var heap = ToyOnScreen(toy);
        var others = Scene.FindAll<Body>().Select(body => body.Owner).Where(piece => piece != toy && IsToy(piece)).Select(ToyOnScreen).ToList();
        for (var grown = true; grown;)
        {
            grown = false;
            foreach (var other in others.Where(other => SpeechBubble.Overlap(heap, other) > 0 && SpeechBubble.Union(heap, other) != heap))
                (heap, grown) = (SpeechBubble.Union(heap, other), true);
        }
        return heap;
    }

    /// <summary>The toy under an arrow, with the arrow over it, where they stand on the screen, if an arrow points at one.</summary>
    public static Rect? GuidedToyOnScreen() =>
        Scene.FindAll<ArrowScript>().FirstOrDefault(arrow => arrow.Target is { IsDestroyed: false } target && IsToy(target)) is { } shown
            ? SpeechBubble.Union(HeapOnScreen(shown.Target!), SpeechBubble.OnScreen(shown.Owner))
            : null;

    private static bool IsToy(SceneObject piece) => piece.Name.Contains(PieceName.Favo);

    /// <summary>
    /// Over a piece, or with its tip at the lowest of its bob on the top of a toy and of any toy that stands on it, as a toy
    /// stands taller than it lies.
    /// </summary>
    private void PointAt(SceneObject target)
    {
        var at = Camera.Main!.WorldToScreen(target.Position);
        if (IsToy(target))
            at.Y = HeapOnScreen(target).Max.Y + TipBelow - down * ScreenScale;
        Owner.Position = new Vector3(at + Offset * ScreenScale, 0);
    }

    [Template(TemplatePath)]
    private static SceneObject Build() =>
        Ui.Group("arrow",
            Ui.Image("im_arrow", "Guide/arrow"),
            Ui.Label("in", ("UI", "Guide.In"), Look.Outlined.Sized(34), (0, 64), (220, 44)),
            Ui.Label("get", ("UI", "Guide.Get"), Look.Outlined.Sized(34), (0, 64), (220, 44)).Hidden())
        .With(new PopIn(), new ArrowScript());
}
