namespace CoinFrenzil.Platform.Interface;

/// <summary>A component that hears the numbered buttons on its object and below it.</summary>
public interface IClickReceiver
{
    void OnClick(int index);
}

/// <summary>What a button does: an action of its own, or its number passed to the nearest <see cref="IClickReceiver"/>.</summary>
public readonly record struct Click(int? Index, Action? Action)
{
    public static implicit operator Click(int index) => new(index, null);

    public static implicit operator Click(Action action) => new(null, action);

    public static Click Do(Action action) => action;
}

/// <summary>The sprites that a button's image takes in place of its own.</summary>
public sealed record ButtonSprites(Sprite? Normal, Sprite? Hovered = null, Sprite? Pressed = null, Sprite? Disabled = null);

/// <summary>A clickable rectangle. With all below it, it lights up under the pointer and gives when pressed.</summary>
public sealed class Button : Component
{
    private const float SettlePerFrame = 0.4f;

    private float scale = 1;
    private float brightness = 1;

    public Click Click { get; set; }

    /// <summary>Cleared, the button still stops the pointer, and a click does no more than its <see cref="Refusal"/>.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>What a click on the button does while it is not <see cref="Interactable"/>: it says why it cannot act now.</summary>
    public Action? Refusal { get; set; }

    /// <summary>Whether it turns grey while it is not <see cref="Interactable"/>.</summary>
    public bool GreysOut { get; init; } = true;

    /// <summary>A surface rather than a key: it looks the same whatever the pointer does.</summary>
    public bool IsFlat { get; init; }

    /// <summary>
    /// The surface of play, which is tapped in long streams. It lies beneath the things in the world that take clicks
    /// (<see cref="WorldTarget"/>).
    /// </summary>
    public bool IsPlayfield { get; init; }

    /// <summary>
    /// It spends gems or money, or answers for the player, as a rating does: on a popup it takes only a press that a moved
    /// pointer aimed at it, never one that merely comes after a pause (<see cref="ClickGuard"/>).
    /// </summary>
    public bool Commits { get; set; }

    public ButtonSprites? Sprites
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
                ShowSprite();
        }
    }

    /// <summary>Lit up under the pointer.</summary>
    public bool IsHovered { get; internal set; }

    internal bool IsPressed { get; set; }

    /// <summary>Whether a click would be acted on now.</summary>
    public bool Answers => IsRunning && Interactable && !ClickGuard.Holds(Owner);

    /// <summary>Whether a click would be heard now, if only to be refused.</summary>
    internal bool Hears => IsRunning && (Interactable || Refusal is not null) && !ClickGuard.Holds(Owner);

    private IClickReceiver Receiver =>
        Owner.FindAbove<IClickReceiver>() ?? throw new InvalidOperationException("Nothing hears this button.");

    protected internal override void OnDisabled()
    {
        IsHovered = IsPressed = false;
        scale = brightness = 1;
    }

    protected internal override void OnLateFrame()
    {
        var (wantedScale, wantedBrightness) = IsFlat || !Interactable || !IsHovered ? (1, 1)
            : IsPressed ? (0.94f, 0.88f)
            : (1.04f, 1.08f);
        scale = Settle(scale, wantedScale);
        brightness = Settle(brightness, wantedBrightness);
        ShowSprite();
    }

    internal void Fire() => Call(_ =>
    {
        if (!Interactable)
        {
            Refusal?.Invoke();
            return;
        }

        if (Click.Index is { } index)
            Receiver.OnClick(index);
        Click.Action?.Invoke();
    });

    // Applied while drawing, so that it never fights a tween of the object's own scale.
    internal void ShowState(ref Matrix3x2 toScreen, ref Shade shade)
    {
        toScreen = Matrix3x2.CreateScale(scale, Rect.Of(Owner).Centre) * toScreen;
        shade = shade with { Brightness = shade.Brightness * brightness, IsGrey = shade.IsGrey || (GreysOut && !Interactable) };
    }

    private static float Settle(float value, float wanted) =>
        MathF.Abs(wanted - value) < 0.002f ? wanted : float.Lerp(value, wanted, SettlePerFrame);

    private void ShowSprite()
    {
        if (Sprites is not null && Owner.FindComponent<Image>() is { } image)
        {
            var special = !Interactable ? Sprites.Disabled : IsPressed ? Sprites.Pressed : IsHovered ? Sprites.Hovered : null;
            image.Sprite = special ?? Sprites.Normal ?? image.Sprite;
        }
    }
}
