namespace CoinFrenzil.Game.LiveOps;

/// <summary>The offer's button at the side of the table, which is there for as long as an offer is.</summary>
public sealed class OfferButton : Component
{
    public required SceneObject btn_bonus { get; init; }

    public required Label Lb_Time { get; init; }

    private static OfferConfigManager Manager => OfferConfigManager.Init;

    protected override void OnEnabled() => Manager.offerScript.Shown += Beckon;

    protected override void OnDisabled() => Manager.offerScript.Shown -= Beckon;

    protected override void OnLateFrame() => (btn_bonus.Active, Lb_Time.Text) = (Manager.IsGetOffer, Manager.Countdown);

    private void Beckon()
    {
        btn_bonus.CompleteTweens();
        btn_bonus.ScaleTo(1.09f, 0.2f).Looped(6, Loop.Yoyo).InRealTime();
    }
}
