namespace CoinFrenzil.Game.State;

/// <summary>Asks the player to rate the game, and thanks the first rating with two walls.</summary>
public sealed class RateScript : Popup
{
    public const string TemplatePath = "Prefabs/UI/Rateus";
    public const int RateButton = 1;
    public const int MailButton = 2;

    private const int ThankYouWalls = 2;
    private const float AwayY = 650;
    private const float SlideSeconds = 0.6f;

    public required SceneObject trans_bg { get; init; }

    /// <summary>What opened it: the settings, an achievement or a toy.</summary>
    public ReviewType ReviewType { get; set; }

    protected override string BackKey => "RateScript";

    protected override void OnButton(int index)
    {
        switch (index)
        {
            case MailButton:
                NextRetentionScript.Init.UploadAction("RateUs_Email");
                GameHelper.Init.Feedback();
                break;
            case RateButton:
                Data.ReviewType = ReviewType.Yes;
                NextRetentionScript.Init.UploadAction("rating_go");
                Exit(Rate);
                break;
            case CloseButton:
                Data.ReviewType = ReviewType.No;
                if (ReviewType == ReviewType.Achieve)
                    Data.ReviewPopupIndex = 0;
                NextRetentionScript.Init.UploadAction("rating_close");
                Exit(null);
                break;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        trans_bg.LocalY = AwayY;
        trans_bg.MoveLocalYTo(0, SlideSeconds).Eased(Ease.OutBack).InRealTime();
    }

    private static void Rate()
    {
        if (!Data.IsRateUs)
            Data.PlayerWall += ThankYouWalls;
        Data.IsRateUs = true;

        var otherStore = App.Current.Settings["Links:AmazonStore"]?.TrimEnd('/');
        if (GameDataManager.Init.AmazonVisible)
            Links.Open($"{otherStore}/gp/mas/dl/android?p={PackageManager.GetPackageName()}");
        else if (PackageManager.CanRateUs)
            PackageManager.RateUs("");
    }

    /// <summary>A click while the panel still moves only hurries it along.</summary>
    private void Exit(Action? action)
    {
        if (trans_bg.CompleteTweens())
            return;

        // Its way ends with half of it still on the screen, so it fades over the last stretch.
        Owner.Attach(new CanvasGroup()).FadeTo(0, SlideSeconds).Eased(Ease.InExpo).InRealTime();
        trans_bg.MoveLocalYTo(AwayY, SlideSeconds).Eased(Ease.InBack).InRealTime().Then(() =>
        {
            action?.Invoke();
            Close();
        });
    }
}
