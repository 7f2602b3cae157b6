namespace CoinFrenzil.Game.Progression;

/// <summary>One set reward in the suit panel: locked, counting down, or ready to be collected.</summary>
public sealed class SuitCard : Component
{
    private const float HoldForTip = 0.1f;

    /// <summary>A press that lasts longer is a hold, which has shown the tip already.</summary>
    private const float ClickSeconds = 0.4f;

    private readonly Countdown countdown = new();
    private bool canReward;
    private bool showDownTime;
    private float holdTime;

    /// <summary>The clock could be trusted when the card started. If not, its countdown stands at the full period.</summary>
    private bool syncTime;

    public required int Id { get; init; }

    /// <summary>The countdown's face.</summary>
    public required SceneObject Icon1 { get; init; }

    /// <summary>The prize's picture, which shows <see cref="Tips"/> while it is held.</summary>
    public required Image Icon2 { get; init; }

    /// <summary>The cover of a locked reward.</summary>
    public required SceneObject mask { get; init; }

    public required SceneObject Tips { get; init; }

    /// <summary>Says the tip, with a knock, when a locked prize is clicked.</summary>
    public required Hint Refusal { get; init; }

    public required ParticleMeteor ReadyEffect { get; init; }

    public required SceneObject CollectButton { get; init; }

    public required Label TimeText { get; init; }

    public required Label DescText { get; init; }

    private SuitRewardItem Reward => Rules.SuitReward.SuitRewardItem[Id];

    /// <summary>The time left until the next collection.</summary>
    private TimeSpan lefTimeSpan => syncTime ? SuitManager.TimeLeft(Reward) : TimeSpan.FromSeconds(Reward.RewardTime);

    public void Refresh()
    {
        var isUnlocked = SuitManager.IsUnlocked(Reward);
        canReward = syncTime && SuitManager.IsCollectable(Reward);
        showDownTime = isUnlocked && !canReward;

        mask.Active = !isUnlocked;
        Icon1.Active = showDownTime;
        Icon2.Owner.Active = !showDownTime;
        CollectButton.Active = ReadyEffect.Owner.Active = canReward;
        ReadyEffect.LifeTime = canReward ? 1 : 0;
        if (showDownTime)
            ShowTime(lefTimeSpan);
    }

    /// <summary>What a reward asks for, in the sheet "UI".</summary>
    public static string TipKey(SuitRewardItem reward) =>
        reward.Id == SuitManager.SecondRoleReward ? "Suit.RoleTip" : "Suit.Tip";

    public void OnClick()
    {
        if (!canReward)
        {
            if (mask.Active && holdTime < ClickSeconds)
                Refusal.Say("UI", TipKey(Reward));
            return;
        }

        SuitManager.Collect(Reward);
        GameDataManager.Init.SaveData(isclear: false);
        AudioManager.Init.PlayOneShot("collection_get");
        SuitPanel.Instance?.GetReward(Icon2.Sprite);
        Refresh();
    }

    protected override void OnStart()
    {
        DescText.Localise("UI", $"Suit.Reward{Id}Desc", Reward.RewardTime / 3600, Reward.Amount);
        syncTime = TimeManager.Init.Sync;
        Tips.Get<Canvas>().Order = (Owner.FindAbove<Canvas>()?.Order ?? Layer.Hud) + 1;
        Refresh();
    }

    protected override void OnFrame()
    {
        holdTime = Input.PointerHeld && Pointer.Selected == Icon2.Owner ? holdTime + Time.RealDelta : 0;
        Tips.Active = holdTime > HoldForTip;
        if (!showDownTime)
            return;

        if (lefTimeSpan is var left && left < TimeSpan.Zero)
            Refresh();
        else
            ShowTime(left);
    }

    private void ShowTime(TimeSpan left)
    {
        if (countdown.Set(left.TotalSeconds))
            TimeText.Text = countdown.Text;
    }
}
