namespace CoinFrenzil.Platform.Interface;

/// <summary>A window on a taller child, moved by dragging or by the wheel.</summary>
public sealed class ScrollView : Mask
{
    private const float WheelStep = 22;
    private const float GlideKept = 0.9f;

    private float glide;
    private bool isDragged;

    /// <summary>The child that moves; its height says how far.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>How far the content's top edge is above the window's.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Range);
            PlaceContent();
        }
    }

    public float Range => MathF.Max(0, Content.Size.Y - Owner.Size.Y);

    /// <summary>0 at the top of the content, 1 at its bottom.</summary>
    public float Progress
    {
        get => Range > 0 ? Offset / Range : 0;
        set => Offset = value * Range;
    }

    /// <summary>The offset that brings something in the content to the middle of the window, or as near as it goes.</summary>
    public float OffsetOf(SceneObject item) =>
        Math.Clamp(Rect.Of(Content).Max.Y - Content.ToLocal(item.Position).Y - Owner.Size.Y / 2, 0, Range);

    protected internal override void OnCreated() => PlaceContent();

    protected internal override void OnLateFrame()
    {
        if (!isDragged)
            glide = MathF.Abs(glide) < 0.1f ? 0 : glide * GlideKept;
        Offset += isDragged ? 0 : glide;
    }

    internal void Drag(float distance)
    {
        isDragged = true;
        glide = float.Lerp(glide, distance, 0.5f);
        Offset += distance;
    }

    internal void Release() => isDragged = false;

    internal void Stop() => glide = 0;

    internal void Turn(float notches) => glide -= notches * WheelStep / 2;

    private void PlaceContent() => Content.LocalY = Rect.Of(Owner).Max.Y - Rect.Of(Content).Max.Y + Offset;
}
