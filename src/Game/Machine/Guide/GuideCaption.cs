namespace CoinFrenzil.Game.Machine;

/// <summary>Says in a line what the running step of the guide asks for.</summary>
internal sealed class GuideCaption : Component
{
    private string? shownKey;

    public required SceneObject Card { get; init; }

    public required Label Text { get; init; }

    public static SceneObject Build() =>
        Ui.Canvas("guide_caption", Layer.Hud + 1,
            Ui.Image("im_card", "Kit/bubble", (0, 392), (440, 100)).With(new PopIn()).Holding(
                Ui.Label("lb_caption", "", Look.Heading.Sized(29).Coloured(Palette.Ink), (0, 2), (400, 76)).As(out var text))
            .Hidden().As(out var card))
        .With(new GuideCaption { Card = card, Text = text });

    protected override void OnFrame()
    {
        var data = GameDataManager.GameData;
        var key = data.GuideIndex switch
        {
            GuideStep.TapHint => "Guide.Drop",
            GuideStep.SpiderArrow when data.PlayerSpider == 0 && !SpiderBase.IsOut => "Guide.SpiderCoin",
            GuideStep.FavoGuide or GuideStep.FavoArrow when !SpiderBase.IsOut => "Guide.CallSpider",
            GuideStep.FavoArrow => "Guide.TapToy",
            _ => null,
        };
        if (key == shownKey)
            return;

        shownKey = key;
        Card.Active = false;
        if (key is null)
            return;

        Text.Localise("UI", key);
        Card.Active = true;
    }
}
