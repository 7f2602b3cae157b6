namespace CoinFrenzil.Game.Machine;

// The pieces that the first-run guide points at: the spider coin, then a collection item for the spider to fetch.
public sealed partial class InitCoin
{
    private const float FavoArrowDelay = 1;

    /// <summary>A player with this many spiders has no need of the lesson, and gets the item dropped into the collector.</summary>
    private const int SpidersThatSkipTheLesson = 2;

    private SceneObject? go_Guide;
    private bool checkArrow;
    private bool checkFavoArrow;
    private float delayShow;

    private static Vector3 GuidedFavoPlace => new(0, 20, Data.PlayerSpider == SpidersThatSkipTheLesson ? -75 : -10);

    private void ResumeGuide()
    {
        switch (Data.GuideIndex)
        {
            case <= GuideStep.SpiderArrow:
                RecoverSpiderCoin();
                break;
            case GuideStep.FavoGuide or GuideStep.FavoArrow:
                CheckGuide3();
                break;
            case > GuideStep.WellDone when Data.EnterSlotCount >= 1:
                Owner.Send("GuideSlotCube");
                break;
        }
    }

    private void RecoverSpiderCoin()
    {
        go_Guide = Scene.Find(PieceName.Spider + Template.CloneSuffix);
        if (go_Guide is not null)
        {
            checkArrow = true;
        }
        else if (Data.PlayerSpider >= 1)
        {
            Data.GuideIndex = GuideStep.FavoGuide;
            CheckGuide3();
        }
        else
        {
            go_Guide = CreatCoin(PieceName.Spider, SpiderCoinPlace);
        }
    }

    /// <summary>Finds the collection item that the guide was pointing at, or another one, or drops a new one.</summary>
    private void CheckGuide3()
    {
        checkFavoArrow = true;
        go_Guide = Data.ArrowFavo is { Length: > 0 } name ? Scene.Find(name) : null;
        if (go_Guide is null)
        {
            if (FindFirstFavo() is { } toy)
                PointGuideAt(toy);
            else
                Run(AddFavoNoBoy(Specials.RamdomFavo(), 1, GuidedFavoPlace));
        }
        else if (Data.PlayerSpider == SpidersThatSkipTheLesson)
        {
            go_Guide.LocalPosition = GuidedFavoPlace;
            Data.GuideIndex++;
        }
    }

    private static SceneObject? FindFirstFavo() =>
        VB.Init.CurrentCoinList.Find(piece => !piece.IsDestroyed && piece.Name.Contains(PieceName.Favo));

    private void PointGuideAt(SceneObject toy) => (go_Guide, Data.ArrowFavo, checkFavoArrow) = (toy, toy.Name, true);

    private void FollowGuide()
    {
        if (Data.GuideIndex == GuideStep.SpiderArrow && checkArrow)
        {
            checkArrow = false;
        }

        if (Data.GuideIndex == GuideStep.FavoArrow && checkFavoArrow)
            PrepareFavoArrow();
        if (Data.GuideIndex <= GuideStep.FavoGuide)
            lockFavo = true;
    }

    private void PrepareFavoArrow()
    {
        if (go_Guide is not { IsDestroyed: false })
            AddFavoNoBoyQuik(Specials.RamdomFavo(), GuidedFavoPlace);

        delayShow += Time.Delta;
        if (delayShow <= FavoArrowDelay)
            return;

        lockFavo = checkFavoArrow = false;
    }
}
