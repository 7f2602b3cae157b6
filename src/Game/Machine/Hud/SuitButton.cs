namespace CoinFrenzil.Game.Machine;

/// <summary>The way to the suits, which wears a padlock until their level is reached.</summary>
public sealed class SuitButton : Component
{
    public required SceneObject Padlock { get; init; }

    /// <summary>Says from which level the suits are open.</summary>
    public required Hint unlockSuit { get; init; }

    private static int UnlockLevel => Rules.Common.SuitUnlock;

    public static SuitButton Build(XY at) => Hud.SideButton("btn_Suit", "Icons/suits", at, GardenButton.Suits)
        .Holding(
            Ui.Icon("im_lock", "Icons/lock", (27, -24), 38).As(out var padlock),
            Hint.Build("im_unlockinfo", (290, 70), Side.Left).As(out var hint).Owner)
        .Owner.Attach(new SuitButton { Padlock = padlock, unlockSuit = hint });

    public void ShowLockedHint() => unlockSuit.Say("UI", "Suit.Unlock", UnlockLevel);

    protected override void OnFrame() => Padlock.Active = Data.PlayerLevel < UnlockLevel;
}
