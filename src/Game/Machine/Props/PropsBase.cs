namespace CoinFrenzil.Game.Machine;

public enum PropsCate { Wall, Push, Spider, SlotLarger, GiftBox }

/// <summary>
/// A prop's button: its count, its grey until the guide comes to it, the guide's arrow at the spider, and the bubble in which
/// it says why it cannot act now.
/// </summary>
public sealed class PropsBase : Component
{
    private static readonly Color white = Color.White;
    private static readonly Color gray = new(140 / 255f, 140 / 255f, 140 / 255f);

    private ColorBox? im_mask;
    private SceneObject? arrow;

    /// <summary>The step of the guide from which the button works even if the player owns none.</summary>
    public required GuideStep Unlock { get; init; }

    public required PropsCate PropsCate { get; init; }

    public required Button btn { get; init; }

    public required Image im_count { get; init; }

    public required Label lb_count { get; init; }

    public required Hint Refusal { get; init; }

    private int Count => PropsCate switch
    {
        PropsCate.Wall => Data.PlayerWall,
        PropsCate.Push => Data.PlayerPush,
        PropsCate.Spider => Data.PlayerSpider,
        PropsCate.SlotLarger => Data.PlayerSlotLarge,
        _ => Data.PlayerGift,
    };

    private bool IsAvailable => Guide.HasReached(Unlock) || (Count > 0 && PropsCate != PropsCate.GiftBox);

    /// <summary>Says why a press cannot act now; the key is one of the sheet "UI".</summary>
    public void Refuse(string key) => Refusal.Say("UI", key);

    public void ChangeState(bool isgray)
    {
        btn.Interactable = !isgray;
        im_count.Color = btn.Owner.Get<Image>().Color = isgray ? gray : white;
    }

    /// <summary>Grey, a button waits for the guide to come to its prop.</summary>
    protected override void OnCreated() => btn.Refusal = () => Refuse("Prop.AfterGuide");

    protected override void OnStart()
    {
        if (PropsCate == PropsCate.GiftBox && GameDataManager.Init.AmazonVisible)
            Owner.Active = false;
        else
            ChangeState(!IsAvailable);
    }

    protected override void OnFrame()
    {
        if (!btn.Interactable && IsAvailable)
            ChangeState(false);
        lb_count.Show(Count);
        im_count.Owner.Active = Count != 0;
        if (PropsCate == PropsCate.Spider)
            TeachSpider();
    }

    /// <summary>Coins cannot be dropped while the guide wants the spider, so it must hear of one that cannot come.</summary>
    private void TeachSpider()
    {
        if (SpiderBase.IsOut)
            Guide.Hear(GuideEvent.SpiderCalled);
        else if (Count == 0)
            Guide.Hear(GuideEvent.NoSpiderToCall);

        var isDue = Count > 0 && !SpiderBase.IsOut && Guide.WantsSpider;
        if (isDue && arrow is null)
            ShowArrow();
        else if (!isDue && arrow is not null)
            RemoveArrow();
    }

    private void ShowArrow()
    {
        Owner.BringToFront();
        im_mask = GuideMask.Build();
        Owner.Add(im_mask).SendToBack();
        im_mask.Darken(0.5f);
        arrow = Owner.Add(Ui.Group("arrow", (-70, 0), Ui.Image("im_arrow", "Guide/arrow", (-40, 0)).Turned(90)));
        arrow.MoveLocalXTo(-55, 0.6f).Looped(Tween.Forever, Loop.Yoyo);
    }

    private void RemoveArrow()
    {
        arrow?.Destroy();
        im_mask?.Owner.Destroy();
        (arrow, im_mask) = (null, null);
    }
}
