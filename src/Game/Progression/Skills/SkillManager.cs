using System.Globalization;

namespace CoinFrenzil.Game.Progression;

/// <summary>The rules of the skills: what each one gives, and how collection items buy its next level.</summary>
public sealed class SkillManager : Component
{
    /// <summary>What <see cref="CheckSkillFinish"/> answers when no skill is ready.</summary>
    public const int NoSkill = -1;

    public static SkillManager Instance => PerApp.Get<SkillManager>();

    private static List<SkillDetail> Skills => Rules.SkillList.SkillDetails;

    /// <summary>The level in force. A saved level that the configuration no longer has counts as the top one.</summary>
    public static int LevelOf(SkillDetail skill) =>
        Math.Clamp(VB.Init.SkillList.GetValueOrDefault(skill.Id), 0, skill.LevelList.Count);

    /// <summary>The level that can be bought next; null at the top.</summary>
    public static SkillLevel? NextLevelOf(SkillDetail skill) => skill.LevelList.ElementAtOrDefault(LevelOf(skill));

    public static int Owned(int itemId) => VB.Init.NewFavItemList.GetValueOrDefault(itemId);

    public static NewFavItem? FindToy(int id) => Rules.NewFavItemList.NewFavItems.Find(toy => toy.Id == id);

    public static SkillDetail? FindSkill(int id)
    {
        // Gains are read every frame, and a predicate would allocate.
        foreach (var skill in Skills)
        {
            if (skill.Id == id)
                return skill;
        }
        return null;
    }

    public float GetSkillGain(SkillType type) => GetSkillGain((int)type);

    /// <summary>What a skill adds at its level, in that skill's own unit; 0 while it is not learned.</summary>
    public float GetSkillGain(int skillId)
    {
        if (!VB.Init.HasMirrors)
        {
            Log.Error("数据暂未初始化完成 - 暂不修改，可接着运行");
            return 0;
        }
        return FindSkill(skillId) is { } skill && LevelOf(skill) is > 0 and var level ? skill.LevelList[level - 1].GainValue : 0;
    }

    public void GetNewFavItem(string objname, int count)
    {
        if (Rules.NewFavItemList.NewFavItems.Find(item => item.Name == objname) is { } known)
            GetNewFavItem(known.Id, count);
    }

    public void GetNewFavItem(int id, int count) => VB.Init.NewFavItemList.AddCount(id, count);

    /// <summary>Whether the player owns the whole price of the skill's next level.</summary>
    public bool CheckSkillItemFinish(SkillDetail skillDetail) =>
        NextLevelOf(skillDetail)?.RequireItems.All(price => Owned(price.Key) >= price.Value) ?? false;

    public bool CheckSkillItemFinish(int id) => FindSkill(id) is { } skill && CheckSkillItemFinish(skill);

    /// <summary>The id of the first skill that is ready for its next level.</summary>
    public int CheckSkillFinish()
    {
        var ready = Skills.Find(CheckSkillItemFinish);
        Log.Info("技能是否完成:" + (ready is null ? "否" : $"是，完成Id:{ready.Id}"));
        return ready?.Id ?? NoSkill;
    }

    /// <summary>Upgrades the first ready skill in the skill panel, which opens once nothing else has the screen.</summary>
    public void CheckSkillFinishAndShow()
    {
        if (SkillPanel.Instance is not null)
            ShowFirstReady();
        else if (Skills.Exists(CheckSkillItemFinish))
            PlayScene.Current.WhenClear(ShowFirstReady);

        // The first toy is the guide's, and the player has not seen a toy go into a skill before.
        void ShowFirstReady()
        {
            var id = CheckSkillFinish();
            if (id == NoSkill)
                return;

            var isFirstLevel = VB.Init.SkillList.Values.All(level => level == 0);
            var panel = SkillPanel.Open();
            panel.SetIndex(id, refresh: true);
            if (isFirstLevel)
                panel.PointOutToy(id);
        }
    }

    /// <summary>Spends the items for a skill's next level. Throws, and changes nothing, when one is held short.</summary>
    public void FinishSkillItem(SkillDetail skillDetail)
    {
        if (NextLevelOf(skillDetail)?.RequireItems is not { } price)
            return;

        foreach (var (item, count) in price)
        {
            if (Owned(item) < count)
                throw new InvalidOperationException($"升级技能失败,缺少收藏品Id:{item},该技能需要 {count},当前有:{Owned(item)}");
        }
        foreach (var (item, count) in price)
            GetNewFavItem(item, -count);

        var level = VB.Init.SkillList[skillDetail.Id] = LevelOf(skillDetail) + 1;
        VB.Init.AchieveAddFactor(AchieveCounter.SkillLevelsGained, 1);
        ReportScript.Init.FinishSkill(skillDetail.Id.ToString(CultureInfo.InvariantCulture), level);
    }

    public void FinishSkillItem(int id)
    {
        if (FindSkill(id) is { } skill)
            FinishSkillItem(skill);
    }

    protected override void OnCreated() => PerApp.Set(this);
}
