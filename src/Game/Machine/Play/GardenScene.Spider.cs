namespace CoinFrenzil.Game.Machine;

// The spider's button, and the time that the player has to choose a piece.
public sealed partial class GardenScene
{
    public required SpiderBase SpiderModel { get; init; }

    private void UseSpider() => UseProp(PropName.Spider, AchieveCounter.SpidersUsed, () =>
    {
        SpiderModel.Owner.Active = true;
        SpiderModel.ChangeState(SpiderState.Stand);
        (Data.SpiderUp[Machine], Data.SpiderStayTime[Machine]) = (false, Common.SpiderCountDown);
    });

    private void RestoreSpider()
    {
        SpiderModel.Init();
        Data.SpiderUp[Machine] = false;
        SpiderModel.Owner.Active = Data.SpiderStayTime[Machine] > 0;
    }

    private void RunSpiderTimer()
    {
        // The guide's spider waits for as long as the lesson takes.
        var isTimed = Data.GuideIndex > GuideStep.FavoArrow;
        ref var secondsLeft = ref Data.SpiderStayTime[Machine];
        if (Data.SpiderUp[Machine] && isTimed)
            secondsLeft = Math.Max(0, secondsLeft - Time.Delta);
        if (Data.SpiderUp[Machine] && secondsLeft <= 0)
        {
            Data.SpiderUp[Machine] = false;
            SpiderModel.ChangeState(SpiderState.Up);
        }
        Hud.im_Spider_Pgs.FillAmount = isTimed ? secondsLeft / Common.SpiderCountDown : 0;
    }
}
