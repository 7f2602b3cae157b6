/*
 * Uses the props at random, follows the guide's arrow to the spider, and picks the spider's piece
 * once it is out.
 */
namespace CoinFrenzil.Playtest;

internal static class PropHabits
{
    private static readonly string[] PropButtons = ["go_Wall/btn", "go_Push/btn", "go_Spider/btn", "go_Slot/btn"];

    [Reflex]
    private static bool CallTheGuidesSpider(Bot bot) => bot.Game.Shows("go_Spider/arrow") && bot.TryClick("go_Spider/btn");

    /// <summary>Mostly picks a bomb, the piece that the guide points at or any other, and now and then dithers.</summary>
    [Reflex]
    private static bool ChooseForTheSpider(Bot bot)
    {
        if (!SpiderBase.IsOut || Time.Scale == 0)
            return false;

        var pieces = VB.Init.CurrentCoinList.FindAll(piece => !piece.IsDestroyed);
        var guided = pieces.Find(piece => piece.Name == bot.Game.Data.ArrowFavo);
        // A bomb on the table overrides the guide's piece; with neither, guided stays null and the
        // dice choose below.
        guided = bot.Game.Pieces(PieceName.Bomb).FirstOrDefault() ?? guided;
        if (pieces.Count > 0 && bot.Chance(0.5))
            bot.Game.TapPiece(guided ?? pieces[bot.Dice.Next(pieces.Count)]);
        // True even when nothing was tapped, so the caller cannot tell dithering from a pick.
        return true;
    }

    [Whim(everySeconds: 45)]
    private static void UseAProp(Bot bot) => bot.TryClick(PropButtons[bot.Dice.Next(PropButtons.Length)]);

    [Whim(everySeconds: 30)]
    private static void Shake(Bot bot) => bot.TryClick("btn_shake");
}
