/*
 * Makes and fills the card for one save in the chooser. Build lays out the card with its keep
 * button and attaches the component; Show later writes level, progress and balances from a
 * GameData. The time label starts with the wording of titleKey, and ChooseDataScript replaces it
 * for the downloaded save.
 */
using System.Globalization;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>One side of the saved-game chooser: a card that shows how far a save has come.</summary>
public sealed class SaveSummary : Component
{
    public required Label time { get; init; }

    public required Label level { get; init; }

    public required Label percent { get; init; }

    public required Image bar { get; init; }

    public required Label coin { get; init; }

    public required Label gem { get; init; }

    public void Show(GameData data)
    {
        // The share of the current level that is done: 45 points of 60 give 0.75, so the bar is
        // three quarters full and the label reads 75%.
        var progress = data.PlayerLevelExp / VB.Init.GetLevelExp(data.PlayerLevel);
        level.Show(data.PlayerLevel);
        // Rounded down, so that an unfinished level never reads 100%: 199 points of 200 show as
        // 99%.
        percent.Text = string.Create(CultureInfo.InvariantCulture, $"{Math.Floor(progress * 100)}%");
        bar.FillAmount = progress;
        coin.Show(data.PlayerCoins);
        gem.Show(data.PlayerDiamond);
    }

    /// <summary>
    /// The button argument is the index that a press reports to the popup's OnButton, so in the
    /// chooser it has to be Downloaded or Local.
    /// </summary>
    internal static SaveSummary Build(string name, string icon, string titleKey, int button) =>
        Ui.Image(name, "Kit/card", default, (640, 252)).Holding(
            Ui.Icon("im_source", icon, (-236, 38), 128),
            Ui.Button($"btn_{name}", ("UI", "FB.Keep"), Tone.Confirm, (-232, -68), button, (144, 68)),
            Ui.Label("time", ("UI", titleKey), Look.Heading.Sized(28).Left, (80, 84), (432, 38)).As(out var time),
            Ui.Group("Image", (80, 0),
                Ui.Group("Level", (0, 16),
                    Ui.Bar("im_track", Tone.Sky, (24, 0), (384, 42), out var bar, "bar"),
                    Ui.Label("percent", "", Look.Outlined.Sized(25), (30, 0), (200, 30)).As(out var percent),
                    Ui.Icon("im_level", "Hud/level", (-182, 0), 80),
                    Ui.Label("level", "", Look.Outlined.Sized(30), (-182, 0), (48, 36)).As(out var level)),
                Balance("Coin", "Icons/coin", x: -106, out var coins),
                Balance("Diamond", "Icons/gem", x: 118, out var gems)))
        .Owner.Attach(new SaveSummary { time = time, level = level, percent = percent, bar = bar, coin = coins, gem = gems });

    /// <summary>
    /// The label is assigned inside the argument list, which makes it a child of the pill and hands
    /// it to the caller at once.
    /// </summary>
    private static SceneObject Balance(string name, string icon, float x, out Label amount) => Ui.Pill(name, (x, -66), (196, 52),
        Ui.Icon("im_icon", icon, (-78, 0), 62),
        amount = Ui.Label("Text", "", Look.Outlined, (20, 0), (124, 36)));
}
