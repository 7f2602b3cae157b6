namespace CoinFrenzil.Game.Machine;

/// <summary>The layer of the interface on which a table piece shows its effects.</summary>
internal static class PieceOverlay
{
    public static SceneObject Layer => PlayScene.Current.go_CoinEffect;

    /// <summary>Puts an effect on the layer and keeps it over the piece.</summary>
    public static SceneObject Follow(SceneObject piece, SceneObject effect, float offsetY = 0) =>
        Layer.Add(effect.With(new WorldPin { Target = piece, Offset = new Vector2(0, offsetY) }));
}
