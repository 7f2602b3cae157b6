namespace CoinFrenzil.Game.Bonus;

// The spin game's entrance, offer and exit, all in real time.
public sealed partial class SpinManager
{
    public const float FrameY = 230;
    public const float FrameAwayY = 1200;

    private const string Music = "spin_bg";
    private const float OfferX = 150;

    /// <summary>The wheel with its lamps, inside <see cref="Frame"/>.</summary>
    public required SpinLightScript SpinPanel { get; init; }

    /// <summary>The wheel with all that stands around it; it slides in and out.</summary>
    public required SceneObject Frame { get; init; }

    public required ResultBoard Board { get; init; }

    public required Figure Mascot { get; init; }

    public required CanvasGroup im_shade { get; init; }

    public required SceneObject btn_spin { get; init; }

    public required SceneObject btn_stop { get; init; }

    /// <summary>The second spin for a video, which <see cref="lb_again"/> explains.</summary>
    public required SceneObject btn_again { get; init; }

    public required Label lb_again { get; init; }

    /// <summary>The second spin for gems.</summary>
    public required SceneObject btn_buyagain { get; init; }

    public required Label buyPriceText { get; init; }

    private static void PopUp(SceneObject item)
    {
        item.ScaleTo(1, 0.5f).Eased(Ease.OutQuart).InRealTime();
        item.Wobble(0.3f, 0.2f, delay: 0.3f);
    }

    private Routine BeginAnimation()
    {
        im_shade.FadeTo(1, 0.3f).InRealTime();
        Frame.MoveLocalYTo(FrameY, 0.4f).Eased(Ease.OutQuart).InRealTime();
        Frame.Wobble(0.4f, 0.3f, delay: 0.3f);
        yield return Wait.RealSeconds(0.5f);

        PopUp(Board);
        yield return Wait.RealSeconds(0.3f);

        PopUp(btn_spin);
    }

    private void Celebrate()
    {
        SpinPanel.style = SpinLightScript.Blink;
        NewSpinScript.Face.Spotlight();
        Mascot.Applaud();
        Sparkles.ThrowConfetti(Owner, new Vector3(0, FrameY + WheelFace.Radius, 0));
    }

    private void ChangeLightFalsh()
    {
        if (!SpinPanel.IsDestroyed)
            SpinPanel.Flash(SpinLightScript.Chase);
    }

    private void ShowOffer(bool forVideo)
    {
        var again = forVideo ? btn_again : btn_buyagain;
        again.Active = btn_stop.Active = true;
        lb_again.Owner.Active = forVideo;
        buyPriceText.Show(SpinCost);
        again.MoveLocalXTo(OfferX, 0.6f).Eased(Ease.OutQuart).InRealTime();
        btn_stop.MoveLocalXTo(-OfferX, 0.6f).Eased(Ease.OutQuart).InRealTime();
    }

    private void HideOffer() => btn_stop.Active = btn_again.Active = btn_buyagain.Active = lb_again.Owner.Active = false;

    /// <param name="wait">How long the sum stays under the wheel.</param>
    /// <param name="read">How long it then stays in the middle of the screen, on its own.</param>
    private Routine ShowAndExit(float wait, float read)
    {
        yield return Wait.RealSeconds(wait);

        Frame.MoveLocalYTo(FrameAwayY, 0.5f).InRealTime();
        Board.Owner.MoveLocalYTo(0, 0.5f).After(0.1f).InRealTime();
        Board.Congratulate(type == TaskRewardType.Coin ? "Shop/coins_3" : "Shop/gems_1");
        yield return Wait.RealSeconds(read);

        var flying = Board.LiftTotal(PlayScene.Current.cvs_BaseMain);
        flying.MoveLocalTo(SpinRewardScript.CounterOf(type).LocalPosition, 0.9f).After(0.3f).Eased(Ease.OutExpo).InRealTime();
        AudioManager.Init.PlayOneShot("coin_into_pot");
        im_shade.FadeTo(0, 1.5f).Eased(Ease.OutQuint).InRealTime();
        Board.Leave();
        SpinPanel.Owner.Destroy();
        AudioManager.Init.ContinueMusic();
        MachineMessage.Send(nameof(PlayScene.ShowUI));
        yield return Wait.RealSeconds(0.9f);

        Pay();
        flying.Destroy();
        yield return Wait.RealSeconds(0.5f);

        Close();
    }
}
