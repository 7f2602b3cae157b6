/*
 * Fills the welcome-back popup from the figures in VB and plays its entrance and exit. OnStart
 * unfolds the panel and writes the texts, then clears the earned amount; OnButton answers only to
 * the close index.
 */
namespace CoinFrenzil.Game.State;

/// <summary>Greets a returning player with the coins made meanwhile (already paid) and the rates of production.</summary>
public sealed class WelcomeScript : Popup
{
    public const string TemplatePath = "Prefabs/UI/go_Welcome";

    public required SceneObject bg { get; init; }

    public required Label lb_offline { get; init; }

    public required Label lb_offV { get; init; }

    public required Label lb_onV { get; init; }

    public required Label lb_upV { get; init; }

    protected override string BackKey => "WelcomeScript";

    protected override void OnButton(int index)
    {
        if (index != CloseButton)
            return;

        LeaveWith(bg.MoveLocalYTo(1200, 0.4f).Eased(Ease.OutCirc).InRealTime());
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Height starts at 0, so the panel unfolds from a line.
        bg.LocalScale = new Vector3(1, 0, 1);
        bg.ScaleYTo(1, 0.5f).Eased(Ease.OutExpo).InRealTime();

        var state = VB.Init;
        // The cast drops fractions: 125.8 seconds become 2 minutes and 5 seconds, while 120 leave
        // no seconds and get the shorter text.
        var (minutes, seconds) = Math.DivRem((int)state.OfflineIntervals, 60);
        lb_offline.Text = state.GetOffCoin == VB.OffCoinPurseFull
            ? Text("Wel.GoodLuck", "")
            : Text("Wel.Offline", $"<color=#F05D43>{state.GetOffCoin}</color>");
        lb_offV.Text = Text("Wel.OffT") + (seconds == 0 ? Text("Wel.OffV2", minutes) : Text("Wel.OffV1", minutes, seconds));
        lb_onV.Text = Text("Wel.OnT") + Text("Wel.OnV", state.OnlineIntervals);
        lb_upV.Text = Text("Wel.UpT", state.OnlineIntervals) + Text("Wel.UpV", state.RemainingUpperLimit);
        // Cleared last, because the text above still needs the amount or the purse-full marker.
        state.GetOffCoin = 0;
    }

    private static string Text(string key, params object[] arguments) => Localisation.Text("Common", key, arguments);
}
