namespace CoinFrenzil.Game.Machine;

/// <summary>Puts the scene under moon and lamps for as long as its object is shown.</summary>
internal sealed class NightLight : Component
{
    protected override void OnEnabled() => Shine(GardenView.Moonlight);

    protected override void OnDisabled() => Shine(GardenView.Daylight);

    private static void Shine(Lighting lighting) => Camera.Main?.Lighting = lighting;
}
