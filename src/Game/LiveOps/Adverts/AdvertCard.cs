namespace CoinFrenzil.Game.LiveOps;

/// <summary>The stand-in for a full-screen advert: a short show that counts down and closes by itself.</summary>
public sealed class AdvertCard : Popup
{
    public const string Name = "AdvertCard";
    public const float Seconds = 5;

    private float left = Seconds;

    public required bool IsSkippable { get; init; }

    public required Label Countdown { get; init; }

    public required Image Ring { get; init; }

    /// <summary>Called once, however the card goes.</summary>
    public required Action Closed { get; init; }

    protected override bool ClickSounds => false;

    protected override void OnButton(int index)
    {
        if (IsSkippable)
            Close();
    }

    protected override void OnCreated() => AudioManager.Init.PlayOneShot("card_appear");

    protected override void OnFrame()
    {
        left -= Time.RealDelta;
        Ring.FillAmount = left / Seconds;
        Countdown.Show((int)MathF.Ceiling(left));
        if (left <= 0)
            Close();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Closed();
    }
}
