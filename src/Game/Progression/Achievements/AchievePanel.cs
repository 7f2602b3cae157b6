/*
 * Shows the achievements as rows in a scrolling popup and hides the play scene's own UI while it
 * is open. Init has to run once after the panel is spawned: it builds one row for each configured
 * achievement, arranges the grid and then calls Show. Refresh only updates rows that exist, so it
 * does nothing before Init.
 */
namespace CoinFrenzil.Game.Progression;

/// <summary>The list of all achievements.</summary>
public sealed class AchievePanel : Popup
{
    public const string TemplatePath = "Prefabs/UI/AchievePanel";

    /// <summary>
    /// SetIndex stops this many rows before the end. With 20 rows of 238 and gaps of 12, index 18
    /// is cut to 16 and gives an offset of 4000.
    /// </summary>
    private const int RowsInView = 4;

    private PlayScene? playScene;

    /// <summary>The panel that is open, if one is.</summary>
    public static AchievePanel? Instance => PerApp.Live<AchievePanel>();

    public required ScrollView ScrollView { get; init; }

    public required Grid Grid { get; init; }

    public List<AchieveItem> AchieveItemList { get; } = [];

    protected override string BackKey => nameof(AchievePanel);

    public static Sprite? GetSpriteById(int id) => NamedSprites.Find($"{id}", NamedSprites.AchievementFolder);

    public void Init()
    {
        // Kept so that OnDestroy gives the UI back to the very scene that hid it.
        playScene = PlayScene.Current;
        playScene.HideUI();
        foreach (var achievement in Rules.AchievementList.AItem)
        {
            var row = Grid.Owner.Add(AchievementLayout.Row()).Get<AchieveItem>();
            row.Init(achievement);
            AchieveItemList.Add(row);
        }
        Grid.Arrange();
        Show();
    }

    public void Show()
    {
        TakeBackKey();
        AdManager.Instance.InterstitialShow();
        Refresh();
    }

    public void Refresh() => AchieveItemList.ForEach(row => row.Refresh());

    /// <summary>Scrolls a row to the top, or as near as it goes.</summary>
    public void SetIndex(int index) =>
        ScrollView.Offset = Math.Min(index, AchieveItemList.Count - RowsInView) * (Grid.CellSize.Y + Grid.Spacing.Y);

    public void Hide() => Close();

    public void OnBackClick()
    {
        AudioManager.Init.PlayBtnClick();
        Hide();
    }

    protected override bool ClickSounds => false;

    protected override void OnButton(int index) => OnBackClick();

    protected override void OnCreated() => PerApp.Set(this);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Null if Init never ran; the scene may also be destroyed before the panel.
        if (playScene is { IsDestroyed: false })
            playScene.ShowUI();
    }
}
