namespace CoinFrenzil.Game.State;

/// <summary>Makes its object cover the whole screen, with a margin to spare.</summary>
public sealed class MaskHelper : Component
{
    protected override void OnStart() => Owner.Size = Screen.Size + new Vector2(100);
}
