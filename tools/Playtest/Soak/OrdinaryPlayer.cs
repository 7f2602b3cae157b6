/*
 * Each call to Play chooses a move by what the game is waiting for, then runs the game for one
 * turn. A stopped clock is dealt with first, then the guide, then the spider. Only at a free table
 * does it try a prop, then an errand, and last a coin. Its chances come from the bot's seeded
 * dice, so an added or removed roll shifts the ones after it.
 */
namespace CoinFrenzil.Playtest;

/// <summary>
/// Plays one sitting as most people would: drops coins steadily, reads each popup and takes what it gives, uses the props that it
/// has, and spends gems only on another go in a bonus game. It buys nothing and watches no video.
/// </summary>
internal sealed class OrdinaryPlayer(Bot bot)
{
    private const double ReadingSeconds = 1.5;
    private const double SecondsBetweenProps = 40;
    private const double SecondsBetweenErrands = 240;

    /// <summary>Gems that it keeps for a rainy day.</summary>
    private const int GemReserve = 5;

    private static readonly string[] Gifts = ["btn_spin", "btn_collect", "btn_ok"];

    private TestGame Game => bot.Game;

    private GameData Data => Game.Data;

    public void Play()
    {
        if (Time.Scale == 0)
            AnswerPopup();
        else if (!Guide.IsOver)
            Game.FollowHint();
        else if (SpiderBase.IsOut)
            ChooseForTheSpider();
        else if (!UseAProp() && !RunAnErrand() && bot.FindDropPoint() is { } point)
            Game.Click(point);
        Game.Run(Bot.SecondsPerTurn);
    }

    private static bool IsWorthFetching(SceneObject piece) =>
        !piece.IsDestroyed && (piece.Name.Contains(PieceName.Favo) || piece.Name.Contains(PieceName.Suit));

    /// <summary>
    /// At 0.6 seconds a turn, 40 seconds gives a chance of 0.015, or about one call in 67.
    /// </summary>
    private bool NowAndThen(double seconds) => bot.Chance(Bot.SecondsPerTurn / seconds);

    /// <summary>
    /// Bombs come first, but only while the goal asks for them. Otherwise it is the first toy or
    /// suit piece, or null if there is none.
    /// </summary>
    private SceneObject? SpidersPrey() => Game.Pieces(PieceName.Bomb).FirstOrDefault(_ => bot.Goal == GoalTargetType.PushBomb)
        ?? Game.State.CurrentCoinList.Find(IsWorthFetching);

    private void ChooseForTheSpider()
    {
        if ((SpidersPrey() ?? Game.Pieces(PieceName.Plain).FirstOrDefault()) is { } piece)
            Game.TapPiece(piece);
    }

    private bool UseAProp()
    {
        if (Data.ShakeEnergy >= Game.Rules.Common.ShakeEnergyLimit[^1] && bot.TryClick("btn_shake"))
            return true;
        if (bot.Goal == GoalTargetType.PushBomb && Data.PlayerSpider > 0 && NowAndThen(seconds: 5))
            return bot.TryClick("go_Spider/btn");
        // One roll covers the props below together, so holding more kinds doesn't make their use
        // more frequent.
        if (!NowAndThen(SecondsBetweenProps))
            return false;

        (string Button, bool IsOfUse)[] props =
        [
            ("go_Wall/btn", Data.PlayerWall > 0),
            ("go_Push/btn", Data.PlayerPush > 0),
            ("go_Slot/btn", Data.PlayerSlotLarge > 0),
            ("go_Spider/btn", Data.PlayerSpider > 0 && SpidersPrey() is not null),
        ];
        return props.Where(prop => prop.IsOfUse).ToList() is { Count: > 0 } held
            && bot.TryClick(held[bot.Dice.Next(held.Count)].Button);
    }

    private bool RunAnErrand() => NowAndThen(SecondsBetweenErrands)
        && (Game.Rules.SuitReward.SuitRewardItem.Exists(SuitManager.IsCollectable) && bot.TryClick("btn_Suit")
            || FestivalHabits.CanOpenATile(bot) && bot.TryClick("btn_festival"));

    private void AnswerPopup()
    {
        Game.Run(ReadingSeconds);
        // The tests run in order and stop at the first that succeeds. A clock that runs again
        // means the popup closed during the reading. The last test clicks nothing: it mostly keeps
        // the festival open for another tile instead of pressing back.
        var isAnswered = Time.Scale > 0
            || SkillPanel.Instance?.SkillItemList.Exists(card => card.IsUpgrading) == true
            || FestivalHabits.OpenATile(bot)
            || HaveAnotherGo()
            || bot.TryClick("btn_stop")
            || bot.TryClickAny(PickGame.PlaceName)
            || (!Game.Shows("Rateus(Clone)") && Gifts.Any(bot.TryClick))
            || (Game.Shows("cvs_Festival/bg") && FestivalHabits.CanOpenATile(bot) && bot.Chance(0.9));
        if (!isAnswered)
            Game.PressBack();
    }

    /// <summary>
    /// The last cost in the list must leave the reserve untouched: at a cost of 10, it takes 15
    /// gems in hand.
    /// </summary>
    private bool HaveAnotherGo() => Data.PlayerDiamond >= GemReserve + Game.Rules.Common.GoldEggsCost[^1]
        && bot.Chance(0.6)
        && (bot.TryClick("btn_buyagain") || bot.TryClick("btn_again"));
}
