namespace CoinFrenzil.Platform.Interface;

/// <summary>
/// A sheet of interface that covers the screen. Below it, world positions are screen points.
/// One that lies inside another is still a sheet of its own, stacked by its own order.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>A higher canvas covers a lower one; of two equal ones, the one shown later.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (Shown.Remove(this))
                OnEnabled();
        }
    }

    /// <summary>The canvases that are shown, bottom first.</summary>
    internal static List<Canvas> Shown => PerApp.Lazy<List<Canvas>>();

    internal Matrix3x2 ParentToScreen => InterfaceDrawing.Flatten(Owner.Parent?.WorldMatrix ?? Matrix4x4.Identity);

    internal static bool IsOn(SceneObject item) => item.FindComponent<Canvas>() is not null;

    protected internal override void OnCreated()
    {
        Owner.Size = Screen.Size;
        Owner.Position = new Vector3(Screen.Centre, 0);
    }

    protected internal override void OnEnabled() => Shown.Insert(Shown.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected internal override void OnDisabled() => Shown.Remove(this);
}

/// <summary>Fades an object, or takes it out of the pointer's way, together with everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Cleared, the pointer passes through to what lies behind.</summary>
    public bool CatchesPointer { get; set; } = true;
}

/// <summary>Clips the children of its object to the object's rectangle, for the eye and for the pointer.</summary>
public class Mask : Component
{
    public float CornerRadius { get; init; }
}
