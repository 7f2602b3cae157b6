namespace CoinFrenzil.Game.State;

// The live forms of the dictionaries that the save keeps as texts. Ids that have left the configuration keep their entries.
public sealed partial class VB
{
    /// <summary>What <see cref="SuitRewardList"/> holds for a set reward that is not unlocked.</summary>
    public const long SuitRewardLocked = -1;

    // Each of the five builders counts this down; the offline grant runs on a frame that finds it at exactly 0.
    private int initCount = 5;

    /// <summary>The mirrors have been read from the save; until then they are empty.</summary>
    public bool HasMirrors { get; private set; }

    public Dictionary<string, int> LetterData { get; private set; } = [];
    public Dictionary<string, int> HouseFav { get; private set; } = [];
    public Dictionary<string, int> CourtyardFav { get; private set; } = [];
    public Dictionary<string, int> GardenFav { get; private set; } = [];

    /// <summary>Skill id to level; 0 is not learned.</summary>
    public Dictionary<int, int> SkillList { get; private set; } = [];

    /// <summary>Collection item id to the number owned.</summary>
    public Dictionary<int, int> NewFavItemList { get; private set; } = [];

    /// <summary>Set reward id to the ticks of its last collection, or <see cref="SuitRewardLocked"/>.</summary>
    public Dictionary<int, long> SuitRewardList { get; private set; } = [];

    /// <summary>Suit piece id to the number owned.</summary>
    public Dictionary<int, int> SuitItemList { get; private set; } = [];

    /// <summary>Suit group name to whether it is complete.</summary>
    public Dictionary<string, bool> SuitGroupInfo { get; private set; } = [];

    public void InitFav() => Build(() =>
    {
        HouseFav = ReadFavos(Data.HouseFav, MachineType.House);
        CourtyardFav = ReadFavos(Data.CourtyardFav, MachineType.Courtyard);
        GardenFav = ReadFavos(Data.GardenFav, MachineType.Garden);
        LetterData = Data.LetterData?.ToDictionary() ?? [];
    });

    public void InitNewFavItem() => Build(() => NewFavItemList = Seeded(
        Data.NewFavItemList?.ToIntDictionary(), Rules.NewFavItemList.NewFavItems.Select(item => item.Id), 0));

    public void InitSkillList() => Build(() => SkillList = Seeded(
        Data.SkillList?.ToIntDictionary(), Rules.SkillList.SkillDetails.Select(skill => skill.Id), 0));

    public void InitSuitReward() => Build(() =>
    {
        var rewards = Rules.SuitReward.SuitRewardItem.Select(reward => reward.Id);
        SuitRewardList = Seeded(Data.SuitReward?.ToILDictionary(), rewards, SuitRewardLocked);
        SuitGroupInfo = Seeded(Data.SuitGroup?.ToSbDictionary(), Enum.GetNames<SuitGroup>(), false);
    });

    public void InitSuitItem() => Build(() => SuitItemList = Seeded(
        Data.SuitItems?.ToIntDictionary(), Rules.Suit.SuitItems.Select(piece => piece.Id), 0));

    /// <summary>Throws when one of the save's dictionary texts cannot be read.</summary>
    internal static void CheckMirrorTexts(GameData saved)
    {
        foreach (var text in new[] { saved.LetterData, saved.HouseFav, saved.CourtyardFav, saved.GardenFav })
            text?.ToDictionary();
        foreach (var text in new[] { saved.NewFavItemList, saved.SkillList, saved.SuitItems })
            text?.ToIntDictionary();
        saved.SuitReward?.ToILDictionary();
        saved.SuitGroup?.ToSbDictionary();
    }

    internal void WriteMirrors(GameData data)
    {
        if (!HasMirrors)
            return;

        data.HouseFav = HouseFav.ToFormatString();
        data.CourtyardFav = CourtyardFav.ToFormatString();
        data.GardenFav = GardenFav.ToFormatString();
        data.NewFavItemList = NewFavItemList.ToFormatString();
        data.SkillList = SkillList.ToFormatString();
        data.SuitReward = SuitRewardList.ToFormatString();
        data.SuitGroup = SuitGroupInfo.ToFormatString();
        data.SuitItems = SuitItemList.ToFormatString();
    }

    private void BuildMirrors()
    {
        InitFav();
        InitNewFavItem();
        InitSkillList();
        InitSuitReward();
        InitSuitItem();
        HasMirrors = true;
    }

    private void Build(Action builder)
    {
        if (!GameDataManager.HasData)
            return;

        builder();
        initCount--;
    }

    private static Dictionary<string, int> ReadFavos(string? text, MachineType machine) =>
        string.IsNullOrEmpty(text) ? Seeded(null, FavoKey.AllOf(machine), 0) : text.ToDictionary();

    private static Dictionary<TKey, TValue> Seeded<TKey, TValue>(
        Dictionary<TKey, TValue>? saved, IEnumerable<TKey> keys, TValue seed)
        where TKey : notnull
    {
        var map = saved ?? [];
        foreach (var key in keys)
            map.TryAdd(key, seed);
        return map;
    }
}
