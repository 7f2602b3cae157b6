namespace CoinFrenzil.Game.Bonus;

/// <summary>
/// The slot machine. It plays the queued runs one at a time, and tells the play scene of every three of a kind.
/// </summary>
public sealed class NewModelSlot : Component
{
    public const int MostRuns = 10;
    public const int NoWin = -1;

    private const float RunSeconds = 3;
    private const float PauseAfterLoss = 1;
    private const float PauseAfterWin = 2;
    private const float CheerSeconds = 3;

    private readonly bool[] kindStop = new bool[SlotDraw.Reels];
    private int[] kindRandom = [];
    private int[] stopTime = [];
    private float rollTime;
    private float CheckTime = PauseAfterLoss;

    // Saved only with the result: a run that a quit cuts short is played again, and must not have used up its pity win.
    private int unWinAfterRun;

    public static NewModelSlot? Instance => PerApp.Live<NewModelSlot>();

    /// <summary>The blurs that flicker over a spinning reel.</summary>
    public required IReadOnlyList<Sprite> rollImages { get; init; }

    /// <summary>The symbols, by <see cref="SlotItem.Level"/>.</summary>
    public required IReadOnlyList<Sprite> Images { get; init; }

    /// <summary>The cell of each reel that lies on the pay line.</summary>
    public required IReadOnlyList<Image> middleImage { get; init; }

    public required ReelShow Show { get; init; }

    /// <summary>The winning symbol of the current or last run, or <see cref="NoWin"/>.</summary>
    public int winKind { get; private set; } = NoWin;

    public SlotStatus slotStatus { get; private set; }

    /// <summary>Cuts the queue to what the lamps can show, and shows it.</summary>
    public void ShowLight()
    {
        Data.SlotCount = Math.Clamp(Data.SlotCount, 0, MostRuns);
        NewSlotLight.Instance?.ShowSlotLight(Data.SlotCount);
    }

    /// <summary>Starts a queued run after a wait of the caller's choosing.</summary>
    public Routine DelayStart(float time)
    {
        if (Data.SlotCount <= 0)
        {
            yield return Wait.NextFrame;
            yield break;
        }

        yield return Wait.Seconds(time);
        StartRun();
    }

    protected override void OnCreated() => PerApp.Set(this);

    protected override void OnFrame()
    {
        if (slotStatus == SlotStatus.Run)
            Roll();

        switch (slotStatus)
        {
            case SlotStatus.Ready when Data.SlotCount > 0:
                slotStatus = SlotStatus.ReReady;
                ShowLight();
                CheckTime = winKind == NoWin ? PauseAfterLoss : PauseAfterWin;
                break;
            case SlotStatus.ReReady when Data.SlotCount > 0:
                if ((CheckTime -= Time.Delta) < 0)
                    StartRun();
                break;
            case SlotStatus.Result:
                slotStatus = SlotStatus.Ready;
                break;
        }
    }

    private void StartRun()
    {
        MagicGirlScript.Instance.SetAnimation(Mascots.Slots, loop: true);
        AudioManager.Init.PlayOneShot("slot_run");
        InitWinPossible();
        rollTime = 0;
        slotStatus = SlotStatus.Run;
        Show.Spin(kindRandom, stopTime);
    }

    private void InitWinPossible()
    {
        Array.Clear(kindStop);
        unWinAfterRun = Data.SlotUnWin;
        kindRandom = SlotDraw.Next(Rules.Slot, ref unWinAfterRun);
        winKind = kindRandom.Distinct().Count() == 1 ? kindRandom[0] : NoWin;
        stopTime = [.. RandomHelper.Init.GetArray(SlotDraw.Reels).Select(place => place + 1)];
    }

    /// <summary>A run that has begun goes on in real time, also under a popup.</summary>
    private void Roll()
    {
        rollTime += Time.RealDelta;
        for (var reel = 0; reel < SlotDraw.Reels; reel++)
        {
            if (rollTime < stopTime[reel])
                middleImage[reel].Sprite = Rng.Pick(rollImages);
            else if (!kindStop[reel])
                Stop(reel);
        }

        if (rollTime > RunSeconds)
            CheckResult(winKind);
    }

    private void Stop(int reel)
    {
        kindStop[reel] = true;
        middleImage[reel].Sprite = Images[kindRandom[reel]];
        Show.Stop(reel);
    }

    private void CheckResult(int win)
    {
        VB.Init.AchieveAddFactor(AchieveCounter.SlotResults, 1);
        slotStatus = SlotStatus.Result;
        Data.SlotCount--;
        Data.SlotUnWin = unWinAfterRun;
        ShowLight();
        if (win == NoWin)
        {
            RestIfIdle();
            return;
        }

        AudioManager.Init.PlayOneShot("slot_reward");
        MagicGirlScript.Instance.SetAnimation(Mascots.Cheer, loop: true);
        Show.Celebrate(win);
        var effect = Rules.Slot.SlotItem.First(item => item.Level == win).Effect;
        MachineMessage.Send(nameof(GardenScene.SlotReward), SlotRewardInfo.Of(Images[win].Name, effect));
        After(Wait.Seconds(CheerSeconds), RestIfIdle);
    }

    private static void RestIfIdle()
    {
        if (Data.SlotCount <= 0)
            MagicGirlScript.Instance.SetAnimationIdel();
    }
}
