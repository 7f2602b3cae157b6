/*
 * Plays the skill panel and the popups above it: winning, buying and selling toys, the upgrades
 * these pay for, and the hints that explain a refusal. Most tests start from OpenPanel, with the
 * walls at level 1 and a chosen stock of toys, then click and compare saved data with what is on
 * screen. Upgrades start after a short delay once the price is met, so the tests run the game for
 * a while before looking. OnScreen, Overlap and Within compare places on screen, and LevelOf and
 * Counter read the progress made.
 */
namespace CoinFrenzil.Game.Tests.Progression;

public sealed class SkillPanelTests
{
    // The second level of the walls costs two dolls and a fan.
    private const SkillType Walls = SkillType.WallTime;
    /// <summary>
    /// Toy ids as they stand in the saved "id,count|" lists, where "2,1|" is one fan. On the walls
    /// card the doll has slot 0 and the fan slot 1.
    /// </summary>
    private const int Doll = 0;
    private const int Fan = 2;

    [Fact]
    public void A_won_toy_opens_the_panel_and_buys_the_first_level_staying_on_its_cushion_after_which_a_rating_is_asked_for()
    {
        using var game = TestGame.AtEmptyTable(data => data.DailyFavoCount = 1);

        game.Win("Favo_wawa");
        game.RunUntil(() => LevelOf(game, Walls) == 1, withinSeconds: 5);
        game.Run(seconds: 1);
        var doll = game.CardOf(Walls).FavItemObjects[0];
        // Shortly after the upgrade the spent doll still lies on its cushion, grey and ticked; the
        // price of the next level replaces it later.
        Assert.Equal((doll.Home, true, true), (doll.Picture.Owner.LocalPosition, doll.Picture.IsGrey, doll.ReadyMark.Owner.Active));
        Assert.NotNull(doll.Picture.Sprite);
        game.Run(seconds: 6);

        // The doll is used up, the panel keeps the game stopped, and the button that opens it is
        // hidden.
        Assert.Equal((0, 0, false), (SkillManager.Owned(Doll), Time.Scale, game.Shows("btn_Skill")));
        var card = game.CardOf(Walls);
        Assert.Equal(1, card.StarList.Count(star => star.Sprite == card.StarSprite));
        // The price of level 2 is shown with nothing owned yet, and the two slots it does not need
        // stay empty.
        Assert.Equal(["<color=#e54f3f>0</color> / 2", "<color=#e54f3f>0</color> / 1", "", ""],
            card.FavItemObjects.Select(slot => slot.Count.Text));
        Assert.All(card.FavItemObjects, slot =>
            Assert.Equal((slot.Home, Vector3.One), (slot.Picture.Owner.LocalPosition, slot.Picture.Owner.LocalScale)));

        game.PressBack();
        Assert.True(game.Shows("btn_Skill"));
        game.RunUntil(() => Scene.FindAll<RateScript>().Any(rate => rate.ReviewType == ReviewType.Achieve), withinSeconds: 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_skill_that_a_won_toy_raises_is_pointed_out_where_the_toy_went(bool hasASkill)
    {
        // With one skill already learned, the walls are no longer the first, so the guide must not
        // appear.
        var skills = hasASkill ? $"{(int)SkillType.Slot},1|" : "";
        using var game = TestGame.AtEmptyTable(data => (data.DailyFavoCount, data.SkillList) = (1, skills));

        game.Win("Favo_wawa");
        game.RunUntil(() => LevelOf(game, Walls) == 1, withinSeconds: 5);
        // Searched anew at each call, so it gives null again once the guide has been taken away.
        SceneObject? Bubble() => SkillPanel.Instance!.Owner.Find("bg/bubble_toy");
        // A bounded loop, because in one of the two cases the bubble is not expected to come at
        // all.
        for (var frame = 0; frame < 6 * Time.FramesPerSecond && Bubble() is null; frame++)
            game.Step();

        var words = Localisation.Text("UI", "Guide.ToySkill");
        Assert.Equal(!hasASkill, TestApp.ShownTexts.Contains(words));
        var bubble = Bubble();
        Assert.Equal(!hasASkill, bubble is not null);
        if (bubble is null)
            return;

        // It speaks when the card shows what the toy did: a lit star, what the skill now gives, and the toy spent on its
        // cushion with its tick, never a count of none beside the word that it went in.
        var walls = game.CardOf(Walls);
        var learned = game.Rules.SkillList.SkillDetails.Single(skill => skill.Id == (int)Walls).LevelList[0].ShowValue;
        Assert.Equal(1, walls.StarList.Count(star => star.Sprite == walls.StarSprite));
        Assert.Equal(Localisation.Text("Favo", "SkillDetail_1_D", learned), walls.SkillDesc.Text);
        var doll = walls.FavItemObjects[0];
        Assert.Equal((true, true, ""), (doll.Picture.IsGrey, doll.ReadyMark.Owner.Active, doll.Count.Text));

        // It points at the star that the toy lit, hiding neither the skill's medal, name or what it does, nor the panel's hint.
        var card = game.CardOf(Walls).Owner;
        var body = OnScreen(bubble.Child("im_body"));
        // The origin of the bubble is the tip of its pointer.
        var tip = bubble.ToWorld(Vector3.Zero).AsVector2();
        Assert.True(Vector2.Distance(OnScreen(card.Child("im_star0")).Centre, tip) < 40);
        Assert.All(["lb_name", "lb_desc", "im_medal", "im_star0"], part => Assert.False(Overlap(body, OnScreen(card.Child(part))), part));
        Assert.True(game.Shows("bg/lb_hint"));
        Assert.False(Overlap(body, OnScreen(SkillPanel.Instance!.Owner.Child("bg/lb_hint"))));

        // While it is read, the card stays so; once the list moves on, so does the guide, and the next price comes up.
        game.Run(seconds: 2);
        Assert.Equal((true, ""), (Bubble() is not null, doll.Count.Text));
        // Any scrolling of the list has to end the guide, as the bubble would no longer point at
        // its star.
        SkillPanel.Instance!.ScrollView.Offset += 100;
        game.Step();
        Assert.Null(Bubble());
        game.Run(seconds: 1);
        Assert.Equal("<color=#e54f3f>0</color> / 2", doll.Count.Text);
    }

    /// <summary>
    /// Both corners are taken to world space, so the scale of the parents is included in the size.
    /// </summary>
    private static Rect OnScreen(SceneObject part)
    {
        var (low, high) = (part.ToWorld(new Vector3(part.RectMin, 0)), part.ToWorld(new Vector3(part.RectMin + part.Size, 0)));
        return new Rect(low.AsVector2(), (high - low).AsVector2());
    }

    /// <summary>
    /// The comparisons are strict: boxes that merely share an edge, one ending at 10 and the other
    /// starting there, do not overlap.
    /// </summary>
    private static bool Overlap(Rect one, Rect other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;

    [Fact]
    public void Skills_that_are_ready_at_the_start_are_upgraded_in_turn_and_the_plate_reaches_further_at_once()
    {
        // Three dolls and a fan pay exactly for two levels of the walls, one doll and then two
        // dolls with the fan, which leaves toy 11 for the pusher.
        using var game = TestGame.AtEmptyTable(data => (data.PlayerLevel, data.NewFavItemList) = (10, "0,3|2,1|11,1|"));

        game.RunUntil(() => LevelOf(game, SkillType.SilderPushDistance) == 1);
        // The walls have both their levels by the time the pusher gets its first, which shows that
        // the upgrades ran in turn.
        Assert.Equal(2, LevelOf(game, Walls));
        // The list must have scrolled to the upgraded card, or its toy could not be clicked.
        Assert.True(game.CanClick("skill_SilderPushDistance/toys/btn_toy0"));

        // The player does not wait for the star.
        game.PressBack();
        // A smaller OutLength is a longer reach, and it must hold as soon as the panel is left.
        Assert.True(game.Data.SliderInfo.OutLength < game.Rules.Common.SliderPushDefault);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Exactly_enough_gems_buy_the_missing_toys_and_the_level_follows_however_the_notice_is_left(bool byButton)
    {
        using var game = OpenPanel("2,1|");
        // The walls stand at level 1 with the fan in stock, so the two dolls are what is missing.
        game.Data.PlayerDiamond = 2 * SkillManager.FindToy(Doll)!.BuyDiamond;

        game.ClickToy(Walls, 0);
        Assert.False(game.CanClick("btn_sell"));
        game.Click("btn_buy");
        // One purchase brings both missing dolls, uses up the gems and counts two toys gained.
        Assert.Equal((0, 2, 2),
            (game.Data.PlayerDiamond, SkillManager.Owned(Doll), Counter(game, AchieveCounter.FavItemsGained)));

        game.Click(byButton ? "btn_stop" : "MessagePanel(Clone)/bg/btn_close");
        // Nothing but leaving the notice is needed to start the upgrade, by either way out.
        game.RunUntil(() => LevelOf(game, Walls) == 2, withinSeconds: 1);
    }

    [Fact]
    public void One_gem_too_few_leads_to_the_gem_shop()
    {
        using var game = OpenPanel("2,1|");
        // One gem below the price of the two dolls; neither gems nor toys may change on the way to
        // the shop.
        var gems = game.Data.PlayerDiamond = 2 * SkillManager.FindToy(Doll)!.BuyDiamond - 1;

        game.ClickToy(Walls, 0);
        game.Click("btn_buy");
        game.Click("btn_stop");

        game.RunUntil(() => game.CanClick("gems_1/btn_buy"), withinSeconds: 2);
        Assert.Equal((gems, 0), (game.Data.PlayerDiamond, SkillManager.Owned(Doll)));
    }

    [Fact]
    public void More_toys_than_the_price_needs_read_as_met_with_the_spare_ones_apart()
    {
        using var game = OpenPanel("0,1|2,3|");
        var fan = game.CardOf(Walls).FavItemObjects[1];
        // Three fans against a price of one read as 1 of 1 met, with the other 2 shown as spare.
        const string Met = "1 / 1 <color=#2E8B1F>+2</color>";
        Assert.Equal((Met, true), (fan.Count.Text, fan.ReadyMark.Owner.Active));

        game.ClickToy(Walls, 1);
        Assert.Equal(Met, FavSourcePanel.Instance!.CountText.Text);
    }

    [Fact]
    public void All_of_a_toy_can_be_sold_and_every_card_that_counts_it_follows()
    {
        using var game = OpenPanel("2,2|");
        var coins = game.Data.PlayerCoins;

        game.ClickToy(Walls, 1);
        Assert.False(game.CanClick("btn_buy"));
        // "btn_sell" opens the chooser for the number and "btn_Sell", with a capital, carries out
        // the sale.
        foreach (var button in new[] { "btn_sell", "btn_plus", "btn_plus", "btn_Sell" })
            game.Click(button);

        var (chooser, fan) = (ModifyCountPanel.Instance!, SkillManager.FindToy(Fan)!);
        Assert.Equal((SkillPanel.GetSpriteByName(fan.Name), Localisation.Text("Favo", $"{fan.Name}_T")),
            (chooser.Icon.Sprite, chooser.NameText.Text));
        Assert.Equal((coins + 2 * fan.SellCoin, 0, 2),
            (game.Data.PlayerCoins, SkillManager.Owned(Fan), Counter(game, AchieveCounter.FavItemsSold)));
        // This card also needs the fan, in its second slot, and must lose its tick without being
        // clicked.
        Assert.False(game.CardOf(SkillType.OnlineCoinGain).FavItemObjects[1].ReadyMark.Owner.Active);
    }

    [Fact]
    public void A_toy_that_only_a_later_level_needs_says_so_within_its_card_and_opens_nothing()
    {
        using var game = OpenPanel("");
        // The panel has just opened, so the click guard is given time to settle before the click
        // that is tested.
        game.Run(ClickGuard.SettleSeconds);
        var card = game.CardOf(Walls);

        game.ClickToy(Walls, 3);

        Assert.Contains(Localisation.Text("Favo", "Favo.LaterLevel"), TestApp.ShownTexts);
        // Sounds are recorded with their path, so just the part after the last slash is compared.
        Assert.Equal(Hint.Sound, game.Sound.Effects.Last().Split('/').Last());
        Assert.True(Within(card.Owner, card.Refusal.Bubble.Body.Owner));
        game.Run(seconds: 0.5);
        Assert.False(game.Shows("FavSourcePanel(Clone)"));
    }

    [Fact]
    public void A_click_on_a_locked_skill_says_from_which_level_it_is_learned()
    {
        using var game = OpenPanel("");
        game.Run(ClickGuard.SettleSeconds);
        // At player level 2 some skills are still locked; the first card with its mask up stands
        // for them.
        var card = SkillPanel.Instance!.SkillItemList.First(card => card.limitMask.Active);

        game.Click(card.limitMask.Get<Button>());

        var level = game.Rules.SkillList.SkillDetails.Single(skill => skill.Id == card.SkillId).LevelList[0].LimitLevel;
        Assert.Contains(Localisation.Text("Favo", "Favo.Locked", level), TestApp.ShownTexts);
        Assert.True(Within(card.Owner, card.Refusal.Bubble.Body.Owner));
    }

    [Fact]
    public void A_grey_sell_or_buy_says_why_it_cannot_act_and_does_nothing_else()
    {
        using var game = OpenPanel("2,2|");
        var (coins, gems) = (game.Data.PlayerCoins, game.Data.PlayerDiamond);

        // There is no doll to sell, and the two fans already exceed the one that is needed, so in
        // each popup one button is grey.
        foreach (var (slot, button, words) in new[] { (0, "btn_sell", "Favo.NoneToSell"), (1, "btn_buy", "Favo.NotNeeded") })
        {
            game.ClickToy(Walls, slot);
            game.Run(ClickGuard.SettleSeconds);
            // The click goes to the place of the button, as a grey one must still answer with its
            // reason.
            game.Click(Scene.Find(button)!.Position.AsVector2());
            Assert.Contains(Localisation.Text("Favo", words), TestApp.ShownTexts);
            Assert.Equal(Hint.Sound, game.Sound.Effects.Last().Split('/').Last());
            game.Click("btn_close");
        }

        Assert.Equal((coins, gems, 0, 2), (game.Data.PlayerCoins, game.Data.PlayerDiamond, SkillManager.Owned(Doll), SkillManager.Owned(Fan)));
    }

    [Fact]
    public void An_upgrade_whose_toys_are_sold_during_its_delay_ends_quietly_and_can_start_again()
    {
        using var game = OpenSaleOfAFanWithTheWallsReady();

        game.Click("btn_Sell");
        game.Run(seconds: 3);
        // With the fan gone the price is no longer met, so the level stays and the dolls must not
        // have been taken.
        Assert.Equal((1, 2), (LevelOf(game, Walls), SkillManager.Owned(Doll)));

        SkillManager.Instance.GetNewFavItem(Fan, 1);
        game.Click("btn_stop");
        // The fan is back in stock, and closing the popup is enough to start the upgrade again.
        game.RunUntil(() => LevelOf(game, Walls) == 2, withinSeconds: 1);
    }

    [Fact]
    public void An_upgrade_takes_down_the_offer_to_sell_what_it_has_spent()
    {
        using var game = OpenSaleOfAFanWithTheWallsReady();

        game.Run(seconds: 1);

        // The upgrade spent the fan on offer, so the chooser must not stay open to sell it.
        Assert.Equal((2, false), (LevelOf(game, Walls), game.Shows("btn_Sell")));
    }

    [Fact]
    public void Locked_cards_and_toys_not_yet_needed_ignore_clicks_and_unknown_saved_entries_do_no_harm()
    {
        // Skill 77 and toy 900 do not exist, and level 9 lies beyond the last level of the walls.
        using var game = TestGame.AtEmptyTable(data => (data.SkillList, data.NewFavItemList) = ("1,9|77,2|", "0,4|900,5|"));
        game.Click("btn_Skill");

        game.CardOf(SkillType.Slot).FavItemClick(0);
        game.ClickToy(SkillType.CoinCapacity, 1);
        Assert.Null(FavSourcePanel.Instance);

        game.ClickToy(Walls, 0);
        game.Run(seconds: 0.5);
        // The walls need no more toys, so the count is a bare 4 without a price; the dolls can be
        // sold but not bought.
        Assert.Equal(("4", true, false),
            (FavSourcePanel.Instance!.CountText.Text, game.CanClick("btn_sell"), game.CanClick("btn_buy")));
    }

    [Fact]
    public void The_reused_toy_popup_centres_one_two_or_three_sources_and_the_back_key_answers_nothing()
    {
        using var game = OpenPanel("");
        var popup = FavSourcePanel.Under(SkillPanel.Instance!);
        (string Sources, string Badges)[] cases =
        [
            ("Egg, ,Slot", "im_Slot 134, im_Egg -134"),
            ("Mail", "im_Diamond 0"),
            ("Slot,Egg,Diamond,Egg", ""),
            ("Slot,Egg,Diamond", "im_Slot -164, im_Egg 0, im_Diamond 164"),
        ];

        foreach (var (sources, badges) in cases)
        {
            // The same popup is filled again for each case, so badges left from the one before
            // would show up here. The callback fails the test if the back key gives an answer.
            popup.Init("", null, "", new NewFavItem { FromSource = sources }.Source, true, 1, _ => Assert.Fail("It answered."));
            var shown = popup.SlotImage.Owner.Parent!.Children.Where(badge => badge.Active);
            Assert.Equal(badges, string.Join(", ", shown.Select(badge => $"{badge.Name} {badge.LocalX}")));
            game.PressBack();
        }
        // The back key closed the popup each time and left the panel beneath it open.
        Assert.NotNull(SkillPanel.Instance);
    }

    /// <summary>Whether the one lies across no more than the width of the other.</summary>
    private static bool Within(SceneObject outer, SceneObject inner)
    {
        float Left(SceneObject item) => item.ToWorld(new Vector3(Rect.Of(item).Min, 0)).X;
        float Right(SceneObject item) => item.ToWorld(new Vector3(Rect.Of(item).Min + Rect.Of(item).Size, 0)).X;
        return Left(inner) >= Left(outer) && Right(inner) <= Right(outer);
    }

    private static TestGame OpenPanel(string toys)
    {
        // Player level 2 keeps later skills locked, and two skills are already learned at level 1.
        var game = TestGame.AtEmptyTable(data => (data.PlayerLevel, data.SkillList, data.NewFavItemList) = (2, "1,1|8,1|", toys));
        game.Click("btn_Skill");
        return game;
    }

    private static TestGame OpenSaleOfAFanWithTheWallsReady()
    {
        var game = OpenPanel("2,1|");
        // The sale must be open before the dolls arrive. Once they do, the price of two dolls and
        // a fan is met and the check starts the upgrade, whose delay is still running when this
        // returns.
        game.ClickToy(Walls, 1);
        game.Click("btn_sell");
        game.Run(seconds: 0.5);
        SkillManager.Instance.GetNewFavItem(Doll, 2);
        SkillManager.Instance.CheckSkillFinishAndShow();
        return game;
    }

    private static int LevelOf(TestGame game, SkillType skill) => game.State.SkillList[(int)skill];

    /// <summary>
    /// Counts are stored as floating values, and the cast allows an exact comparison inside a
    /// tuple.
    /// </summary>
    private static int Counter(TestGame game, int counter) => (int)game.Data.PlayerAchieve.AchieveCurrentCount[counter];
}
