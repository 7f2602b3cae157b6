namespace CoinFrenzil.Game.Machine;

// The spider's button, and the time that the player has to choose a piece.
public sealed partial class GardenScene
{
    public required SpiderBase SpiderModel { get; init; }

    private void UseSpider() => UseProp(PropName.Spider, AchieveCounter.SpidersUsed, () =>
    {
        SpiderModel.Owner.Active = true;
        SpiderModel.ChangeState(SpiderState.Stand);
        (Data.SpiderUp[MachineIndex], Data.SpiderStayTime[MachineIndex]) = (false, Rules.Common.SpiderCountDown);
    });

    private void RestoreSpider()
    {
        SpiderModel.Init();
        Data.SpiderUp[MachineIndex] = false;
        SpiderModel.Owner.Active = Data.SpiderStayTime[MachineIndex] > 0;
    }

    private void RunSpiderTimer()
    {
        // The guide's spider waits for as long as the lesson takes.
        var isTimed = Guide.HasReached(GuideStep.WellDone);
        ref var secondsLeft = ref Data.SpiderStayTime[MachineIndex];
        if (Data.SpiderUp[MachineIndex] && isTimed)
            secondsLeft = Math.Max(0, secondsLeft - Time.Delta);
        if (Data.SpiderUp[MachineIndex] && secondsLeft <= 0)
        {
            Data.SpiderUp[MachineIndex] = false;
            SpiderModel.ChangeState(SpiderState.Up);
        }
        Hud.im_Spider_Pgs.FillAmount = isTimed ? secondsLeft / Rules.Common.SpiderCountDown : 0;
    }
}
