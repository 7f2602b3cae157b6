namespace CoinFrenzil.Game.State;

/// <summary>One help page, filled from the configuration's help list.</summary>
public sealed class HelpDetailScript : Component
{
    /// <summary>The page's place in that list.</summary>
    public required int Id { get; init; }

    public required Image Icon { get; init; }

    public required Label Text { get; init; }

    public void Init()
    {
        var page = Rules.Help.List[Id];
        Icon.Sprite = Resources.FindSprite(page.icon);
        Text.Localise("Help", $"help{page.ID}");
    }

    protected override void OnCreated() => Init();
}
