namespace CoinFrenzil.Game.Progression;

/// <summary>
/// One skill in the panel: its stars, what it gives now, and the toys that its next level costs. The slots hold the toys of
/// the top level's price, of which every lower price is a leading part.
/// </summary>
public sealed partial class SkillCard : Component
{
    private static readonly Color NotNeededYet = Color.Hex(0x8E8E8E);

    private SkillDetail xmlData = new();

    public required Image SkillIcon { get; init; }

    /// <summary>The level at which the skill unlocks, written on <see cref="limitMask"/>.</summary>
    public required Label LevelDesc { get; init; }

    public required Label SkillDesc { get; init; }

    /// <summary>A lit star.</summary>
    public required Sprite StarSprite { get; init; }

    public required IReadOnlyList<Image> StarList { get; init; }

    public required IReadOnlyList<ToySlot> FavItemObjects { get; init; }

    public required SceneObject limitMask { get; init; }

    /// <summary>Says why a toy or the locked card cannot be clicked now.</summary>
    public required Hint Refusal { get; init; }

    public int SkillId => xmlData.Id;

    private SkillPanel Panel => Owner.FindAbove<SkillPanel>()!;

    private int Level => SkillManager.LevelOf(xmlData);

    private bool IsMastered => Level == xmlData.LevelList.Count;

    private bool IsLocked => Data.PlayerLevel < xmlData.LevelList[0].LimitLevel;

    /// <summary>The level whose price the card works with: the next one, or the top one once that is reached.</summary>
    private SkillLevel upSkillLevel => SkillManager.NextLevelOf(xmlData) ?? xmlData.LevelList[^1];

    public void Init(SkillDetail data)
    {
        xmlData = data;
        VB.Init.SkillList.TryAdd(data.Id, 0);
        SkillIcon.Sprite = SkillPanel.GetSpriteByName(data.IconPath);
        Refresh();
    }

    public void Refresh()
    {
        ApplyStroke();
        RefreshStar();
        Describe();
        limitMask.Active = IsLocked;
        LevelDesc.Localise("Favo", "LevelLimitDesc", xmlData.LevelList[0].LimitLevel);

        var toys = xmlData.LevelList[^1].RequireItems.Keys.Select(SkillManager.FindToy).OfType<NewFavItem>();
        foreach (var (slot, toy) in FavItemObjects.Zip(toys))
            Fill(slot, toy);
    }

    /// <summary>What the skill gives at its level.</summary>
    private void Describe() =>
        SkillDesc.Localise("Favo", $"SkillDetail_{SkillId}_D", Level > 0 ? xmlData.LevelList[Level - 1].ShowValue : "0");

    public void RefreshStar()
    {
        foreach (var star in StarList.Take(Level))
            star.Sprite = StarSprite;
    }

    /// <summary>The other gains are read where they count; the plate keeps its own copy of this one.</summary>
    private void ApplyStroke()
    {
        if (SkillId == (int)SkillType.SilderPushDistance && !Data.SliderInfo.LongPush)
            Data.SliderInfo.OutLength = VB.Init.SilderPushDistance;
    }

    private void Fill(ToySlot slot, NewFavItem toy)
    {
        slot.Picture.Sprite = SkillPanel.GetSpriteByName(toy.Name);
        if (IsLocked)
            slot.Show(Color.White);
        else if (upSkillLevel.RequireItems.ContainsKey(toy.Id))
            slot.Show(Color.White, CountText(toy), isReady: !IsMastered && Missing(toy) == 0);
        else
            slot.Show(NotNeededYet);
    }

    private int Missing(NewFavItem toy) =>
        IsMastered ? 0 : Math.Max(0, upSkillLevel.RequireItems.GetValueOrDefault(toy.Id) - SkillManager.Owned(toy.Id));

    /// <summary>
    /// How many the price holds of the toy, on its cushion and in its popup. A price that more than meets its need reads as
    /// met, never as "3 / 1", with the spare toys apart in green.
    /// </summary>
    private string CountText(NewFavItem toy)
    {
        var (owned, needed) = (SkillManager.Owned(toy.Id), upSkillLevel.RequireItems[toy.Id]);
        return IsMastered ? $"{owned}"
            : owned < needed ? $"<color=#e54f3f>{owned}</color> / {needed}"
            : owned > needed ? $"{needed} / {needed} <color=#2E8B1F>+{owned - needed}</color>"
            : $"{needed} / {needed}";
    }
}
