/*
 * Brings a control to the point where it refuses or explains itself, clicks it, and yields about
 * half a second later, when the bubble is up to be pictured. Each method starts its own game with
 * the player data that makes the refusal come about, such as a level, a stock or a step of the
 * guide. The caller draws at each yield, so a game must stay open until its last name has been
 * taken. Longer runs between two names give one bubble time to go before the next click.
 */
namespace CoinFrenzil.Playtest;

/// <summary>The bubbles in which controls that cannot act say why, and those that explain themselves at a click.</summary>
internal static class HintShots
{
    [Shot]
    private static IEnumerable<string> Hints(TestOptions options)
    {
        using var game = TestGame.AtTable(data => data.ShakeEnergy = 10, options);
        game.Click("btn_shake");
        game.Run(seconds: 0.6);
        yield return "shake";

        game.Click("im_level");
        game.Run(seconds: 0.7);
        yield return "level";

        game.Click("im_reward");
        game.Run(seconds: 0.7);
        yield return "reward";

        game.Data.Festival!.ItemCount = 1;
        game.Click("btn_festival");
        game.Run(seconds: 4.5);
        game.Click("puzzle1");
        game.Run(seconds: 0.6);
        yield return "festival";

        game.PressBack();
        var piece = game.Rules.Suit.SuitItems[0];
        // The sale is offered directly, without going through the suit page: one piece owned and
        // none to spare is what makes the sell button refuse, and the callback has nothing to do.
        ModifyCountPanel.Under(game.Garden.Hud.cvs_UI)
            .OfferSale(SuitPanel.GoodsOf(piece), piece.SellCoin, owned: 1, spare: 0, _ => { });
        game.Run(seconds: 0.5);
        game.Click(Scene.Find("btn_Sell")!.Position.AsVector2());
        game.Run(seconds: 0.6);
        yield return "spare";
    }

    [Shot]
    private static IEnumerable<string> PropHints(TestOptions options)
    {
        // This game sits in a block of its own so that it is closed before the second one starts,
        // since a thread runs one application at a time.
        using (var guide = TestGame.AtEmptyTable(
            data => (data.GuideIndex, data.PlayerSlotLarge, data.PlayerWall) = ((int)GuideStep.TapHint, 1, 0), options))
        {
            foreach (var (kind, name) in new[] { (PropsCate.GiftBox, "after-guide"), (PropsCate.SlotLarger, "no-box") })
            {
                guide.Click(guide.Garden.Hud.Prop(kind).btn.Owner.Position.AsVector2());
                guide.Run(seconds: 0.6);
                yield return name;
                guide.Run(seconds: 3);
            }
        }

        // Two of each prop: the first click uses one, and the other is still in stock at the
        // second click, so the refusal comes from the prop being at work and not from having run
        // out.
        using var game = TestGame.AtEmptyTable(data => (data.PlayerWall, data.PlayerPush, data.PlayerSpider) = (2, 2, 2), options);
        foreach (var (kind, name) in new[] { (PropsCate.Wall, "walls-up"), (PropsCate.Push, "pushing"), (PropsCate.Spider, "spider-out") })
        {
            var button = game.Garden.Hud.Prop(kind).btn;
            game.Click(button);
            game.Run(seconds: 1);
            // Clicked again after only a second, while the first wall, push or spider is still
            // busy; a longer wait could let it end and the click would then set off the second.
            game.Click(button.Owner.Position.AsVector2());
            game.Run(seconds: 0.6);
            yield return name;
            game.Run(seconds: 3);
        }
    }

    [Shot]
    private static IEnumerable<string> SuitHints(TestOptions options)
    {
        using var game = TestGame.AtEmptyTable(data => (data.PlayerLevel, data.SuitItems) = (7, "6,3|"), options);
        game.Click("btn_Suit");
        game.Run(seconds: 2);
        game.Click(Scene.Find("reward2/RewardIcon2")!.Position.AsVector2());
        game.Run(seconds: 0.6);
        yield return "locked";

        game.Click("btn_Coat");
        game.Run(seconds: 0.5);
        game.Click("btn_piece1");
        game.Run(seconds: 0.6);
        yield return "not-owned";
    }

    [Shot]
    private static IEnumerable<string> PageHints(TestOptions options)
    {
        using var game = TestGame.AtTable(options: options);
        game.Click("btn_setting");
        game.Run(seconds: 0.5);
        game.Click("btn_help");
        game.Run(seconds: 0.5);
        game.Click(Scene.Find("btn_previous")!.Position.AsVector2());
        game.Run(seconds: 0.6);
        yield return "first";

        // Counting from 1 makes one click fewer than there are pages, so 5 pages take 4 clicks and
        // end on the last. The click after the loop is the one too many that brings up the hint.
        for (var page = 1; page < game.Rules.Help.List.Count; page++)
            game.Click("btn_next");
        game.Run(seconds: 0.6);
        game.Click(Scene.Find("btn_next")!.Position.AsVector2());
        game.Run(seconds: 0.6);
        yield return "last";
    }

    [Shot]
    private static IEnumerable<string> CountHints(TestOptions options)
    {
        // At the price of 30 set below, 65 diamonds pay for two spiders (60) with 5 left over. The
        // minus is refused at one; the first plus reaches two, and the second would need 90. The
        // price and the diamonds have to be changed together.
        using var game = TestGame.AtEmptyTable(data => data.PlayerDiamond = 2 * 30 + 5, options);
        game.Rules.Common.PropsPrice[2] = 30;
        ShopScene.Open(MallType.Props);
        game.Run(seconds: 0.5);
        game.Click("prop_Spider/btn_buy");
        game.Run(seconds: 0.5);
        game.Click("btn_minus");
        game.Run(seconds: 0.6);
        yield return "fewest";

        game.Run(seconds: 3);
        game.Click("btn_plus");
        game.Click("btn_plus");
        game.Run(seconds: 0.6);
        yield return "most";
    }

    [Shot]
    private static IEnumerable<string> HandHints(TestOptions options)
    {
        using var game = TestGame.AtEmptyTable(data => data.PlayerCoins = 500, options);
        game.Run(seconds: 3);
        // Runs one tap past the number of coins the hand holds, so the last tap finds it empty.
        // The taps go across the table in steps of 4 from -10: -10, -6, -2 and so on.
        for (var tap = 0; tap <= Config.MaxCoinInHand; tap++)
            game.TapTable(tap * 4 - 10);
        game.Run(seconds: 0.6);
        yield return "empty";
    }

    [Shot]
    private static IEnumerable<string> SpiderHints(TestOptions options)
    {
        // A player back with two spiders has the guide's toy put at the edge instead, with no arrow over it.
        foreach (var (step, spiders, name) in new[] { (GuideStep.Skipped, 2, "nothing-there"), (GuideStep.FavoArrow, 1, "toy-first") })
        {
            using var game = TestGame.AtEmptyTable(data => (data.PlayerSpider, data.GuideIndex) = (spiders, (int)step), options);
            var coin = game.Lay(PieceName.Plain, -12, -10);
            game.Run(seconds: 1);
            game.CallSpider();
            // With the guide skipped, the tap at 16 lands well away from the coin laid at -12, so
            // the spider is sent where nothing lies. In the guide's step the tap is on the coin
            // itself, so a missing target cannot be the reason for the hint.
            if (step == GuideStep.Skipped)
                game.TapTable(16);
            else
                game.TapPiece(coin);
            game.Run(seconds: 0.6);
            yield return name;
        }
    }

    [Shot]
    private static IEnumerable<string> PickHints(TestOptions options)
    {
        using var game = TestGame.AtEmptyTable(options: options);
        var cards = game.OpenCards();
        // Waits for the state of the first card, not for a fixed time: it is running but does not
        // take clicks yet. The click on the second card 2 s later has to fall within the shuffle,
        // or it would be a real pick.
        game.RunUntil(() => cards.card[0] is { IsRunning: true, Interactable: false }, withinSeconds: 10);
        game.Run(seconds: 2);
        game.Click(cards.card[1].Owner.Position.AsVector2());
        game.Run(seconds: 0.6);
        yield return "shuffling";
    }

    [Shot]
    private static IEnumerable<string> ToyHints(TestOptions options)
    {
        using var game = TestGame.AtEmptyTable(
            data => (data.PlayerLevel, data.SkillList, data.NewFavItemList) = (2, "1,1|8,1|", "2,2|"), options);
        game.Click("btn_Skill");
        game.Run(seconds: 0.5);
        foreach (var (slot, button) in new[] { (0, "btn_sell"), (1, "btn_buy") })
        {
            game.ClickToy(SkillType.WallTime, slot);
            game.Run(seconds: 0.5);
            game.Click(Scene.Find(button)!.Position.AsVector2());
            game.Run(seconds: 0.6);
            // Drops the four characters of "btn_", so the pictures are named "sell" and "buy".
            yield return button[4..];
            game.Click("btn_close");
        }

        game.Run(seconds: 0.5);
        game.ClickToy(SkillType.WallTime, 3);
        game.Run(seconds: 0.6);
        yield return "later";

        // A card with a card above it, whose toys are beneath its own lines.
        game.Run(seconds: 3);
        game.ClickToy(SkillType.CoinCapacity, 2);
        game.Run(seconds: 0.6);
        yield return "later-below";

        // Takes whichever card comes first with its mask showing, and clicks the mask, which is
        // itself a button. First throws if no card is locked, so the player's level has to stay
        // low enough to leave one.
        game.Click(SkillPanel.Instance!.SkillItemList.First(card => card.limitMask.Active).limitMask.Get<Button>());
        game.Run(seconds: 0.6);
        yield return "locked";
    }
}
