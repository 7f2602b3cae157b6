namespace CoinFrenzil.Game.LiveOps;

/// <summary>Asking the player for gems. With too few, a notice under the given parent leads to the shop.</summary>
internal static class GemFee
{
    public static bool TryPay(int price, string reason, SceneObject? noticeParent)
    {
        if (!CanPay(price, noticeParent))
            return false;

        GameDataManager.Init.DiamondChange(-price, reason);
        return true;
    }

    public static bool CanPay(int price, SceneObject? noticeParent)
    {
        if (Data.PlayerDiamond >= price)
            return true;

        OfferMore(noticeParent);
        return false;
    }

    public static void OfferMore(SceneObject? noticeParent) =>
        MessagePanel.Show(noticeParent, "NOGEM_CONTENT", "GO", () => ShopScene.Open(MallType.Gems));
}
