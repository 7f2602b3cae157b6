namespace CoinFrenzil.Game.Machine;

/// <summary>What the guide's step asks for, as the mascot says it, or the spider while it is out.</summary>
internal sealed class GuideCaption(Label mascotSays, Label spiderSays, SceneObject mascotBubble, SceneObject spiderBubble)
    : Component
{
    private string? shownKey;
    private bool isOnToy;

    /// <param name="dropZone">Where the guide first asks for coins, which the mascot's bubble leaves clear while it asks for more.</param>
    public static SceneObject Build(SceneObject dropZone)
    {
        var caption = Ui.Canvas("guide_caption", Layer.Hud + 1,
                Bubble("bubble", (-140, 250), Side.Left, out var mascotSays).As(out var mascot),
                Bubble("spider_bubble", (0, 312), Side.Down, out var spiderSays).As(out var spider))
            .With(new GuideCaption(mascotSays, spiderSays, mascot, spider));
        mascot.Get<SpeechBubble>().KeepsClear = () => Guide.Step is GuideStep.TapHint or GuideStep.SpiderArrow
            ? [SpeechBubble.OnScreen(dropZone)]
            : [];
        return caption;
    }

    protected override void OnFrame()
    {
        var key = Guide.Step switch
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
        {
            PlaceOnToy();
            return;
        }

        shownKey = key;
        mascotBubble.Active = spiderBubble.Active = false;
        if (key is null)
            return;

        var (bubble, words) = SpiderBase.IsOut ? (spiderBubble, spiderSays) : (mascotBubble, mascotSays);
        words.Localise("UI", key);
        mascotBubble.Get<SpeechBubble>().About ??= Scene.FindAll<MagicGirlScript>().FirstOrDefault()?.Owner;
        bubble.Active = true;
        isOnToy = false;
        PlaceOnToy();
    }

    /// <summary>The spider asks for the toy beside the toy itself, once its arrow is up, and keeps clear of its own face.</summary>
    private void PlaceOnToy()
    {
        if (isOnToy || shownKey != "Guide.TapToy" || ArrowScript.GuidedToyOnScreen() is not { } toy)
            return;

        var speech = spiderBubble.Get<SpeechBubble>();
        speech.KeepsClear = () => [GardenScene.Current.SpiderModel.OnScreen];
        speech.PlaceNow(toy);
        isOnToy = true;
    }

    private static SceneObject Bubble(string name, XY tip, Side side, out Label words) =>
        Ui.Bubble(name, tip, (388, 100), side,
            words = Ui.Label("lb_caption", "", Look.Heading.Sized(28).Coloured(Palette.Ink), (0, 2), (356, 76)))
        .With(new PopIn()).Hidden();
}
