namespace CoinFrenzil.Playtest;

/// <summary>
/// Keeps books of its own for one run of the application: what the table, the jackpot, the achievements, the sign-in and
/// sales have won must equal what has been paid or is still on its way, and nothing may stay on its way for long.
/// </summary>
internal sealed class RewardAudit
{
    private const string Reason = "Collect";
    private const string JackpotReason = "SlotReward";
    private const float LongestFlight = 60;

    private readonly Dictionary<PlayerAssetType, int> unpaid =
        new() { [PlayerAssetType.Coins] = 0, [PlayerAssetType.Diamonds] = 0 };
    private readonly Dictionary<PlayerAssetType, int> bookedByOthers = [];
    private readonly Dictionary<string, float> lastEmptyAt = [];
    private readonly ProgressAudit progress = new();
    private bool isListening;
    private int plainCoinsWon;
    private int jackpotsWaiting;
    private int giftsWaiting;
    private int suitsWorth;

    /// <summary>Plain coins go by the game's own tally instead, because a skill also wins them out of the pits.</summary>
    public void NoteWon(string name)
    {
        if (name != PieceName.Plain)
            unpaid[PlayerAssetType.Coins] += ValueOf(name);
        if (name == PieceName.Diamond)
            unpaid[PlayerAssetType.Diamonds]++;
    }

    /// <summary>A pause pays out the whole ledger under the table's reason, whatever each amount was booked for.</summary>
    public void NotePause()
    {
        foreach (var (asset, amount) in bookedByOthers)
            unpaid[asset] += amount;
        bookedByOthers.Clear();
    }

    public void Check()
    {
        var state = VB.Init;
        if (!isListening)
            GameDataManager.Init.BalanceChanged += NotePaid;
        isListening = true;

        unpaid[PlayerAssetType.Coins] += (state.CollectCoins - plainCoinsWon) * ValueOf(PieceName.Plain);
        plainCoinsWon = state.CollectCoins;

        var jackpots = state.AddSlotReward.Count(prize => prize == SpecialEffect.Coin150);
        unpaid[PlayerAssetType.Coins] += Math.Max(0, jackpots - jackpotsWaiting) * VB.SlotJackpotCoins;
        jackpotsWaiting = jackpots;

        // The gift box is only ever emptied whole, and into the same account.
        var gifts = GameDataManager.GameData.PlayerGift + GameDataManager.GameData.PlayerRunGift;
        unpaid[PlayerAssetType.Coins] += Math.Max(0, giftsWaiting - gifts);
        giftsWaiting = gifts;

        // Suit pieces leave the wardrobe only by being sold, again into that account.
        var worth = Rules.Suit.SuitItems.Sum(piece => SuitManager.Owned(piece) * piece.SellCoin);
        unpaid[PlayerAssetType.Coins] += Math.Max(0, suitsWorth - worth);
        suitsWorth = worth;

        foreach (var (type, amount) in progress.NewRewards())
            unpaid[type == TaskRewardType.Coin ? PlayerAssetType.Coins : PlayerAssetType.Diamonds] += amount;

        Balance(PlayerAssetType.Coins, state.AddCoins, jackpots * VB.SlotJackpotCoins);
        Balance(PlayerAssetType.Diamonds, state.AddDiamonds, 0);
        CheckNothingLingers(state);
    }

    private static int ValueOf(string name) => SpecialManager.GetInstance().GetItemProperty(name).value;

    private void NotePaid(PlayerAssetType asset, int amount, string reason)
    {
        if (reason is Reason or JackpotReason)
            unpaid[asset] -= amount;
    }

    private void Balance(PlayerAssetType asset, Dictionary<string, int> book, int alsoWaiting)
    {
        bookedByOthers[asset] = book.Values.Sum() - book.GetValueOrDefault(Reason);
        var booked = book.GetValueOrDefault(Reason) + alsoWaiting;
        if (unpaid[asset] - booked is not 0 and var gap)
            throw new InvalidOperationException($"{Math.Abs(gap)} {asset} were {(gap > 0 ? "lost" : "paid twice")}");
    }

    private void CheckNothingLingers(VB state)
    {
        Watch(nameof(state.AddCoins), state.AddCoins.Values.Sum());
        Watch(nameof(state.AddDiamonds), state.AddDiamonds.Values.Sum());
        Watch(nameof(state.AddExp), state.AddExp.Values.Sum());
        Dictionary<string, int>[] props = [state.AddWall, state.AddPush, state.AddSpider, state.AddSlotLarger];
        Watch(nameof(props), props.Sum(book => book.Values.Sum()));
        Watch(nameof(state.AddSuit), state.AddSuit.Values.Sum());
        Watch(nameof(state.AddSlotReward), state.AddSlotReward.Count);
    }

    private void Watch(string book, int booked)
    {
        if (booked == 0 || !lastEmptyAt.ContainsKey(book))
            lastEmptyAt[book] = Time.Elapsed;
        if (Time.Elapsed - lastEmptyAt[book] > LongestFlight)
            throw new InvalidOperationException($"A reward never lands: {book} still holds {booked}");
    }
}
