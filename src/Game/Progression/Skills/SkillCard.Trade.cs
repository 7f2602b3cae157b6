namespace CoinFrenzil.Game.Progression;

// Buying the toys that a level lacks, and selling toys for coins.
public sealed partial class SkillCard
{
    /// <summary>The toy whose popup was opened last.</summary>
    private int favId = -1;

    public void FavItemClick(int index)
    {
        var price = upSkillLevel.RequireItems;
        // It speaks of the toy clicked and of the bright ones, which the price asks for first.
        if (!IsLocked && index >= price.Count && index < FavItemObjects.Count)
            Refuse(FavItemObjects[index].Seat, "Favo.LaterLevel", [.. FavItemObjects.Take(price.Count).Select(slot => slot.Seat)]);
        if (IsLocked || index >= price.Count || SkillManager.FindToy(price.Keys.ElementAt(index)) is not { } toy)
            return;

        favId = toy.Id;
        AudioManager.Init.PlayBtnClick();
        FavSourcePanel.Under(Panel).Init(
            TitleOf(toy), FavItemObjects[index].Picture.Sprite, CountText(toy), toy.Source,
            canSell: SkillManager.Owned(toy.Id) > 0, Missing(toy) * toy.BuyDiamond, FavSourcePanelCallBack);
    }

    /// <summary>A click on the cover of a skill not unlocked yet: the bubble speaks of the plate, lock and all.</summary>
    public void LockedClick()
    {
        var plate = LevelDesc.Owner.Parent!;
        Refusal.PointAt(SpeechBubble.Union(SpeechBubble.OnScreen(plate), SpeechBubble.OnScreen(plate.Child("im_lock"))));
        Refusal.Say("Favo", "Favo.Locked", xmlData.LevelList[0].LimitLevel);
    }

    /// <summary>Says why in a bubble beside a part of the card, leaving the other parts that it speaks of in sight.</summary>
    private void Refuse(SceneObject over, string key, SceneObject[] alsoAbout)
    {
        Refusal.PointAt(over, alsoAbout);
        Refusal.Say("Favo", key);
    }

    public void FavSourcePanelCallBack(int index)
    {
        if (SkillManager.FindToy(favId) is not { } toy)
            return;

        if (index == FavSourcePanel.BuyButton)
            BuyMissing(toy);
        else
            OfferToSell(toy);
    }

    /// <summary>Sells this many of the chosen toy.</summary>
    public void CompleteProp(int count)
    {
        if (count <= 0 || SkillManager.FindToy(favId) is not { } toy)
            return;
        if (SkillManager.Owned(toy.Id) is var owned && owned < count)
        {
            Log.Error($"#### 卖出Id为 {toy.Id} 收藏品出错,卖出个数:{count},拥有数量:{owned}");
            return;
        }

        VB.Init.AchieveAddFactor(AchieveCounter.FavItemsSold, count);
        GameDataManager.Init.CoinChange(count * toy.SellCoin, "SellFavo");
        SkillManager.Instance.GetNewFavItem(toy.Id, -count);
        Conclude(Localisation.Text("Common", "SkillPanel.Sell"));
    }

    public MessagePanel Notify(string content, string btntext, Action? callback) =>
        MessagePanel.Open(Panel, content, btntext, callback);

    private static string TitleOf(NewFavItem toy) => Localisation.Text("Favo", $"{toy.Name}_T");

    private void OfferToSell(NewFavItem toy)
    {
        var (owned, picture) = (SkillManager.Owned(toy.Id), SkillPanel.GetSpriteByName(toy.Name));
        if (owned > 0)
            ModifyCountPanel.Under(Panel).OfferSale(new(picture, TitleOf(toy)), toy.SellCoin, owned, spare: owned, CompleteProp);
    }

    private void BuyMissing(NewFavItem toy)
    {
        var missing = Missing(toy);
        if (!GemFee.TryPay(missing * toy.BuyDiamond, "BuyFavo", Panel))
            return;

        VB.Init.AchieveAddFactor(AchieveCounter.FavItemsGained, missing);
        SkillManager.Instance.GetNewFavItem(toy.Id, missing);
        Conclude(Localisation.Text("Common", "BUY_CONTENT", TitleOf(toy)));
    }

    /// <summary>However the notice is dismissed, a price that the trade has completed is then paid.</summary>
    private void Conclude(string notice)
    {
        Panel.Refresh();
        var message = Notify(notice, Localisation.Text("Common", "OK"), callback: null);
        After(Wait.Until(() => message.IsDestroyed), ReCheckSkillFinish);
    }
}
