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

    protected override bool ClickSounds => false;

    protected override void OnButton(int index)
    {
        if (index != CloseButton)
            return;

        AudioManager.Init.PlayBtnClick();
        Hide();
    }
}
