namespace CoinFrenzil.Playtest;

/// <summary>
/// Keeps books of its own for one run of the application: what the table and the slot machine's jackpot have won must equal
/// what has been paid or is still on its way, and nothing may stay on its way for long.
/// </summary>
internal sealed class RewardAudit
{
    private const string Reason = "Collect";
    private const float LongestFlight = 60;

    private readonly Dictionary<PlayerAssetType, int> unpaid = new() { [PlayerAssetType.Coins] = 0, [PlayerAssetType.Diamonds] = 0 };
    private bool isListening;
    private int plainCoinsWon;
    private int jackpotsWaiting;
    private int giftsWaiting;
    private float allPaidAt;

    /// <summary>Plain coins are counted by the game's own tally instead, because a skill also wins them out of the pits.</summary>
    public void NoteWon(string name)
    {
        if (name != PieceName.Plain)
            unpaid[PlayerAssetType.Coins] += ValueOf(name);
        if (name == PieceName.Diamond)
            unpaid[PlayerAssetType.Diamonds]++;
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
        var gifts = GameDataManager.GameData.PlayerGift;
        unpaid[PlayerAssetType.Coins] += Math.Max(0, giftsWaiting - gifts);
        giftsWaiting = gifts;

        Balance(PlayerAssetType.Coins, state.AddCoins.GetValueOrDefault(Reason) + jackpots * VB.SlotJackpotCoins);
        Balance(PlayerAssetType.Diamonds, state.AddDiamonds.GetValueOrDefault(Reason));
        CheckNothingLingers(state);
    }

    private static int ValueOf(string name) => SpecialManager.GetInstance().GetItemProperty(name).value;

    private void NotePaid(PlayerAssetType asset, int amount, string reason)
    {
        if (reason == Reason)
            unpaid[asset] -= amount;
    }

    private void Balance(PlayerAssetType asset, int booked)
    {
        if (unpaid[asset] - booked is not 0 and var gap)
            throw new InvalidOperationException($"{Math.Abs(gap)} {asset} were {(gap > 0 ? "lost" : "paid twice")}");
    }

    private void CheckNothingLingers(VB state)
    {
        Dictionary<string, int>[] books =
            [state.AddCoins, state.AddDiamonds, state.AddExp, state.AddWall, state.AddPush, state.AddSpider, state.AddSlotLarger];
        var booked = books.Sum(book => book.Values.Sum()) + state.AddSuit.Values.Sum() + state.AddSlotReward.Count;
        if (booked == 0)
            allPaidAt = Time.Elapsed;
        if (Time.Elapsed - allPaidAt > LongestFlight)
            throw new InvalidOperationException($"A reward never lands: {string.Join(' ', books.SelectMany(book => book))}");
    }
}
