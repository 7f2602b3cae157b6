namespace CoinFrenzil.Game.Util;

/// <summary>A scene's debug switches, all off unless its layout sets them.</summary>
public sealed class DebugTest : Component
{
    public bool SlotNotReward;

    /// <summary>Shows the share of dropped coins that were won.</summary>
    public bool ShowCollectRate;

    /// <summary>Lets <see cref="FpsShow"/> draw.</summary>
    public bool fpsShow;

    public static DebugTest Instance => PerApp.Get<DebugTest>();

    protected override void OnCreated() => PerApp.Set(this);
}
