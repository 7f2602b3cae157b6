namespace CoinFrenzil.Game.Machine;

/// <summary>Lets the light catch the rim of one piece after another; the richer the table, the more it twinkles.</summary>
internal sealed class CoinGleam(ParticleEmitter glints) : Component
{
    private const float GlintsPerPieceAndSecond = 0.1f;
    private const float MostGlintsPerSecond = 11;

    /// <summary>A prime above any count of pieces, so that the walk meets them all without drawing on the game's dice.</summary>
    private const int Stride = 1009;

    private static readonly Vector3 TowardsTheSun = new(-2.9f, 0.8f, 2.9f);

    private static readonly ParticleStyle Glint = new("Effects/gleam")
    {
        Life = (0.45f, 0.8f),
        Scale = (0.5f, 1),
        Spin = (40, 90),
        Fade = (0.4f, 0.6f),
        IsAdditive = true,
    };

    private float owed;
    private int place;

    public static SceneObject Build() =>
        Ui.Group("gleam").With(new ParticleEmitter(Glint) { LeavesTrail = true }.As(out var glints), new CoinGleam(glints));

    protected override void OnFrame()
    {
        var pieces = VB.Init.CurrentCoinList;
        owed += Math.Min(pieces.Count * GlintsPerPieceAndSecond, MostGlintsPerSecond) * Time.Delta;
        if (owed < 1 || pieces.Count == 0 || Camera.Main is not { } camera)
            return;

        owed %= 1;
        place = (place + Stride) % pieces.Count;
        Owner.Position = new Vector3(camera.WorldToScreen(pieces[place].Position + TowardsTheSun), 0);
        glints.Emit(1);
    }
}
