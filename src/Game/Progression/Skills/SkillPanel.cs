namespace CoinFrenzil.Game.Progression;

/// <summary>The list of skill cards. It opens from its button, and by itself when a skill's price is complete.</summary>
public sealed class SkillPanel : Popup
{
    public const string TemplatePath = "Prefabs/UI/SkillPanel";

    private const int CardsInView = 3;

    private bool show;

    public static SkillPanel? Instance => PerApp.Live<SkillPanel>();

    public required ScrollView ScrollView { get; init; }

    public required Grid Grid { get; init; }

    public List<SkillCard> SkillItemList { get; } = [];

    protected override string BackKey => nameof(SkillPanel);

    /// <summary>Shows the panel, making it first if there is none.</summary>
    public static SkillPanel Open()
    {
        if (Instance is { } open)
        {
            open.Show();
            return open;
        }

        var panel = Scene.Spawn(TemplatePath, PlayScene.Current.cvs_BaseMain).Get<SkillPanel>();
        panel.Init();
        return panel;
    }

    /// <summary>The picture of a skill or of a toy.</summary>
    public static Sprite? GetSpriteByName(string spriteName) =>
        NamedSprites.Find(spriteName, NamedSprites.SkillFolder, NamedSprites.ToyFolder);

    public void Init()
    {
        MachineMessage.Send(nameof(PlayScene.HideUI));
        foreach (var skill in Rules.SkillList.SkillDetails)
        {
            var card = Grid.Owner.Add(SkillLayout.CardOf(skill)).Get<SkillCard>();
            card.Init(skill);
            SkillItemList.Add(card);
        }
        Grid.Arrange();
        Show();
    }

    public void Show()
    {
        if (show)
            return;

        show = true;
        Data.NewSkillShow = false;
        TakeBackKey();
        AdManager.Instance.InterstitialShow();
        Refresh();
    }

    public void Refresh() => SkillItemList.ForEach(card => card.Refresh());

    /// <summary>Scrolls to a skill's card, or to the top if no skill has that id.</summary>
    /// <param name="refresh">Also start the card's upgrade, if it is due.</param>
    public void SetIndex(int index, bool refresh)
    {
        var row = SkillItemList.FindIndex(card => card.SkillId == index);
        ScrollView.Offset = Math.Min(row, SkillItemList.Count - CardsInView) * (Grid.CellSize.Y + Grid.Spacing.Y);
        if (refresh && row >= 0)
            SkillItemList[row].CollectEffect();
    }

    /// <summary>
    /// Says beside a skill's card that the toy just won has gone into it: once its star is lit and while the toy lies spent on
    /// its cushion, so that the card shows what the toy did, and before the next price comes up.
    /// </summary>
    public void PointOutToy(int skillId)
    {
        if (SkillItemList.Find(card => card.SkillId == skillId) is not { } card)
            return;

        var paper = ScrollView.Owner.Parent!;
        card.SayWhenLit(() => paper.Add(SkillLayout.ToyBubble(card.Owner)).Attach(new ToyWord { List = ScrollView }).Owner);
    }

    /// <summary>Takes down the popups whose prices and counts an upgrade has just made untrue.</summary>
    public void WithdrawTrades()
    {
        FavSourcePanel.Instance?.Hide();
        Owner.FindAll<ModifyCountPanel>().FirstOrDefault()?.Hide();
    }

    protected override void OnButton(int index)
    {
        OnBackClick();
    }

    public void Hide() => OnBackClick();

    public void OnBackClick()
    {
        show = false;
        AskForRatingAfterFirstLevel();
        MachineMessage.Send(nameof(PlayScene.ShowUI));
        Close();
    }

    protected override void OnCreated() => PerApp.Set(this);

    private static void AskForRatingAfterFirstLevel()
    {
        if (Data.ReviewType is not (ReviewType.Menu or ReviewType.No) || Data.RateUsFirstShow
            || VB.Init.SkillList.Values.Sum() != 1)
            return;

        Data.RateUsFirstShow = Data.RateUsTodayShow = true;
        PlayScene.Current.ShowReview(ReviewType.Achieve);
    }
}
