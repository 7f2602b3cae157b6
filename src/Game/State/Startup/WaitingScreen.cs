namespace CoinFrenzil.Game.State;

/// <summary>What the splash and loading scenes share: a sky of a random colour, and a random tip.</summary>
internal static class WaitingScreen
{
    public const int TipCount = 10;

    private static readonly Color[] Backdrops =
        [Color.Hex(0x1DC184), Color.Hex(0x7847F5), Color.Hex(0xF58947), Color.Hex(0xF54750)];

    public static void PaintBackdrop() => Camera.Main?.Background = Rng.Pick(Backdrops);

    public static void ShowTip(Label tips) => tips.Localise("Help", $"tips{Rng.Range(0, TipCount)}");
}
