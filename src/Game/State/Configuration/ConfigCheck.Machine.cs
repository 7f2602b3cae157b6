/*
 * Checks the numbers that the table, the slot, the spin and the packages run on. Verify calls each
 * method through RuleSets, and each stops at its first broken rule by way of Require. Reading the
 * list properties of Common here also parses them, so a malformed number surfaces during the
 * check, where Check turns the parsing error into an InvalidDataException.
 */
namespace CoinFrenzil.Game.State;

// The rules for the tunable numbers, the table and the bonus games.
public static partial class ConfigCheck
{
    /// <summary>
    /// A slot symbol's Level must be below this, so the valid levels run from 0 to SymbolCount - 1.
    /// </summary>
    private static readonly int SlotSymbols = ReelsLayout.SymbolCount;
    private const int CoinPacks = 5;

    /// <summary>The pieces that rewards ask for by name.</summary>
    private static readonly string[] NamedPieces =
        [PieceName.Plain, PieceName.Diamond, PieceName.Wall, PieceName.Spider, PieceName.Push, PieceName.SlotLarger];

    private static void CheckCommon(XmlConfig config)
    {
        var common = config.Common;
        Require(AreAmounts(common.LevelUpBonus, atLeast: 5));
        Require(AreAmounts(common.SetUpPropsCount, atLeast: 3));
        Require(AreAmounts(common.PropsPrice, atLeast: 4));
        Require(AreAmounts(common.CoinCount, atLeast: CoinPacks));
        // Measured against CoinCount's real length rather than CoinPacks: seven counts need at
        // least seven prices.
        Require(AreAmounts(common.CoinPrice, atLeast: common.CoinCount.Length));
        Require(AreAmounts(common.GoldEggsPby, atLeast: 3) && AreAmounts(common.GoldEggsCost, atLeast: 2));
        // Only the first entry is compared with 0, as the rising order carries that to the other
        // two. "10,20,20" passes and "10,30,20" does not; entries after the third are not looked
        // at.
        Require(common.ShakeEnergyLimit is [> 0 and var light, var medium, var full, ..] && light <= medium && medium <= full);
        Require(common is { OnlinePdtCoinTime: > 0, OfflinePdtCoinTime: > 0, OnlineCoinCount: > 0, OfflineCoinCount: > 0 });
        Require(common is { SetUpCoinCount: >= 0, SetUpGemCount: >= 0, UpLimitCoin: >= 0, GiftBoxMax: >= 0, SpinCost: >= 0 });
        Require(common is { AD_Coin: >= 0, AD_Diamond: >= 0, FBLoginRewardCoin: >= 0, FBLoginRewardGem: >= 0 });
        Require(common is { Combo_Time: > 0, Combo_Count: > 1, SuitInterval: > 0, LevelUpDiamondBonus: >= 0 });
        Require(common is { WallStayTime: > 0, SpiderCountDown: > 0, BombTime: > 0, BombSize: > 0 });
        Require(common is { ReCheckNetwork: > 0, HttpRequestTime: > 0, MouseShowTime: > 0, NoMouseMoveTimeRequestFullAd: > 0 });
        // A strict gap is needed before any skill is counted. CheckSkills repeats the test with
        // the best skill applied.
        Require(common.LongPushMax > 0 && common.LongPushMax < common.SliderPushDefault);
    }

    private static void CheckPieces(XmlConfig config)
    {
        var (coins, expCoins) = (config.CoinList.Item, config.ExpCoin.Item);
        // Rewards look these pieces up by name, so each must be in CoinList itself; an entry in
        // ExpCoin does not count.
        Require(NamedPieces.All(name => coins.Exists(coin => coin.Name == name)));
        Require(coins.Concat(expCoins).All(piece => piece is { Name.Length: > 0, Prob: >= 0, exp: >= 0, value: >= 0 }));
        Require(config.ExpCoin.interval > 0 && expCoins.Count > 0);
    }

    private static void CheckSlot(XmlConfig config)
    {
        var slot = config.Slot;
        Require(slot.SlotItem.All(symbol => symbol.Level >= 0 && symbol.Level < SlotSymbols));
        // AreWeights refuses negative weights and a total of zero, with which nothing could be
        // drawn. A total too large for an int throws in Sum, and Check reports that as a list that
        // cannot be read.
        Require(slot.ItemProbability.Count >= 3 && AreWeights(slot.ItemProbability.Values));
        Require(AreWeights(slot.SameProbability.Values));
    }

    private static void CheckSpin(XmlConfig config)
    {
        var (prizes, multipliers) = (config.Spin.Spin_1.ItemList, config.Spin.Spin_2.ItemList);
        Require(multipliers.Count == prizes.Count);
        // The sites of the prizes, and separately those of the multipliers, must fill one turn of
        // the ring exactly, with none left over.
        Require(prizes.Sum(prize => prize.site) == Ring.SitesPerTurn);
        Require(multipliers.Sum(multiplier => multiplier.site) == Ring.SitesPerTurn);
        // Together with the multiplier's limit of 1000 below, this keeps a product within an int:
        // 1,000,000 times 1000 is 1,000,000,000.
        Require(prizes.All(prize => prize is { site: > 0, value: >= 0 and <= 1_000_000 }));
        Require(AreWeights(prizes.Select(prize => prize.prop)));
        Require(multipliers.All(multiplier => multiplier is { site: > 0, value: >= 1 and <= 1000 }));
        Require(multipliers.All(multiplier => multiplier.color.GetIntArray(',') is { Length: 3 }));
        // Each prize carries its own weights for the multipliers, so with eight multipliers its
        // prop2 needs at least eight numbers. A null list fails too, since comparing null with a
        // number is false.
        Require(prizes.All(prize => prize.prop2.GetIntArray('|')?.Length >= multipliers.Count));
        Require(prizes.All(prize => AreWeights(prize.prop2.GetIntArray('|') ?? [])));
    }

    private static void CheckPackages(XmlConfig config)
    {
        var packages = config.Special.Package;
        Require(config.Special is { Time1: >= 0, Time2: > 0 });
        Require(AreWeights(packages.Select(package => package.Prob)) && packages.All(package => package.Price >= 0));
        Require(packages.SelectMany(package => package.Item).All(item => item is { Amount: >= 0, Delayed: >= 0 }));
    }

    private static void CheckPages(XmlConfig config) => Require(config.Help.List.Count > 0 && config.PayTable.List.Count > 0);
}
