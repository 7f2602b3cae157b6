namespace CoinFrenzil.Game.Machine;

/// <summary>The mascot's speech bubble, which says what the running step of the guide asks for.</summary>
internal sealed class GuideCaption : Component
{
    private const float BelowReels = 250;
    private const float AboveSpider = 368;

    private string? shownKey;

    public required SceneObject Card { get; init; }

    public required Label Text { get; init; }

    public static SceneObject Build() =>
        Ui.Canvas("guide_caption", Layer.Hud + 1,
            Ui.Bubble("bubble", default, (388, 100), Side.Left,
                Ui.Label("lb_caption", "", Look.Heading.Sized(28).Coloured(Palette.Ink), (0, 2), (356, 76)).As(out var text))
            .With(new PopIn()).Hidden().As(out var card))
        .With(new GuideCaption { Card = card, Text = text });

    protected override void OnFrame()
    {
        var key = Data.GuideIndex switch
        {
            _ when SpiderBase.IsOut && GardenScene.Current.SpiderModel.state != SpiderState.Stand => null,
            GuideStep.FavoArrow when SpiderBase.IsOut => "Guide.TapToy",
            < GuideStep.FavoArrow when SpiderBase.IsOut => "Spider.Select",
            GuideStep.TapHint => "Guide.Drop",
            GuideStep.SpiderArrow when Data.PlayerSpider == 0 => "Guide.SpiderCoin",
            GuideStep.FavoGuide or GuideStep.FavoArrow => "Guide.CallSpider",
            _ => null,
        };
        if (key == shownKey)
            return;

        shownKey = key;
        Card.Active = false;
        if (key is null)
            return;

        Text.Localise("UI", key);
        Card.At(-140, SpiderBase.IsOut ? AboveSpider : BelowReels).Active = true;
    }
}
