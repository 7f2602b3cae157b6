/*
 * Turns a state of the video bonus into what its box shows, by switching named parts on or off and
 * wording the main button. ADScript spawns a box for each state and calls InitUI on it; presses go
 * back to ADScript, which also destroys the box.
 */
namespace CoinFrenzil.Game.LiveOps;

/// <summary>The box of the video bonus. <see cref="ADScript"/> decides what it shows and what its buttons do.</summary>
public sealed class ADCMsgBoxScript : Popup
{
    public const string TemplatePath = "Prefabs/UI/ADCMsgBox";
    public const int PlayButton = 1;

    /// <summary>
    /// Leaves closing to ADScript, which keeps a reward's box open for a second while the prize
    /// flies to its counter.
    /// </summary>
    protected override void OnButton(int index)
    {
        if (index == PlayButton)
            ADScript.Init.PlayBtn_Released();
        else if (index == CloseButton)
            ADScript.Init.Exit();
    }

    /// <summary>Shows a state; those that name a reward show this amount and currency.</summary>
    public void InitUI(VideoBoxState msg, int amount, AchieveRewardType currency)
    {
        var showsReward = msg is VideoBoxState.NewDay or VideoBoxState.First or VideoBoxState.Reward;
        var isRefusal = msg is VideoBoxState.NoVideo or VideoBoxState.UsedUp;
        Show("im_light", showsReward);
        Show("im_diamond", showsReward && currency == AchieveRewardType.Diamond);
        Show("im_coin", showsReward && currency == AchieveRewardType.Coin);
        Show("lb_count", showsReward && amount > 0).Get<Label>().Text = $"+{Numbers.Grouped(amount)}";
        Show("im_frame", msg == VideoBoxState.Another);
        Show("im_asleep", isRefusal);
        // Expects a freshly spawned box: both tip labels start hidden and only one is switched on
        // here, so a second call that went from a refusal to another state would leave both
        // showing.
        Show(isRefusal ? "lb_tips_center" : "lb_tips_bottom", true).Get<Label>().Localise("UI", TipOf(msg));

        Wording caption = isRefusal ? ("Common", "OK")
            : ("UI", msg == VideoBoxState.Reward ? "ADC.btn.reward" : "ADC.btn.PlayVideo");
        var play = Show("btn_playVideo", true).Get<Button>();
        caption.WriteTo(play.Caption());
        play.SetTone(isRefusal || msg == VideoBoxState.Reward ? Tone.Confirm : Tone.Sky);
    }

    private static string TipOf(VideoBoxState state) => state switch
    {
        VideoBoxState.NewDay => "ADC.tips.before1",
        VideoBoxState.Reward => "ADC.tips.after",
        VideoBoxState.NoVideo => "ADC.tips.none",
        VideoBoxState.UsedUp => "ADC.tips.over",
        _ => "ADC.tips.before2",
    };

    /// <summary>
    /// The name must match a part directly under "msgBox" in VideoBonusLayout.Box.
    /// </summary>
    private SceneObject Show(string name, bool shown)
    {
        var part = Owner.Child($"msgBox/{name}");
        part.Active = shown;
        return part;
    }
}
