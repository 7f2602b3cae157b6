namespace CoinFrenzil.Platform.Interface;

/// <summary>A component that draws by hand with <see cref="Gui"/>, over every canvas, each time the screen is drawn.</summary>
public abstract class Overlay : Component
{
    internal static List<Overlay> Shown => PerApp.Lazy<List<Overlay>>();

    protected internal sealed override void OnEnabled() => Shown.Add(this);

    protected internal sealed override void OnDisabled() => Shown.Remove(this);

    protected internal abstract void OnOverlay();
}
