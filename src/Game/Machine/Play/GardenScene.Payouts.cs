/*
 * Pays out prizes that were left in shared data: the picks in Data.GradenEggsReward, the task
 * rewards in VB.Init.EffectInfo and the toys in Data.WaitPutInFavo. Money goes through FlyPrize,
 * which books it, flies an icon to the counter and pays on landing. Toys and suit pieces are
 * passed to InitCoin to be put on the table.
 */
using System.Globalization;

namespace CoinFrenzil.Game.Machine;

// Prizes that popups leave behind for the play scene to hand out.
public sealed partial class GardenScene
{
    private const float FavoRetrySeconds = 2;
    private const float PrizeSpread = 100;

    private float waitForPutInFavo = FavoRetrySeconds;

    /// <summary>Answers false while the prizes wait for the hidden display, which holds up the rest of the frame's work.</summary>
    private bool PayPickPrizes()
    {
        if (Data.GradenEggsReward is not { } pending)
            return true;
        if (!cvs_BaseMain.IsShown)
            return false;

        // Cleared before paying, so that a later call finds nothing pending and cannot pay the
        // same prizes twice.
        Data.GradenEggsReward = null;
        var prizes = pending.FindAll(prize => !string.IsNullOrEmpty(prize));
        foreach (var (index, prize) in prizes.Index())
        {
            // The index counts every prize, not just the coins. Three prizes stand at -100, 0 and
            // 100, so coins on either side of a toy leave its place empty. A single prize is set
            // apart because the division would be by zero.
            var x = prizes.Count == 1 ? 0 : float.Lerp(-PrizeSpread, PrizeSpread, index / (prizes.Count - 1f));
            // Only plain digits that fit an int count as coins; a sign or a separator fails the
            // parse, and the text is then tried as a piece name.
            if (int.TryParse(prize, NumberStyles.None, CultureInfo.InvariantCulture, out var coins))
                Run(FlyPrize(PlayerAssetType.Coins, coins, RewardKey.Egg, x));
            else if (prize.StartsWith(PieceName.Favo, StringComparison.Ordinal))
                InitCoin.Instance.DropFavo(SpecialManager.GetInstance().GetItemProperty(prize));
            else if (prize.StartsWith(PieceName.Suit, StringComparison.Ordinal))
                InitCoin.Instance.AddSuit(prize, 0.5f);
        }
        return true;
    }

    private void PayQueuedRewards()
    {
        foreach (var reward in VB.Init.EffectInfo)
        {
            if (reward.Type.IsMoney())
            {
                var asset = reward.Type == TaskRewardType.Coin ? PlayerAssetType.Coins : PlayerAssetType.Diamonds;
                Run(FlyPrize(asset, reward.Count, RewardKey.Task, x: 0));
            }
        }
        // Entries that are not money are passed over above and removed here with the rest.
        VB.Init.EffectInfo.Clear();
    }

    private Routine FlyPrize(PlayerAssetType asset, int count, string key, float x)
    {
        VB.Init.PlayerAssetChange(key, count, asset);
        var isGems = asset == PlayerAssetType.Diamonds;
        var icon = go_CoinEffect.Add(FlightIcons.EggsItem(isGems, count).At(x, 0));
        icon.Get<Animator>().Trigger("IsShowNoShine");
        yield return Wait.Seconds(0.5f);

        var counter = Hud.PlaceOf(asset);
        var flight = isGems
            ? icon.MoveLocalAlong([counter + new Vector3(90, -60, 0), counter], 0.8f, PathShape.Curved)
            : icon.MoveLocalTo(counter, 0.8f).Eased(Ease.OutExpo);
        yield return flight.Completion;

        icon.Destroy();
        AudioManager.Init.PlayOneShot("coin_into_pot");
        // Pays only what is still booked under this key, so a booking already settled elsewhere is
        // not paid again.
        if (VB.Init.TakePlayerAsset(key, count, asset) is > 0 and var booked)
            (isGems ? TaskRewardType.Diamond : TaskRewardType.Coin).Pay(booked, key);
    }

    /// <summary>Collection items come onto the table one at a time; the others wait their turn here.</summary>
    private void DropWaitingFavo()
    {
        if ((waitForPutInFavo -= Time.Delta) >= 0)
            return;

        // Restarted even when the list is empty, so a toy that is queued later can wait up to two
        // seconds for its first try.
        waitForPutInFavo = FavoRetrySeconds;
        if (Data.WaitPutInFavo is not [var name, ..])
            return;
        // The name leaves the list only once the drop succeeds. A refused toy keeps its place at
        // the front, which is why DropFavo is told not to queue it.
        if (InitCoin.Instance.DropFavo(SpecialManager.GetInstance().GetFavoProperty(name), queueIfBusy: false))
            Data.WaitPutInFavo.RemoveAt(0);
    }
}
