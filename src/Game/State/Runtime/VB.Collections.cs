namespace CoinFrenzil.Game.State;

// The letter board and each machine's two sets of collection pieces.
public sealed partial class VB
{
    public const string BoardLetters = "LUCKYVORNTAZE";

    private static readonly string[] BoardWords = ["LUCKY", "VORN", "TAZEL"];

    /// <summary>For each letter of the board, whether it is lit.</summary>
    public bool[] GetLetterEnable() => [.. BoardLetters.Select(HasLetter)];

    /// <summary>How many of the board's words are complete.</summary>
    public int WordQuantity() => BoardWords.Count(word => word.All(HasLetter));

    /// <summary>Adds a letter, and tells the callback which reward the words that it completes have earned.</summary>
    public bool GainLetter(string letter, Action<LetterRewardType> callback)
    {
        var before = WordQuantity();
        LetterData.AddCount(letter, 1);
        var reward = (before, WordQuantity()) switch
        {
            (0, 1) => LetterRewardType.First,
            (1, 2) => LetterRewardType.Second,
            (2, 3) => LetterRewardType.Third,
            (0, 2) => LetterRewardType.FirstAndSecond,
            (1, 3) => LetterRewardType.SecondAndThird,
            _ => LetterRewardType.NULL,
        };
        if (reward != LetterRewardType.NULL)
            callback(reward);
        return true;
    }

    public void RestartLetter() => LetterData.Clear();

    /// <summary>Counts a piece. The callback hears (true, set, count) when that makes up the set's total.</summary>
    public void GainFavo(MachineType type, string key, Action<bool, int, int>? callback = null)
    {
        if (FavosOf(type) is not { } favos)
            return;

        favos.AddCount(key, 1);
        GetFavoTotal(type, out var set0, out var set1);
        var (set, total) = key.Contains("Set0", StringComparison.Ordinal) ? (0, set0) : (1, set1);
        if (favos[key] == total)
            callback?.Invoke(true, set, total);
    }

    /// <summary>Collection items are spent on skills, so no set has a total to reach.</summary>
    public void GetFavoTotal(MachineType type, out int set0, out int set1) => (set0, set1) = (0, 0);

    public void GetFavoTotal(out int set0, out int set1) => GetFavoTotal(CurrentMachine, out set0, out set1);

    public int GetFavoTotal(string name, MachineType type) => 0;

    public bool IsNewFavo(MachineType type, string key) => FavosOf(type)?.GetValueOrDefault(key, -1) == 0;

    public int GetFav(MachineType type, int set, int index) => FavosOf(type)?[FavoKey.Of(type, set, index)] ?? 0;

    /// <summary>Gives up a spare piece; the last one is kept.</summary>
    public bool MissFavo(MachineType type, int set, int index)
    {
        if (GetFav(type, set, index) < 2)
            return false;

        FavosOf(type)?.AddCount(FavoKey.Of(type, set, index), -1);
        return true;
    }

    private bool HasLetter(char letter) => LetterData.GetValueOrDefault(letter.ToString()) > 0;

    private Dictionary<string, int>? FavosOf(MachineType type) => type switch
    {
        MachineType.House => HouseFav,
        MachineType.Courtyard => CourtyardFav,
        MachineType.Garden => GardenFav,
        _ => null,
    };
}
