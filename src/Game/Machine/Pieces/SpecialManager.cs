namespace CoinFrenzil.Game.Machine;

/// <summary>Decides what each of the player's drops puts on the table, and describes every table piece.</summary>
public sealed partial class SpecialManager
{
    private const int DropsBetweenGoalChecks = 6;
    private const float GoalItemDelay = 0.2f;

    private bool initialize;
    private MachineType mt;
    private int interval_letter;
    private int interval_expCoin;
    private int offset_expCoin;
    private int PropSum_specialCoin;
    private int PropSum_expCoin;

    /// <summary>Drops left until the next look for a missing goal item.</summary>
    private int checkCoinTime;

    public static SpecialManager GetInstance() => PerApp.Lazy<SpecialManager>();

    public void LoadConfig()
    {
        initialize = true;
        interval_letter = Rules.Common.SuitInterval;
        PropSum_specialCoin = Rules.CoinList.Item.Sum(item => item.Prob);
        LoadExpCoinConfig();
    }

    /// <summary>Each later machine adds one more experience coin to the draw.</summary>
    public void LoadExpCoinConfig()
    {
        mt = VB.Init.CurrentMachine;
        interval_expCoin = Rules.ExpCoin.interval;
        offset_expCoin = Rules.ExpCoin.offset;
        PropSum_expCoin = Rules.ExpCoin.Item.Take((int)mt + 1).Sum(item => item.Prob);
    }

    /// <summary>Chooses one drop. The callback is told of each piece, its point and the seconds before it falls.</summary>
    public void PutIn(Vector3 pos, Action<ItemProperty, Vector3, float>? callback)
    {
        if (!initialize)
            LoadConfig();
        else if (mt != VB.Init.CurrentMachine)
            LoadExpCoinConfig();

        var drops = Data.PutInCount[(int)mt]++;
        if (Remainder(drops, interval_letter) == 0 && Data.PlayerLevel >= Rules.Common.SuitUnlock)
            InitCoin.Instance.AddRandomSuit(0);

        if (--checkCoinTime < 0 && Data.CurrentGoalIndex != -1)
        {
            checkCoinTime = DropsBetweenGoalChecks;
            SupplyGoalItem(pos, callback);
        }

        var isExpCoin = Remainder(drops, interval_expCoin) == offset_expCoin;
        var piece = isExpCoin ? RamdomExpCoin() : ItemProperty.Of(Rules.CoinList.Item[0]);
        callback?.Invoke(piece, pos, 0);
    }

    private static int Remainder(int n, int divisor) => divisor switch
    {
        0 => n,
        -1 => 0,
        _ => n % divisor,
    };

    private void SupplyGoalItem(Vector3 pos, Action<ItemProperty, Vector3, float>? callback)
    {
        if (Rules.Goal.GoalItem.ElementAtOrDefault(Data.CurrentGoalIndex) is not { Need.Length: > 0 } goalItem)
            return;

        var needs = goalItem.Need.Split('|');
        if (needs.Any(name => Scene.Find(name + Template.CloneSuffix) is { IsShown: true }))
            return;

        if (needs[0].StartsWith(PieceName.Favo, StringComparison.Ordinal))
            InitCoin.Instance.DropFavo(GetFavoProperty(needs[0]));
        else if (XmlConfigManager.Init.GetItem<Item>(needs[0], 0) is { } item)
            callback?.Invoke(ItemProperty.Of(item), pos, GoalItemDelay);
    }
}
