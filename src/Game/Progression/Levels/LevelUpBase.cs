namespace CoinFrenzil.Game.Progression;

/// <summary>The level-up popup: the new level in a ring of running lamps. Closing it has the level's reward paid.</summary>
public sealed class LevelUpBase : Popup
{
    public const string TemplatePath = "Prefabs/UI/LevelUpPrefab";

    private const int LitLamps = 8;
    private const float LampsPerSecond = 10;

    private List<SceneObject> stars = [];
    private float lightIndex;

    /// <summary>The lamps' sprites in pairs, unlit and lit; the lamps take the pairs in turn.</summary>
    public required IReadOnlyList<Sprite> im_Shines { get; init; }

    /// <summary>The lamps, in the order in which the light runs.</summary>
    public required IReadOnlyList<Image> Shines { get; init; }

    /// <summary>The gems that every level pays.</summary>
    public required Label lb_count { get; init; }

    public required Label lb_level { get; init; }

    public required Image im_reward { get; init; }

    public required Label lb_reward { get; init; }

    /// <summary>The parent of the stars while they rise, behind the panel.</summary>
    public required SceneObject go { get; init; }

    public bool LightRound { get; set; } = true;

    protected override void OnButton(int index)
    {
        if (index != CloseButton)
            return;

        VB.Init.IsLevelUp = true;
        Close();
    }

    /// <summary>Stars shoot up from behind the panel, and fall in front of it.</summary>
    public void ProductParticle()
    {
        DestroyStars();
        stars = StarBurst.Celebrate(go);
        After(Wait.RealSeconds(1), () => stars.ForEach(star => Owner.Add(star)));
    }

    public void DestroyStars()
    {
        stars.ForEach(star => star.Destroy());
        stars.Clear();
    }

    protected override void OnStart()
    {
        base.OnStart();
        lb_count.Text = $"+{Numbers.Grouped(Rules.Common.LevelUpDiamondBonus)}";
        lb_level.Show(Data.PlayerLevel);
        im_reward.Sprite = Resources.Sprite(Data.LevelReward.Type.Icon());
        lb_reward.Localise("UI", $"LevelUp.{Data.LevelReward.Type}", Data.LevelReward.Reward);
        ProductParticle();
    }

    protected override void OnFrame()
    {
        if (!LightRound)
            return;

        lightIndex += LampsPerSecond * Time.RealDelta;
        var first = (int)lightIndex % (Shines.Count - 1);
        for (var i = 0; i < Shines.Count; i++)
        {
            var isLit = (i - first + Shines.Count) % Shines.Count < LitLamps;
            Shines[i].Sprite = im_Shines[2 * i % im_Shines.Count + (isLit ? 1 : 0)];
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SpecialManager.GetInstance().LoadConfig();
    }
}
