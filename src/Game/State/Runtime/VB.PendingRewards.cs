using System.Globalization;

namespace CoinFrenzil.Game.State;

// The pending-reward ledger (PendingAssetCache). A reward is booked here, under a word for its source, while its icon flies.
// A pause or quit pays everything booked, so a flight that lands pays only what it can still take out of the ledger.
public sealed partial class VB
{
    /// <summary>What the slot prize <see cref="SpecialEffect.Coin150"/> is worth.</summary>
    public const int SlotJackpotCoins = 150;

    private readonly List<Promise> promises = [];

    public Dictionary<string, int> AddCoins { get; } = [];
    public Dictionary<string, int> AddDiamonds { get; } = [];
    public Dictionary<string, int> AddExp { get; } = [];
    public Dictionary<string, int> AddWall { get; } = [];
    public Dictionary<string, int> AddPush { get; } = [];
    public Dictionary<string, int> AddSpider { get; } = [];
    public Dictionary<string, int> AddSlotLarger { get; } = [];
    public Dictionary<string, int> AddGift { get; } = [];

    /// <summary>Suit piece id to count.</summary>
    public Dictionary<int, int> AddSuit { get; } = [];

    /// <summary>Slot prizes won but not paid. Whoever pays one does so only if <c>Remove</c> still finds it.</summary>
    public List<SpecialEffect> AddSlotReward { get; } = [];

    /// <summary>Collection keys, separated by commas.</summary>
    public string? AddFavos { get; set; }

    /// <summary>Books a reward. A suit piece is booked under its name, whose digits are its id.</summary>
    public void PlayerAssetChange(string key, int count, PlayerAssetType type)
    {
        if (type == PlayerAssetType.Suit)
            AddSuit.AddCount(SuitIdIn(key), count);
        else
            Pending(type)?.AddCount(key, count);
    }

    public bool HasPlayerAsset(string key, PlayerAssetType type) => Pending(type)?.ContainsKey(key) ?? false;

    /// <summary>Takes back up to <paramref name="count"/> of a booking, and answers how much the caller is to pay.</summary>
    public int TakePlayerAsset(string key, int count, PlayerAssetType type)
    {
        var booked = type == PlayerAssetType.Suit
            ? AddSuit.GetValueOrDefault(SuitIdIn(key))
            : Pending(type)?.GetValueOrDefault(key);
        var taken = Math.Min(count, booked ?? 0);
        if (taken <= 0)
            return 0;

        PlayerAssetChange(key, -taken, type);
        return taken;
    }

    /// <summary>A flight has landed: pays all that is still booked under its key, with the key as the reason.</summary>
    public void CommitPlayerAsset(string key, PlayerAssetType type)
    {
        if (Pending(type)?.Remove(key, out var amount) == true)
            Pay(type, amount, reason: key);
    }

    /// <summary>Books something that is no plain amount. A pause or quit settles it, unless it is claimed first.</summary>
    public Promise Promise(Action settle)
    {
        promises.Add(new Promise(promises, settle));
        return promises[^1];
    }

    /// <summary>Pays and empties the whole ledger.</summary>
    /// <param name="isClearList">Also empty the current machine's live list.</param>
    public void ClearCache(bool isClearList)
    {
        // Settling one promise may make another.
        while (promises.Count > 0)
            promises[0].Settle();
        foreach (var reward in EffectInfo.Where(reward => reward.Type.IsMoney()))
            reward.Type.Pay(reward.Count, RewardKey.Task);
        EffectInfo.Clear();

        foreach (var type in Enum.GetValues<PlayerAssetType>())
        {
            foreach (var (key, amount) in Pending(type) ?? [])
                Pay(type, amount, reason: type is PlayerAssetType.Coins or PlayerAssetType.Diamonds ? RewardKey.Collect : key);
            Pending(type)?.Clear();
        }
        PaySlotPrizes();
        PaySuitPieces();

        foreach (var key in AddFavos?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [])
            GainFavo(CurrentMachine, key);
        AddFavos = null;

        if (isClearList)
            CurrentCoinList.Clear();
    }

    private static void Pay(PlayerAssetType type, int amount, string reason)
    {
        var ledger = GameDataManager.Init;
        switch (type)
        {
            case PlayerAssetType.Coins: ledger.CoinChange(amount, reason, delay: true); break;
            case PlayerAssetType.Diamonds: ledger.DiamondChange(amount, reason); break;
            case PlayerAssetType.Exp: ledger.ExpChange(amount, reason); break;
            case PlayerAssetType.Wall: ledger.ItemChange(PropName.Wall, amount, reason); break;
            case PlayerAssetType.Push: ledger.ItemChange(PropName.Push, amount, reason); break;
            case PlayerAssetType.Spider: ledger.ItemChange(PropName.Spider, amount, reason); break;
            case PlayerAssetType.SlotLarger: ledger.ItemChange(PropName.SlotLarger, amount, reason); break;
            case PlayerAssetType.Gift: Data.PlayerGift = Math.Clamp(Data.PlayerGift + amount, 0, Rules.Common.GiftBoxMax); break;
        }
    }

    private void PaySlotPrizes()
    {
        foreach (var prize in AddSlotReward)
        {
            if (prize == SpecialEffect.Coin150)
            {
                GameDataManager.Init.CoinChange(SlotJackpotCoins, RewardKey.Collect, delay: true);
                AchieveAddFactor(AchieveCounter.CoinValueCollected, SlotJackpotCoins);
            }
            else if (prize == SpecialEffect.FavBox && SpecialManager.GetInstance().RandomSkillFavo() is { IsKnown: true } toy)
            {
                Data.WaitPutInFavo.Add(toy.Name);
            }
        }
        AddSlotReward.Clear();
    }

    private void PaySuitPieces()
    {
        foreach (var (id, count) in AddSuit)
        {
            if (count > 0 && SuitItemList.ContainsKey(id))
                SuitManager.Instance.GetSuitItem(id, count);
        }
        AddSuit.Clear();
    }

    private static int SuitIdIn(string pieceName) => int.Parse(pieceName.GetNumeric(isbreak: true), CultureInfo.InvariantCulture);

    private Dictionary<string, int>? Pending(PlayerAssetType type) => type switch
    {
        PlayerAssetType.Coins => AddCoins,
        PlayerAssetType.Diamonds => AddDiamonds,
        PlayerAssetType.Exp => AddExp,
        PlayerAssetType.Wall => AddWall,
        PlayerAssetType.Push => AddPush,
        PlayerAssetType.Spider => AddSpider,
        PlayerAssetType.SlotLarger => AddSlotLarger,
        PlayerAssetType.Gift => AddGift,
        _ => null,
    };
}
