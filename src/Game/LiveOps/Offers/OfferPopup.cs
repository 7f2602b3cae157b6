namespace CoinFrenzil.Game.LiveOps;

/// <summary>What the two offers' popups share: the slide in and out, the countdown, and the buttons "buy" and "close".</summary>
public abstract class OfferPopup : Popup
{
    public const int BuyButton = 1;

    private const float Away = 800;
    private const float SlideSeconds = 0.5f;

    private readonly Countdown countdown = new();

    public required SceneObject bg { get; init; }

    public required Label Lb_time { get; init; }

    /// <summary>Real seconds left.</summary>
    public double time { get; set; }

    /// <summary>A purchase that earns the bonus is under way, and outlasts the popup.</summary>
    protected virtual bool AwaitsBonus => false;

    protected override void OnButton(int index) => OnClick(index == BuyButton ? "buy" : "close");

    public void OnClick(string? btnName)
    {
        if (IsLeaving || btnName is not ("buy" or "close"))
            return;

        if (btnName == "buy")
            Buy();
        bg.KillTweens();
        Owner.Get<CanvasGroup>().FadeTo(0, SlideSeconds).Eased(Ease.InExpo).InRealTime();
        LeaveWith(bg.MoveLocalYTo(-Away, SlideSeconds).Eased(Ease.InBack).InRealTime());
    }

    protected abstract void Buy();

    protected override void OnStart()
    {
        base.OnStart();
        bg.At(0, Away).MoveLocalYTo(0, SlideSeconds).Eased(Ease.OutBack).InRealTime();
        Owner.Get<CanvasGroup>().FadeTo(1, SlideSeconds).Eased(Ease.OutExpo).InRealTime();
        AudioManager.Init.PlayOneShot("card_appear");
    }

    protected override void OnFrame()
    {
        time -= Time.RealDelta;

        // The popup outlives the play scene, which a long absence replaces under it.
        if (time <= 0 || Scene.Current == SplashScene.Name)
            Close();
        else if (countdown.Set(time))
            Lb_time.Text = countdown.Text;
    }

    protected override void OnDestroy()
    {
        Data.OfferFirst?.IsValid = false;
        if (!AwaitsBonus)
            Data.OfferLimit?.IsValid = false;
        base.OnDestroy();
    }
}
