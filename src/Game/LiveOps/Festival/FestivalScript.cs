using System.Globalization;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>The festival's panel: the board on which its coins open tiles, and the "report" that introduces it.</summary>
public sealed partial class FestivalScript : KeptPopup
{
    public const int TileButton = 1;
    public const int ShowReportButton = 2;
    public const int HideReportButton = 3;

    /// <summary>How far from the middle of its line the coin's picture can stand.</summary>
    public const float RuleIconReach = 268;

    public required FestivalConfig Campaign { get; init; }

    /// <summary>The board's page.</summary>
    public required SceneObject bg { get; init; }

    /// <summary>The introduction's page, and the shade that it casts over the board.</summary>
    public required SceneObject report { get; init; }

    public required SceneObject im_shade { get; init; }

    public required Label lb_count { get; init; }

    public required Label lb_content { get; init; }

    public required Label lb_rdmcontent { get; init; }

    public required Label lb_timeleft { get; init; }

    /// <summary>The time left and the button that explains the festival, which step aside while a bubble stands there.</summary>
    public required SceneObject go_info { get; init; }

    public required Label rp_content { get; init; }

    /// <summary>The coin's picture in the first rule line.</summary>
    public required SceneObject im_scount { get; init; }

    protected override string BackKey => nameof(FestivalScript);

    private static FestivalConfigManager Manager => FestivalConfigManager.Init;

    private static Festival Progress => Data.Festival ?? throw new InvalidOperationException("No festival runs.");

    public void Init(bool isShowReport)
    {
        Show();
        StopRoutines();
        WriteTexts();
        HideReport();
        bg.Active = !isShowReport;
        if (isShowReport)
        {
            OnClick(ShowReportButton);
            return;
        }

        bg.KillTweens();
        bg.Scaled(0).ScaleTo(1, 0.4f).Eased(Ease.OutBack).InRealTime();
        ShowTiles();
        Run(DelayInit(0.2f));
    }

    protected override void OnButton(int index)
    {
        switch (index)
        {
            case CloseButton when bg.Active && report.Active:
                HideReport();
                break;
            case CloseButton:
            case HideReportButton when !bg.Active:
                Hide();
                break;
            case HideReportButton:
                report.ScaleYTo(0, 0.4f).Eased(Ease.OutCirc).InRealTime();
                Run(DelayHideReport(0.5f));
                break;
            case ShowReportButton:
                ShowReport();
                break;
            case TileButton when int.TryParse(Pointer.Selected?.Name.GetNumeric(), CultureInfo.InvariantCulture, out var tile):
                OpenTile(tile);
                break;
        }
    }

    public override void Hide()
    {
        StopRoutines();
        base.Hide();
    }

    public Routine DelayHideReport(float time)
    {
        yield return Wait.RealSeconds(time);
        HideReport();
    }

    protected override void OnFrame()
    {
        // The panel outlives the play scene, which a long absence replaces under it.
        if (Manager.IsEndFest || Scene.Current == SplashScene.Name)
        {
            Hide();
            return;
        }

        lb_count.Show(Progress.ItemCount);
        lb_timeleft.Text = Manager.LastTime;
        go_info.Active = !Refusal.Owner.Active;
    }

    // Not string.Format: a stray brace in the host's text must not break the board.
    private static string Rule(string variants, int number) =>
        FestivalConfig.InPlayersLanguage(variants).Replace("{0}", $"{number}");

    private void WriteTexts()
    {
        Manager.GetText();
        foreach (var label in Owner.FindAll<Label>())
            label.Refresh();
        rp_content.Text = FestivalConfig.InPlayersLanguage(Campaign.Report.Desc).Replace(@"\n", "\n");
        lb_content.Text = Rule(Campaign.Content, Campaign.UnlockPuzzleCount);
        lb_rdmcontent.Text = Rule(Campaign.RdmContent, Campaign.RdmPuzzleCount);
        var place = FestivalConfig.InPlayersLanguage(Campaign.ContentItemPos);
        im_scount.LocalX = decimal.TryParse(place, CultureInfo.InvariantCulture, out var x)
            ? Math.Clamp((float)x, -RuleIconReach, RuleIconReach)
            : -RuleIconReach;
    }

    private void ShowReport()
    {
        (report.Active, im_shade.Active) = (true, bg.Active);
        report.KillTweens();
        report.LocalScale = new Vector3(1, 0, 1);
        report.ScaleYTo(1, 0.4f).Eased(Ease.OutExpo).InRealTime();
    }

    private void HideReport() => report.Active = im_shade.Active = false;
}
