namespace CoinFrenzil.Game.State;

// No change is ever refused: whoever spends tests the balance first.
public sealed partial class GameDataManager
{
    /// <summary>Tells of coins and gems that are given or spent for a reason; the play tests audit the rewards by it.</summary>
    public event Action<PlayerAssetType, int, string>? BalanceChanged;

    /// <summary>Changes the coins without a usage report.</summary>
    public void CoinChange(int amount)
    {
        if (amount == 0)
            return;

        GameData.PlayerCoins += amount;
        VB.Init.AchieveModify(AchieveCounter.CoinBalance, GameData.PlayerCoins);
    }

    /// <param name="amount">Negative for a spend.</param>
    /// <param name="reason">What the usage report gives as the cause.</param>
    /// <param name="delay">Sum the change with others of its reason, to be reported later.</param>
    public void CoinChange(int amount, string reason, bool delay = false)
    {
        if (amount == 0)
            return;

        CoinChange(amount);
        BalanceChanged?.Invoke(PlayerAssetType.Coins, amount, reason);
        if (amount > 0 && reason is (RewardKey.Collect or "AchieveFinish" or "SuitReward"))
            GameData.PlayerData.DailyCoins += amount;

        if (delay)
            ReportScript.Init.CoinDelayReport(amount, reason);
        else
            ReportScript.Init.ReportCoins(amount, reason);
    }

    /// <summary>Changes the gems. A spend may buy "Coin" or one of <see cref="PropName"/> in the same report.</summary>
    public void DiamondChange(int amount, string reason, string? gainItem = null, int itemAmount = 0, string? gainReason = null)
    {
        GameData.PlayerDiamond += amount;
        BalanceChanged?.Invoke(PlayerAssetType.Diamonds, amount, reason);
        var gems = AssetChangeText.Of(AssetChangeText.Diamond, amount, GameData.PlayerDiamond);
        if (amount > 0)
        {
            ReportScript.Init.CoinItem2(gainCoin: gems, gainReason: reason);
            return;
        }

        string? coins = null, props = null;
        if (gainItem == AssetChangeText.Coin)
        {
            CoinChange(itemAmount);
            coins = AssetChangeText.Of(gainItem, itemAmount, GameData.PlayerCoins);
        }
        else if (gainItem is not null && ChangeProp(gainItem, itemAmount))
        {
            props = AssetChangeText.Of(gainItem, itemAmount, GameData.PropCount(gainItem));
        }
        ReportScript.Init.CoinItem2(lostCoin: gems, lostReason: reason, gainItem: props, gainCoin: coins, gainReason: gainReason);
    }

    /// <summary>Changes the count of one of <see cref="PropName"/>; any other name is only reported.</summary>
    public void ItemChange(string item, int itemAmount, string reason)
    {
        if (itemAmount == 0)
            return;

        ChangeProp(item, itemAmount);
        var change = AssetChangeText.Of(item, itemAmount, GameData.PropCount(item));
        if (itemAmount < 0)
            ReportScript.Init.CoinItem2(lostItem: change, lostReason: reason);
        else
            ReportScript.Init.CoinItem2(gainItem: change, gainReason: reason);
    }

    /// <summary>Adds experience, which is not reported. The play scene notices a level that is due.</summary>
    public void ExpChange(int amount, string reason)
    {
        GameData.PlayerExp += amount;
        GameData.PlayerLevelExp += amount;
    }

    private static bool ChangeProp(string prop, int amount)
    {
        switch (prop)
        {
            case PropName.Wall: GameData.PlayerWall += amount; break;
            case PropName.Push: GameData.PlayerPush += amount; break;
            case PropName.Spider: GameData.PlayerSpider += amount; break;
            case PropName.SlotLarger: GameData.PlayerSlotLarge += amount; break;
            default: return false;
        }
        ReportScript.Init.BuyProp(prop, amount);
        return true;
    }
}
