/*
 * Turns the help pages, with currentIndex naming the page in the window. OnButton checks the
 * bounds, since TurnPage does not, and TurnPage slides one page out and its neighbour in before
 * InitBtn brings the arrows and the number into line.
 */
namespace CoinFrenzil.Game.State;

/// <summary>The help popup: a row of pages that slide past a window.</summary>
public sealed class HelpScript : Popup
{
    public const string TemplatePath = "Prefabs/UI/Help";
    public const int PreviousButton = 1;
    public const int NextButton = 2;

    /// <summary>How far to the side the pages wait that are not being read.</summary>
    public const float PageDistance = 600;

    /// <summary>
    /// Counts from 0, and starts there because the layout puts page 0 in the window.
    /// </summary>
    private int currentIndex;

    public static HelpScript? Instance => PerApp.Live<HelpScript>();

    public required IReadOnlyList<SceneObject> TutorialList { get; init; }

    public required Button preBtn { get; init; }

    public required Button proBtn { get; init; }

    public required Label PageNumber { get; init; }

    protected override string BackKey => "Help";

    protected override void OnButton(int index)
    {
        if (index == CloseButton)
            Close();
        else if (index == PreviousButton && currentIndex > 0)
            TurnPage(-1);
        else if (index == NextButton && currentIndex < TutorialList.Count - 1)
            TurnPage(1);
    }

    public void InitBtn()
    {
        preBtn.Interactable = currentIndex > 0;
        proBtn.Interactable = currentIndex < TutorialList.Count - 1;
        PageNumber.Text = $"{currentIndex + 1} / {TutorialList.Count}";
    }

    protected override void OnCreated() => PerApp.Set(this);

    protected override void OnStart()
    {
        base.OnStart();
        InitBtn();
    }

    private void TurnPage(int direction)
    {
        // Ends slides still under way, so that quick presses start from settled positions and no
        // older slide goes on moving a page.
        foreach (var page in TutorialList)
            page.CompleteTweens();

        // Forward, the old page goes to -600 and the next comes in from 600. Pages already passed
        // thus wait on the left and later ones on the right, where a turn back or forward expects
        // them.
        TutorialList[currentIndex].MoveLocalXTo(-direction * PageDistance, 0.5f).InRealTime();
        currentIndex += direction;
        TutorialList[currentIndex].MoveLocalXTo(0, 0.55f).InRealTime();
        InitBtn();
        Log.Info($"Help shows page {currentIndex + 1} of {TutorialList.Count}");
    }
}
