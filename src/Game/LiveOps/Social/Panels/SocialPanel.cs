namespace CoinFrenzil.Game.LiveOps;

/// <summary>The notice that the saved game belongs to another account. There is one, which is shown and hidden.</summary>
public sealed class SocialPanel : KeptPopup
{
    /// <summary>The other account's name.</summary>
    public string Name { get; private set; } = "";

    public required Label Content { get; init; }

    protected override string BackKey => nameof(SocialPanel);

    public void Show(string name)
    {
        Name = name;
        Content.Localise("UI", "FB.Rename", Name);
        foreach (var label in Owner.FindAll<Label>())
            label.Refresh();
        Show();
    }

    public override void OnClick(int index)
    {
        if (index != CloseButton)
            return;

        AudioManager.Init.PlayBtnClick();
        Hide();
    }

    internal static SocialPanel Build() => Ui.Popup(Ui.Group("panel",
            Ui.Panel("bg", (600, 600), ("UI", "FB.Notice"), CloseButton,
                Ui.Icon("im_friends", "Social/friends", (0, 128), 180).Holding(Ui.Icon("im_lock", "Icons/lock", (82, -42), 84)),
                Ui.Label("content", "", Look.Body, (0, -48), (500, 150)).As(out var content),
                Ui.Button("btn_ok", ("Common", "OK"), Tone.Confirm, (0, -196), CloseButton))))
        .Named("Canvas").Hidden().Attach(new SocialPanel { Content = content });
}
