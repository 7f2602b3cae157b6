/*
 * Wraps a scene object so that its place, size, colour and picture can be read and set in one
 * spot, and keeps a record of touches by name. Init, run on creation, finds the graphic that
 * UIType names. Touches work in turns: DetectCollision enters a name, Touch marks it, and a later
 * DetectCollision reports it until the record is cleared.
 */
namespace CoinFrenzil.Game.Machine;

public enum UIType { None, Image, Text }

/// <summary>One picture or text of an overlay behind plain accessors, with a record of the others it has touched.</summary>
public sealed class SpriteBase : Component
{
    public UIType UIType { get; init; }

    public SceneObject RectTrans => Owner;

    public Image? Image { get; set; }

    public Label? Text { get; set; }

    /// <summary>For each name asked about, whether an object of that name has been touched since.</summary>
    public Dictionary<string, bool> CollisionInfo { get; set; } = [];

    public Vector2 Position
    {
        get => Owner.AnchoredPosition;
        set => Owner.AnchoredPosition = value;
    }

    public float Width => Owner.Size.X;

    public float Height => Owner.Size.Y;

    public Color TintColor
    {
        // Reading without a graphic throws, whereas the setter below then does nothing.
        get => Graphic?.Color ?? throw new InvalidOperationException("No UIType assign!");
        set => Graphic?.Color = value;
    }

    public float Opacity
    {
        get => TintColor.A;
        set => Graphic?.Alpha = value;
    }

    public bool Visible
    {
        get => Owner.Active;
        set => Owner.Active = value;
    }

    public float Scale
    {
        get => Owner.LocalScale.X;
        set => Owner.LocalScale = new Vector3(value, value, 1);
    }

    public float Rotation
    {
        get => Owner.LocalAngle;
        set => Owner.LocalAngle = value;
    }

    public Vector2 Origin
    {
        get => Owner.Pivot;
        set => Owner.Pivot = value;
    }

    public Sprite? Texture
    {
        get => Image?.Sprite;
        set
        {
            Image?.Sprite = value;
            // Comes after the sprite is set, since the size is taken from it.
            Image?.SetNativeSize();
        }
    }

    private Graphic? Graphic => (Graphic?)Image ?? Text;

    public static bool IsValid(SpriteBase? sp) => sp is { Visible: true };

    public void Init()
    {
        CollisionInfo = [];
        Image = UIType == UIType.Image ? Owner.FindComponent<Image>() : null;
        Text = UIType == UIType.Text ? Owner.FindComponent<Label>() : null;
    }

    /// <summary>
    /// The first question about a name only enters it and answers false. If Touch then reports that
    /// name, TryAdd fails on the next question and the stored true is returned.
    /// </summary>
    public bool DetectCollision(SpriteBase? other) =>
        other is not null && !CollisionInfo.TryAdd(other.Owner.Name, false) && CollisionInfo[other.Owner.Name];

    /// <summary>
    /// Any stops at the first hit, so names after it are not entered by this call.
    /// </summary>
    public bool DetectCollision(SpriteBase?[]? others) => others?.Any(DetectCollision) ?? false;

    public void ClearCollisionInfo() => CollisionInfo.Clear();

    public void DestroyMe() => Owner.Destroy();

    public void FillScreen()
    {
        Owner.Size = Owner.Parent?.Size ?? Screen.Size;
        Owner.At(0, 0).Scaled(1);
    }

    /// <summary>For whatever moves the overlays, to report that this one has met another.</summary>
    public void Touch(SceneObject other)
    {
        // A touch by a name that nobody has asked about is dropped.
        if (CollisionInfo.ContainsKey(other.Name))
            CollisionInfo[other.Name] = true;
    }

    protected override void OnCreated() => Init();
}
