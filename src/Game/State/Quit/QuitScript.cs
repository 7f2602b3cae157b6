namespace CoinFrenzil.Game.State;

/// <summary>Asks whether the player really wants to leave.</summary>
public sealed class QuitScript : Popup
{
    public const string TemplatePath = "Prefabs/UI/Quit";
    public const int PromotionButton = 1;
    public const int QuitButton = 2;

    /// <summary>The link to another of our games; empty when there is none.</summary>
    public static string? PromotionUrl => App.Current.Settings["Links:CrossPromotion"];

    /// <summary>The panel.</summary>
    public required SceneObject prize { get; init; }

    /// <summary>Says that the table is saved, or that it is not.</summary>
    public required Label Question { get; init; }

    protected override string BackKey => "QuitScript";

    protected override bool ClickSounds => false;

    protected override void OnButton(int index)
    {
        switch (index)
        {
            case CloseButton:
                Close();
                break;
            case PromotionButton:
                Links.Open(PromotionUrl);
                break;
            case QuitButton:
                App.Current.RequestQuit();
                break;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        prize.MoveLocalYTo(10, 0.6f).Eased(Ease.OutBack).InRealTime();
        if (GameDataManager.Init.SaveTrouble is not WriteRefusal.None and var trouble)
            Question.Text = $"{GameDataManager.TroubleText(trouble)}\n{Localisation.Text("Common", "Quit.Unsaved")}";
    }
}
