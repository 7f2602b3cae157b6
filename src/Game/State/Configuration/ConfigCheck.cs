using System.Runtime.CompilerServices;

namespace CoinFrenzil.Game.State;

/// <summary>
/// What the readers of a configuration rely on. They index its lists and divide by its numbers without asking, so a document
/// from outside has to pass here first. A rule that fails is quoted as the reason.
/// </summary>
public static partial class ConfigCheck
{
    private static readonly Action<XmlConfig>[] RuleSets =
    [
        CheckCommon, CheckPieces, CheckSlot, CheckSpin, CheckPackages, CheckPages,
        CheckLevels, CheckAchievements, CheckGoals, CheckDailies, CheckSkills, CheckSuits, CheckContent,
    ];

    /// <exception cref="InvalidDataException">The document cannot be used; the message says why.</exception>
    public static void Verify(XmlConfig config)
    {
        if (typeof(XmlConfig).GetProperties().FirstOrDefault(section => section.GetValue(config) is null) is { } missing)
            throw new InvalidDataException($"The section {missing.Name} is missing.");

        foreach (var rules in RuleSets)
            Check(config, rules);
    }

    /// <summary>Lists kept as text are parsed on first use, which is here rather than in the middle of play.</summary>
    private static void Check(XmlConfig config, Action<XmlConfig> rules)
    {
        try
        {
            rules(config);
        }
        catch (Exception error)
            when (error is FormatException or OverflowException or ArgumentException or IndexOutOfRangeException)
        {
            throw new InvalidDataException($"{rules.Method.Name} met a list that cannot be read.", error);
        }
    }

    private static void Require(bool holds, [CallerArgumentExpression(nameof(holds))] string rule = "")
    {
        if (!holds)
            throw new InvalidDataException($"It breaks the rule {rule}.");
    }

    private static bool AreWeights(IEnumerable<int> weights) => weights.All(weight => weight >= 0) && weights.Sum() > 0;

    private static bool AreAmounts(IReadOnlyList<int> amounts, int atLeast) =>
        amounts.Count >= atLeast && amounts.All(n => n >= 0);

    private static bool AreDistinct<T>(IEnumerable<T> values) => values.Distinct().Count() == values.Count();

    private static bool CountFromZero(IEnumerable<int> ids) => ids.Index().All(id => id.Item == id.Index);

    /// <summary>Whether a text such as "coin_100" joins one of the kinds to an amount.</summary>
    private static bool IsReward(string reward, params string[] kinds) =>
        reward.Split('_') is [var kind, var amount] && kinds.Contains(kind)
        && uint.TryParse(amount, out var n) && n <= int.MaxValue;
}
