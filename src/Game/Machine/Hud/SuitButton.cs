namespace CoinFrenzil.Game.Machine;

/// <summary>The way to the suits, which wears a padlock until their level is reached.</summary>
public sealed class SuitButton : Component
{
    private const float BounceSeconds = 0.6f;
    private const float HintSeconds = 3;

    public required SceneObject Padlock { get; init; }

    public required SceneObject unlockSuit { get; init; }

    public required Label lb_unlockinfo { get; init; }

    private static int UnlockLevel => Rules.Common.SuitUnlock;

    public static SuitButton Build(XY at) => Hud.SideButton("btn_Suit", "Icons/suits", at, GardenButton.Suits)
        .Holding(
            Ui.Icon("im_lock", "Icons/lock", (27, -24), 38).As(out var padlock),
            Ui.Bubble("im_unlockinfo", Hud.PastMascot, (290, 70), Side.Left,
                Ui.Label("lb_unlockinfo", "", Look.Body.Sized(26), (0, 2), (262, 48)).As(out var words))
                .Hidden().As(out var hint))
        .Owner.Attach(new SuitButton { Padlock = padlock, unlockSuit = hint, lb_unlockinfo = words });

    public void ShowLockedHint()
    {
        if (unlockSuit.Active)
            return;

        lb_unlockinfo.Localise("UI", "Suit.Unlock", UnlockLevel);
        unlockSuit.Active = true;
        unlockSuit.Scaled(0).ScaleTo(1, BounceSeconds).Eased(Ease.OutBounce);
        unlockSuit.ScaleTo(0, BounceSeconds).After(BounceSeconds + HintSeconds).Then(() => unlockSuit.Active = false);
    }

    protected override void OnFrame() => Padlock.Active = Data.PlayerLevel < UnlockLevel;
}
