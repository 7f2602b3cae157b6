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
        var root = Popup(Panel("bg", (580, 420), ("Common", "Message.Title"), close,
            Label("content", "", Look.Body.Sized(32), (0, 30), (480, 190)).As(out var content),
            Button("btn_stop", ("Common", "OK"), Tone.Confirm, (0, -122), action).As(out var button)));
        return root.Named("panel").Attach(new MessagePanel { Content = content, ButtonText = button.Caption() });
    }

    [Template(MessagePanel.TemplatePath)]
    private static SceneObject SingleUseNotice() => Notice(MessagePanel.ActionButton, close: 0);

    [Template(MessageBox.TemplatePath)]
    private static SceneObject SlidingNotice() =>
        Image("box", "Kit/card_gold", (0, 330), (600, 170))
            .Holding(
                Label("title", "", Look.Heading, (0, 42), (540, 46)).As(out var title),
                Label("content", "", Look.Body.Sized(27), (0, -22), (540, 78)).As(out var content))
            .With(new MessageBox { Title = title, Content = content });
}
