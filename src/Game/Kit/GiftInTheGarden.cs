namespace CoinFrenzil.Game.Kit;

/// <summary>A popup's picture: the mascot cheers beside something that shines.</summary>
internal static class GiftInTheGarden
{
    public static Image Build(XY at, string goods) => Ui.Image("im_picture", "Vignettes/day", at).Holding(
        Ui.Rays((84, -20), 290),
        Ui.Image("im_goods", goods, (84, -44), (242, 198)).With(new Pulse(0.03f)),
        PopupMascot.Standing((-110, -148), scale: 0.68f, Mascots.Cheer),
        Sparkles.Around(new Vector2(440, 260)));
}
