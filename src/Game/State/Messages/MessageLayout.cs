using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.State;

/// <summary>The layouts of the two notices.</summary>
public static class MessageLayout
{
    /// <summary>A notice that its owner keeps and reuses, and that leaves both its buttons to that owner.</summary>
    public static MessagePanel Kept(Action dismiss)
    {
        var notice = Notice(dismiss, dismiss);
        notice.IsKept = true;
        return notice;
    }

    private static MessagePanel Notice(Click action, Click close)
    {
        var root = Popup(Panel("bg", (620, 660), ("Common", "Message.Title"), close,
            Image("im_picture", "Vignettes/gate", (0, 126)).Holding(
                Area("go_bust", (0, 1), (500, 230), PopupMascot.Standing((-84, -212), scale: 0.84f, Mascots.Idle))
                    .With(new Mask())),
            Label("content", "", Look.Body.Sized(32), (0, -88), (520, 140)).As(out var content),
            Button("btn_stop", ("Common", "OK"), Tone.Confirm, (0, -228), action, (280, 96)).As(out var button)));
        return root.Named("panel").Attach(new MessagePanel { Content = content, ButtonText = button.Caption() });
    }

    [Template(MessagePanel.TemplatePath)]
    private static SceneObject SingleUseNotice() => Notice(MessagePanel.ActionButton, close: Dismiss);

    /// <summary>A sliding notice that stays, on a canvas of its own, so that it is shown over any scene.</summary>
    [Template(MessageBox.HeldTemplatePath)]
    private static SceneObject HeldNotice() => Canvas(MessageBox.HeldCanvas, Layer.Popup, SlidingNotice());

    // It comes down between the two columns of buttons at the sides, whose inner edges are 548 apart. A click on it sends it away.
    [Template(MessageBox.TemplatePath)]
    private static SceneObject SlidingNotice() =>
        Image("box", "Kit/card_gold", (0, 330), (524, 170))
            .Holding(
                Icon("im_bell", "Icons/bell", (-194, 4), 92).Turned(12),
                Label("title", "", Look.Heading.Left, (50, 42), (386, 46)).As(out var title),
                Label("content", "", Look.Body.Sized(27).Left, (50, -22), (386, 78)).As(out var content))
            .With(new MessageBox { Title = title, Content = content }, Nudge.Guard(), new Button { Click = Dismiss, IsFlat = true });
}
