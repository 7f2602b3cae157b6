namespace CoinFrenzil.Game.Machine;

// The pieces that the first-run guide points at: the spider coin, then a collection item for the spider to fetch.
public sealed partial class InitCoin
{
    private const float FavoArrowDelay = 1;

    /// <summary>A little longer than the won spider coin takes to reach its button, which moves the guide on.</summary>
    private const float SpiderFlightSeconds = 7;

    /// <summary>Longer than a toy that the guide has asked for takes to appear.</summary>
    private const float SecondsToMissToy = 2;

    /// <summary>A player with this many spiders skips the lesson, and gets the item dropped into the collector.</summary>
    private const int SpidersThatSkipTheLesson = 2;

    private SceneObject? go_Guide;
    private bool checkArrow;
    private bool checkFavoArrow;
    private float delayShow;
    private float? secondsToRecovery;
    private float secondsWithoutToy;

    private static Vector3 GuidedFavoPlace => new(0, 20, Data.PlayerSpider == SpidersThatSkipTheLesson ? -75 : -10);

    private void ResumeGuide()
    {
        switch (Guide.Step)
        {
            case <= GuideStep.SpiderArrow:
                RecoverSpiderCoin();
                break;
            case GuideStep.FavoGuide or GuideStep.FavoArrow:
                CheckGuide3();
                break;
            case > GuideStep.WellDone:
                MachineMessage.Send(nameof(GardenScene.GuideSlotCube));
                break;
        }
    }

    private void RecoverSpiderCoin()
    {
        checkArrow = true;
        if (FindOnTable(PieceName.Spider) is not null)
            return;

        if (Data.PlayerSpider >= 1)
        {
            Guide.Hear(GuideEvent.SpiderHeld);
            CheckGuide3();
        }
        else
        {
            CreatCoin(PieceName.Spider, SpiderCoinPlace);
        }
    }

    /// <summary>Finds the collection item that the guide was pointing at, or another one, or drops a new one.</summary>
    private void CheckGuide3()
    {
        checkFavoArrow = true;
        go_Guide = Data.ArrowFavo is { Length: > 0 } name ? Scene.Find(name) : null;
        if (go_Guide is null)
        {
            if (FindOnTable(PieceName.Favo) is { } toy)
                PointGuideAt(toy);
            else
                Run(AddFavoNoBoy(Specials.RamdomFavo(), 1, GuidedFavoPlace));
        }
        else if (Data.PlayerSpider == SpidersThatSkipTheLesson)
        {
            go_Guide.LocalPosition = GuidedFavoPlace;
            Guide.Hear(GuideEvent.LessonSkipped);
        }
    }

    private static SceneObject? FindOnTable(string namePart)
    {
        foreach (var piece in VB.Init.CurrentCoinList)
        {
            if (!piece.IsDestroyed && piece.Name.Contains(namePart))
                return piece;
        }
        return null;
    }

    private void PointGuideAt(SceneObject toy) => (go_Guide, Data.ArrowFavo, checkFavoArrow) = (toy, toy.Name, true);

    private void FollowGuide()
    {
        if (Guide.IsAt(GuideStep.SpiderArrow))
            WatchSpiderCoin();
        if (Guide.HasReached(GuideStep.FavoArrow) && checkFavoArrow)
            PrepareFavoArrow();
        if (!Guide.HasReached(GuideStep.FavoArrow))
            lockFavo = true;
        if (Guide.IsAt(GuideStep.WellDone))
            WatchLastToy();
    }

    /// <summary>Winning a toy ends the guide and brings out the slot box. With none left to win, it ends all the same.</summary>
    private void WatchLastToy()
    {
        secondsWithoutToy = SpiderBase.IsOut || FindOnTable(PieceName.Favo) is not null ? 0 : secondsWithoutToy + Time.Delta;
        if (secondsWithoutToy > SecondsToMissToy)
            Guide.Hear(GuideEvent.NoToyLeft);
    }

    /// <summary>Only winning the spider coin in this step moves the guide on, so any other fate is made good.</summary>
    private void WatchSpiderCoin()
    {
        if (FindOnTable(PieceName.Spider) is { } coin)
        {
            if (checkArrow)
                ShowGuideArrow(coin);
            (checkArrow, secondsToRecovery) = (false, null);
            return;
        }

        var wasJustWon = !checkArrow && Data.PlayerSpider >= 1;
        secondsToRecovery = (secondsToRecovery ?? (wasJustWon ? SpiderFlightSeconds : 0)) - Time.Delta;
        if (secondsToRecovery < 0)
            RecoverSpiderCoin();
    }

    /// <summary>Also runs if the step ended before its arrow came, since collection items are locked until then.</summary>
    private void PrepareFavoArrow()
    {
        if (go_Guide is not { IsDestroyed: false } && Guide.IsAt(GuideStep.FavoArrow))
            AddFavoNoBoyQuik(Specials.RamdomFavo(), GuidedFavoPlace);

        delayShow += Time.Delta;
        if (delayShow <= FavoArrowDelay)
            return;

        if (!Guide.IsOver)
            ShowGuideArrow(go_Guide);
        lockFavo = checkFavoArrow = false;
    }

    private static void ShowGuideArrow(SceneObject? piece) =>
        ArrowScript.Show(Resources.Template(ArrowScript.TemplatePath), piece, isSlotBox: false);
}
