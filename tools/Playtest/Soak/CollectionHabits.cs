/*
 * Has the bot trade toys and suit pieces now and then at the table, by clicking through a panel
 * step by step, and wait out most turns while a skill upgrade runs.
 */
namespace CoinFrenzil.Playtest;

internal static class CollectionHabits
{
    [Whim(everySeconds: 90)]
    private static void TradeAToy(Bot bot)
    {
        if (!ClickAndLook(bot, "btn_Skill") || !bot.TryClickAny("/btn_toy"))
            return;

        bot.Game.Run(seconds: 0.4);
        if (ClickAndLook(bot, "btn_sell"))
            ClickAndLook(bot, "btn_Sell");
        else
            ClickAndLook(bot, "btn_buy");
        ClickAndLook(bot, "btn_stop");
    }

    [Whim(everySeconds: 120)]
    private static void VisitTheWardrobe(Bot bot)
    {
        if (!ClickAndLook(bot, "btn_Suit") || ClickAndLook(bot, "btn_collect"))
            return;

        // Next(6) gives 0 to 5 and Next(2) gives 0 or 1, so a visit tries one random group and one
        // random piece.
        string[] sale = [$"btn_{(SuitGroup)bot.Dice.Next(6)}", $"btn_piece{bot.Dice.Next(2)}", "btn_Sell"];
        foreach (var button in sale)
            ClickAndLook(bot, button);
    }

    /// <summary>Closing the panel at once would cut most upgrades short.</summary>
    [Reflex]
    private static bool WatchAnUpgrade(Bot bot) =>
        SkillPanel.Instance?.SkillItemList.Exists(card => card.IsUpgrading) == true && bot.Chance(0.9);

    /// <summary>
    /// Runs 0.4 seconds after a click that landed, so that the screen can answer before the next
    /// click looks for its button.
    /// </summary>
    private static bool ClickAndLook(Bot bot, string button)
    {
        if (!bot.TryClick(button))
            return false;

        bot.Game.Run(seconds: 0.4);
        return true;
    }
}
