namespace CoinFrenzil.Game.Machine;

// The weighted draws of coins, toys and suit pieces.
public sealed partial class SpecialManager
{
    public ItemProperty RamdomExpCoin()
    {
        var coins = Rules.ExpCoin.Item;
        return ItemProperty.Of(Rng.Weighted(coins, item => item.Prob, PropSum_expCoin) ?? coins[0]);
    }

    public ItemProperty RandomSuitItem()
    {
        var pieces = Rules.Suit.SuitItems;
        return ItemProperty.Suit((Rng.Weighted(pieces, item => item.Prob) ?? pieces[0]).Name);
    }

    /// <summary>A collection item that one of the skills needs for its next level.</summary>
    public ItemProperty RandomSkillFavo()
    {
        var all = Rules.NewFavItemList.NewFavItems;
        var required = Rules.SkillList.SkillDetails.SelectMany(RequiredItems).ToHashSet();
        var chosen = Rng.Weighted(all.FindAll(item => required.Contains(item.Id)), item => item.Prob) ?? all.FirstOrDefault();
        return chosen is null ? NotFound : ItemProperty.Favo(chosen.Name);
    }

    /// <inheritdoc cref="RandomSkillFavo"/>
    public ItemProperty RamdomFavo() => RandomSkillFavo();

    /// <summary>Any coin with that effect, whatever its weight. Failing that, an unknown piece, which drops nothing.</summary>
    public ItemProperty RandomSpecialCoin(SpecialEffect type) =>
        Rules.CoinList.Item.FindAll(item => item.effect == type) is { Count: > 0 } coins
            ? ItemProperty.Of(Rng.Pick(coins))
            : NotFound;

    /// <summary>A coin that is not excluded. Those above the player's level are added to the list first.</summary>
    public ItemProperty RamdomSpecialCoin(List<string>? exclude)
    {
        var coins = Rules.CoinList.Item;
        exclude ??= [];
        exclude.AddRange(coins.Where(item => Data.PlayerLevel < item.LevelLimit).Select(item => item.Name));
        var total = PropSum_specialCoin - coins.Where(item => exclude.Contains(item.Name)).Sum(item => item.Prob);
        var allowed = coins.FindAll(item => !exclude.Contains(item.Name));
        return ItemProperty.Of(Rng.Weighted(allowed, item => item.Prob, total) ?? coins[0]);
    }

    public Vector3 RamdomPosition() => new(Rng.Range(-20, 20), 50, Rng.Range(0, 38));

    /// <summary>The price of a skill's next level or, while the player may not buy that yet, of the level before it.</summary>
    private static IEnumerable<int> RequiredItems(SkillDetail skill)
    {
        var next = Math.Min(SkillManager.LevelOf(skill), skill.LevelList.Count - 1);
        if (next >= 0 && Data.PlayerLevel < skill.LevelList[next].LimitLevel)
            next--;
        return next < 0 ? [] : skill.LevelList[next].RequireItems.Keys;
    }
}
