/*
 * Drives the suit panel with clicks and simulated time, and checks what it shows, pays and sells.
 * The tests start from a save made by Start, grant pieces where they need them, open the panel
 * with btn_Suit and then read scene objects, shown texts and player data. That save also holds ids
 * and a group the configuration lacks, so unknown entries are exercised throughout. Changes to the
 * rules come before the panel is opened, so that it is built from them.
 */
namespace CoinFrenzil.Game.Tests.Progression;

public sealed class SuitPanelTests
{
    private static SuitPanel Panel => SuitPanel.Instance!;

    [Fact]
    public void Each_set_reward_pays_once_and_is_saved_as_collected()
    {
        using var game = Start();
        // Zip stops at the shorter sequence, so only the first three sets get these rewards. They
        // are expected to add 100 coins, 5 slot turns and a single toy.
        foreach (var (set, reward) in game.Rules.SuitReward.SuitRewardItem.Zip(["coin_100", "slot_5", "favo_3"]))
            set.Reward = reward;
        game.GiveSuitPieces(1, Enum.GetValues<SuitGroup>());
        var coins = game.Data.PlayerCoins;
        game.Click("btn_Suit");

        // Each card is collected through its button and then called once more directly; the second
        // call must not pay again, or the totals below would be higher.
        foreach (var card in Panel.Owner.FindAll<SuitCard>().ToList())
        {
            game.Click($"reward{card.Id}/btn_collect");
            card.OnClick();
        }
        // A won toy is either already on the table or still waiting to be put there, so both
        // places are counted.
        var toys = game.State.GardenCoinList.Count + game.Data.WaitPutInFavo.Count;
        Assert.Equal((coins + 100, 5, 1), (game.Data.PlayerCoins, game.Data.SlotCount, toys));

        // A crash gives no orderly exit in which to save, so the coins and the collected marks
        // survive only if they were saved at the time of collecting.
        game.RestartAfterCrash();
        game.LoadSave();
        Assert.Equal(coins + 100, game.Data.PlayerCoins);
        Assert.DoesNotContain(game.Rules.SuitReward.SuitRewardItem, SuitManager.IsCollectable);
    }

    [Fact]
    public void A_countdown_shows_its_whole_hours_and_turns_ready_while_the_panel_is_open()
    {
        using var game = Start();
        // The numbers show that 48 hours count as already elapsed when a set unlocks: of 78 hours
        // 30 remain, shown as 29:59:59 after one step. Hours above 24 are not turned into days.
        game.Rules.SuitReward.SuitRewardItem[0].RewardTime = (float)TimeSpan.FromHours(48 + 30).TotalSeconds;
        game.GiveSuitPieces(1, SuitGroup.Hairstyle, SuitGroup.Headwear);
        game.Click("btn_Suit");
        game.Step();
        Assert.Contains("29:59:59", TestApp.ShownTexts);
        // The two groups granted light the first two of six flags; the other four stay dark.
        Assert.Equal([true, true, false, false, false, false], Panel.FlagObjects.Select(flag => flag.Active));
        Assert.False(game.Shows("btn_collect"));

        // The panel stays open while the clock moves, so the button can appear only if the panel
        // checks the time again in its frame step.
        game.Clock.Advance(TimeSpan.FromHours(30));
        game.Step();

        Assert.True(game.Shows("reward0/btn_collect"));
    }

    [Fact]
    public void Without_a_trusted_clock_a_reward_stands_at_its_full_period()
    {
        // The time address leads to a local server that was given no answer to serve, so the game
        // gets no time it can rely on.
        using var host = new LoopbackServer();
        using var game = Start(new TestOptions { Settings = { ["Time:Address"] = host.Address } });
        game.GiveSuitPieces(1, SuitGroup.Hairstyle, SuitGroup.Headwear);

        game.Click("btn_Suit");
        game.Run(seconds: 2);

        // After two seconds the text is still the full four hours: the countdown does not move,
        // and the reward does not become collectable.
        Assert.Contains("04:00:00", TestApp.ShownTexts);
        Assert.False(game.Shows("btn_collect"));
    }

    [Fact]
    public void Spare_pieces_sell_but_the_last_one_stays()
    {
        using var game = Start();
        var (cape, coins) = (game.Rules.Suit.SuitItems[6], game.Data.PlayerCoins);
        // With three copies two are spare. The clicks below sell both, which pays 2 * SellCoin and
        // leaves a count of 1.
        SuitManager.Instance.GetSuitItem(cape.Id, 3);
        game.Click("btn_Suit");

        foreach (var button in "btn_Coat btn_piece1 btn_piece0 btn_plus btn_plus btn_Sell btn_stop btn_piece0".Split(' '))
            game.Click(button);
        game.Run(seconds: 0.5);

        Assert.Equal((coins + 2 * cape.SellCoin, "1"), (game.Data.PlayerCoins, Panel.panel2Button[0].Count.Text));
        Assert.Equal((true, false), (game.Shows("btn_Sell"), game.CanClick("btn_Sell")));

        // The button is visible but cannot be clicked by name, so the click goes to its position,
        // as a player's tap would. It must bring up the hint that nothing is spare.
        game.Click(Scene.Find("btn_Sell")!.Position.AsVector2());
        Assert.Contains(Localisation.Text("Common", "Count.NoneSpare"), TestApp.ShownTexts);
        var chooser = ModifyCountPanel.Instance!;
        Assert.Equal((SuitPanel.GetSpriteByName(cape.Name), Localisation.Text("UI", $"Suit.Piece{cape.Id}")),
            (chooser.Icon.Sprite, chooser.NameText.Text));
    }

    [Fact]
    public void A_piece_not_found_yet_says_so_over_its_slot_and_offers_no_sale()
    {
        using var game = Start();
        SuitManager.Instance.GetSuitItem(game.Rules.Suit.SuitItems[6].Id, 3);
        game.Click("btn_Suit");
        game.Click("btn_Coat");
        // Remembering the count lets the check below skip the sounds of opening the panel and look
        // only at those made by the click on the missing piece.
        var sounds = game.Sound.Effects.Count;

        game.Click("btn_piece1");

        Assert.Contains(Localisation.Text("UI", "Suit.NotOwned"), TestApp.ShownTexts);
        Assert.Contains(game.Sound.Effects.Skip(sounds), effect => effect.EndsWith(Hint.Sound, StringComparison.Ordinal));
        // The bubble is shared by the slots, so it has to move over the one clicked; a difference
        // of one unit is accepted.
        Assert.Equal(Scene.Find("btn_piece1")!.Position.X, Panel.NotOwned.Bubble.Owner.Position.X, tolerance: 1);
        game.Run(seconds: 0.5);
        Assert.False(game.Shows("btn_Sell"));
    }

    [Fact]
    public void A_click_on_a_locked_prize_says_what_it_asks_for_and_a_hold_only_shows_the_tip()
    {
        using var game = Start();
        game.Click("btn_Suit");
        game.Run(seconds: 0.5);
        // The position is read after half a second, when the panel has come to rest; read earlier,
        // it could miss the prize.
        var prize = Scene.Find("reward2/RewardIcon2")!.Position.AsVector2();

        game.Aim(prize);
        game.App.Input.Press(prize);
        game.Run(seconds: 0.6);
        Assert.True(game.Shows("reward2/im_tip_sheet"));
        // Letting go after a hold must hide the tip without also counting as a click, which would
        // bring up the locked hint.
        game.App.Input.Release(prize);
        game.Step(2);
        Assert.False(game.Shows("reward2/im_tip_sheet") || game.Shows("reward2/im_locked_hint"));

        game.Click(prize);
        Assert.True(game.Shows("reward2/im_locked_hint"));
        Assert.Contains(Localisation.Text("UI", "Suit.RoleTip"), TestApp.ShownTexts);
        // The hint goes away by itself, within four seconds and without another click.
        game.Run(seconds: 4);
        Assert.False(game.Shows("reward2/im_locked_hint"));
    }

    [Fact]
    public void A_smaller_group_does_not_show_the_pieces_of_the_one_before()
    {
        using var game = Start();
        // This gives Hairstyle more pieces than Headwear, which here shows only Suit_3. Slots
        // filled for the first group would stay visible if switching did not hide the surplus.
        game.Rules.Suit.SuitItems[2].Group = nameof(SuitGroup.Hairstyle);
        game.Click("btn_Suit");

        game.Click("btn_Hairstyle");
        game.Click("btn_Headwear");

        Assert.Equal(["Suit_3"], Panel.panel2Button.Where(slot => slot.Root.IsShown).Select(slot => slot.Picture.Sprite!.Name));
    }

    [Fact]
    public void The_second_mascot_is_only_previewed_until_her_set_is_complete_and_then_stays_chosen()
    {
        using var game = Start();
        game.Click("btn_Suit");
        game.Click("btn_preview");
        // Previewing shows the second figure but leaves RoleIndex at 0 and offers no button to
        // choose her.
        Assert.Equal((true, false, 0), (Panel.girl1.Active, game.Shows("btn_role"), game.Data.RoleIndex));
        game.PressBack();

        game.GiveSuitPieces(1, Enum.GetValues<SuitGroup>());
        game.Click("btn_Suit");
        game.Click("btn_role");
        Assert.True(MagicGirlScript.Instance.girl1?.Owner.IsShown);

        // Reopening the game shows that the choice was saved and not merely applied to the scene.
        game.Reopen();
        Assert.True(MagicGirlScript.Instance.girl1?.Owner.IsShown);
    }

    /// <summary>The save also names a piece, a reward and a group that the configuration does not have.</summary>
    private static TestGame Start(TestOptions? options = null) => TestGame.AtEmptyTable(
        data => (data.PlayerLevel, data.SuitItems, data.SuitReward, data.SuitGroup) = (5, "99,2|", "9,5|", "Gloves,True|"),
        options);
}
