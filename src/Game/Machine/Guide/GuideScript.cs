namespace CoinFrenzil.Game.Machine;

/// <summary>The first page of the first-run guide. Closing it takes the guide one step on.</summary>
public sealed class GuideScript : Popup
{
    public const string TemplatePath = "Prefabs/UI/go_guide";

    public required SceneObject bg { get; init; }

    protected override string BackKey => "GuideScript";

    protected override void OnButton(int index)
    {
        if (index != CloseButton)
            return;

        NextRetentionScript.Init.UploadAction("game_start");
        Guide.Hear(GuideEvent.PageClosed);
        OfferConfigManager.Init.InitStart();
        LeaveWith(bg.MoveLocalYTo(1800, 0.6f).InRealTime());
    }
}
