namespace CoinFrenzil.Game.Machine;

// Pieces that arrive in quick succession earn a bonus piece, and count towards the combo achievement.
public sealed partial class CollectCoin
{
    private const float SecondsBetweenBonuses = 5;

    private static readonly string[] RewardList =
        [PieceName.Ice, PieceName.Bomb, "Coin_2", "Coin_3", "Coin_4", "Coin_5", PieceName.CallBig, PieceName.Larger];

    private readonly Queue<float> lastCollectTime = new();

    /// <summary>When the last bonus was given.</summary>
    private float lastFavoTime;

    /// <summary>When the achievement's running count began, and how far it has come.</summary>
    private float achieve6Time;
    private int achieve6Count;

    private static float ComboSeconds => Rules.Common.Combo_Time * 0.001f;

    protected override void OnFrame()
    {
        if (Time.Elapsed - achieve6Time <= ComboSeconds)
            return;

        VB.Init.AchieveModify(AchieveCounter.ComboCollect, achieve6Count);
        (achieve6Time, achieve6Count) = (Time.Elapsed, 0);
    }

    private void CountTowardsCombos()
    {
        achieve6Count++;
        var now = Time.Elapsed;
        if (now - lastFavoTime <= SecondsBetweenBonuses)
            return;

        var needed = Rules.Common.Combo_Count;
        lastCollectTime.Enqueue(now);
        while (lastCollectTime.Count > needed)
            lastCollectTime.Dequeue();
        if (lastCollectTime.Count < needed || !lastCollectTime.TryPeek(out var oldest) || now - oldest >= ComboSeconds)
            return;

        InitCoin.Instance.AddCoins(SpecialManager.GetInstance().GetItemProperty(Rng.Pick(RewardList)));
        lastCollectTime.Clear();
        lastFavoTime = now;
    }
}
