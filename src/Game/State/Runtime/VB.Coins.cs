namespace CoinFrenzil.Game.State;

// The three clocks that bring coins: the hand's refill, production while playing, and production while away.
public sealed partial class VB
{
    /// <summary>What <see cref="GetOffCoin"/> holds when coins were earned while away but the purse was already full.</summary>
    public const int OffCoinPurseFull = -1;

    private const float RefillSeconds = 2.5f;
    /// <summary>The most game time that the coin clocks count in one frame.</summary>
    public const float LongestFrame = 0.05f;

    /// <summary>The coins granted for the time away, or <see cref="OffCoinPurseFull"/>.</summary>
    public int GetOffCoin { get; set; }

    /// <summary>The balance up to which coins are produced.</summary>
    public int RemainingUpperLimit => Rules.Common.UpLimitCoin + (int)Gain(SkillType.CoinCapacity);

    /// <summary>Seconds between two grants while playing.</summary>
    public float OnlineIntervals => Rules.Common.OnlinePdtCoinTime - Gain(SkillType.OnlineCoinGain);

    /// <summary>Seconds between two grants while away.</summary>
    public float OfflineIntervals => Rules.Common.OfflinePdtCoinTime - Gain(SkillType.OfflineCoinGain);

    /// <summary>One frame, in real seconds: these clocks run on under popups.</summary>
    public void Update(float time)
    {
        if (initCount > 0)
            return;

        // Only a returning player's start-up stops the count at 0: a first launch and a resume run past it, and grant nothing.
        if (initCount == 0)
        {
            CheckCoin();
            initCount = -1;
        }
        if (!Playing)
            return;

        var seconds = Math.Min(time, LongestFrame);
        AchieveAddFactor(AchieveCounter.SessionPlayTime, seconds);
        RefillHand(seconds);
        ProduceOnline(seconds);
    }

    /// <summary>Starts the refill of the coin that is about to leave the hand.</summary>
    public void ResetCoin()
    {
        var slot = Array.IndexOf(Data.ReloadCoin, GameData.CoinReady);
        if (slot >= 0)
            Data.ReloadCoin[slot] = RefillSeconds - Gain(SkillType.FillCoinSpeed);
    }

    /// <summary>Grants the coins earned since the game was left, up to the cap.</summary>
    public void CheckCoin()
    {
        var now = TimeManager.Init.Now;
        var steps = Math.Truncate((now - Data.ExitTime).TotalSeconds / OfflineIntervals);
        Data.ExitTime = now;

        var cap = RemainingUpperLimit;
        var earned = (int)Math.Clamp(steps * Rules.Common.OfflineCoinCount, 0, cap);
        var granted = Math.Clamp(cap - Data.PlayerCoins, 0, earned);
        GameDataManager.Init.CoinChange(granted, "Offline", delay: false);
        GetOffCoin = earned > 0 && granted == 0 ? OffCoinPurseFull : granted;
    }

    private static void RefillHand(float seconds)
    {
        foreach (ref var slot in Data.ReloadCoin.AsSpan())
        {
            if (slot <= 0)
            {
                slot = GameData.CoinReady;
                Data.CoinInHand = Math.Min(Data.CoinInHand + 1, Config.MaxCoinInHand);
            }
            else if (slot <= RefillSeconds)
            {
                slot -= seconds;
            }
        }
    }

    private void ProduceOnline(float seconds)
    {
        var room = RemainingUpperLimit - Data.PlayerCoins;
        if (room > 0)
        {
            Data.PlayerClock -= seconds;
            if (Data.PlayerClock > 0)
                return;
            GameDataManager.Init.CoinChange(Math.Min(Rules.Common.OnlineCoinCount, room), "Online", delay: true);
        }
        Data.PlayerClock = OnlineIntervals;
    }
}
