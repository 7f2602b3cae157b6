namespace CoinFrenzil.Game.Progression;

/// <summary>The mascot's dressing room: she stands among the six groups, above the set rewards or a group's pieces.</summary>
public sealed partial class SuitPanel : Popup
{
    public const string TemplatePath = "Prefabs/UI/SuitPanel";

    public const int GroupsButton = 1;
    public const int PiecesButton = 2;
    public const int PreviewButton = 3;
    public const int RoleButton = 4;

    public static SuitPanel? Instance => PerApp.Live<SuitPanel>();

    /// <summary>The marks of the complete groups, in the order of <see cref="SuitGroup"/>.</summary>
    public required IReadOnlyList<SceneObject> FlagObjects { get; init; }

    public required SceneObject girl0 { get; init; }

    public required SceneObject girl1 { get; init; }

    /// <summary>The page of the set rewards.</summary>
    public required SceneObject Panel1 { get; init; }

    /// <summary>The page of one group's pieces.</summary>
    public required SceneObject Panel2 { get; init; }

    /// <summary>The way back from the pieces.</summary>
    public required SceneObject changeBtn { get; init; }

    public required SceneObject previewBtn { get; init; }

    public required SceneObject roleChangeBtn { get; init; }

    protected override string BackKey => nameof(SuitPanel);

    public static Sprite? GetSpriteByName(string spriteName) => NamedSprites.Find(spriteName, NamedSprites.SuitFolder);

    /// <summary>A piece as the quantity chooser shows it.</summary>
    public static ModifyCountPanel.Goods GoodsOf(SuitItem piece) =>
        new(GetSpriteByName(piece.Name), Localisation.Text("UI", $"Suit.Piece{piece.Id}"));

    public void Show()
    {
        panel2Item.Clear();
        TurnPage(toPieces: false);
        ShowRole(isSecond: Data.RoleIndex != 0);
        foreach (var (flag, group) in FlagObjects.Zip(Enum.GetNames<SuitGroup>()))
            flag.Active = SuitManager.IsComplete(group);
        roleChangeBtn.Active = SuitManager.HasSecondRole;
        previewBtn.Active = !SuitManager.HasSecondRole;
        TakeBackKey();
    }

    public void Hide() => OnClick(CloseButton);

    protected override void OnButton(int index)
    {
        switch (index)
        {
            case CloseButton: Close(); break;
            case GroupsButton or PiecesButton: TurnPage(toPieces: index == PiecesButton); break;
            case PreviewButton: ShowRole(isSecond: !girl1.Active); break;
            case RoleButton: SwitchRole(); break;
        }
    }

    /// <summary>Flashes a collected reward in the middle of the screen.</summary>
    public void GetReward(Sprite? image)
    {
        var flash = Owner.Add(ShineEffect.Build()).Get<ShineEffect>();
        flash.Icon.Sprite = image;
        flash.Icon.SetNativeSize();
        flash.StartLargeAndFade(delay: 1, endScale: 0, time: 0.5f);
        After(Wait.RealSeconds(1.5f), flash.Owner.Destroy);
    }

    protected override void OnCreated() => PerApp.Set(this);

    private void TurnPage(bool toPieces)
    {
        Panel1.Active = !toPieces;
        Panel2.Active = changeBtn.Active = toPieces;
    }

    private void ShowRole(bool isSecond) => (girl0.Active, girl1.Active) = (!isSecond, isSecond);

    private void SwitchRole()
    {
        Data.RoleIndex = Data.RoleIndex == 0 ? 1 : 0;
        ShowRole(isSecond: Data.RoleIndex != 0);
        MagicGirlScript.Instance.ChangeGirl();
    }
}
