namespace CoinFrenzil.Game.Kit;

/// <summary>
/// A part of the scenery that tells how play stands, as the lamps that count the spins to come do: a bubble keeps off it as it
/// keeps off a text. One in the world lies where its meshes are drawn on the screen.
/// </summary>
public sealed class Legible : Component
{
    public Rect OnScreen => Owner.FindAbove<Canvas>() is null ? SpeechBubble.MeshesOnScreen(Owner) : SpeechBubble.OnScreen(Owner);
}
