namespace CoinFrenzil.Game.Bonus;

/// <summary>The gems that a bonus game asks for another go.</summary>
internal static class GemFee
{
    /// <summary>Takes the gems. With too few it answers false and opens a notice that leads to the shop.</summary>
    public static bool TryPay(int price, string reason, SceneObject? noticeParent)
    {
        if (GameDataManager.GameData.PlayerDiamond < price)
        {
            MessagePanel.Show(noticeParent, "NOGEM_CONTENT", "GO", () => GardenScene.Current.InitShopLayer(MallType.Gems));
            return false;
        }

        GameDataManager.Init.DiamondChange(-price, reason);
        return true;
    }
}
