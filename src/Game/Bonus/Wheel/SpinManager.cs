/*
 * Runs the spin game from the free spin to the payout, steered by the phase in count. OnButton
 * acts on a click only in a phase that expects it; Spin1 and Spin2 draw the result first and then
 * have Turn move the wheel to it. When the wheel stops, the first completion opens the offer,
 * while the second goes straight to ExitSpin, as does taking the prize. ExitSpin starts the
 * closing routine, which ends in Pay and Close.
 */
namespace CoinFrenzil.Game.Bonus;

/// <summary>The spin game: a free spin for a prize, and at most one more, for a video or gems, for its multiplier.</summary>
public sealed partial class SpinManager : Popup
{
    public const string TemplatePath = "Prefabs/UI/Spin";
    public const int TakeButton = 0;
    public const int VideoButton = 1;
    public const int GemButton = 2;

    private const int FirstCircle = -6;
    private const int circle = -5;
    private const string Reason = "Spin";

    private int spin1result;
    private float spin2milt = 1;
    private TaskRewardType type = TaskRewardType.Coin;
    private bool initMultipleComplete;

    // What a pause has paid ahead of the show.
    private int paid;
    private Promise? payment;

    public SpinPhase count { get; private set; }

    public required NewSpinScript NewSpinScript { get; init; }

    private static int SpinCost => Rules.Common.SpinCost;

    private SPItem1 Prize => Rules.Spin.Spin_1.ItemList[spin1result];

    // In decimal, because 1.2f is a little more than 1.2 and would round 50 times it up to 61.
    private int Amount => (int)Math.Ceiling((decimal)spin2milt * Prize.value);

    /// <summary>A random angle inside one of so many equal sectors.</summary>
    public static int PositionToRotation(int pos, int SectorCount)
    {
        // With 10 sectors the step is 36, so sector 2 draws between 73 and 107, short of its
        // borders at 72 and 108.
        var step = SectorCount == 0 ? 0 : 360 / SectorCount;
        return Rng.Range(step * pos + 1, step * (pos + 1) - 1);
    }

    protected override void OnButton(int index)
    {
        switch (count, index)
        {
            // The spin button carries the gem index, yet this first spin charges no gems; Spin1
            // spends a BonusTicket instead.
            case (SpinPhase.Ready, VideoButton or GemButton):
                Spin1(FirstCircle, auto: true);
                break;
            case (SpinPhase.Offer, TakeButton):
                ExitSpin();
                break;
            case (SpinPhase.Offer, VideoButton):
                ADScript.Init.PlayAD(ADFinished, popupMsgBox: false);
                break;
            // The fee is taken in the guard, so when TryPay fails no case matches and the offer
            // stays open.
            case (SpinPhase.Offer, GemButton) when GemFee.TryPay(SpinCost, "Again,Spin", Owner.Parent):
                Spin2(circle, auto: true);
                break;
        }
    }

    public override bool BackKeyPressed(string key)
    {
        if (count == SpinPhase.Ready)
        {
            btn_spin.CompleteTweens();
            btn_spin.Wobble(0.4f, 0.2f);
        }
        else if (count == SpinPhase.Offer)
        {
            OnClick(TakeButton);
        }
        return false;
    }

    public void ADFinished(bool finish)
    {
        // The answer comes by callback, when the prize may already have been taken or the popup
        // destroyed; checking the phase again keeps a second spin from starting then.
        if (!finish || count != SpinPhase.Offer || IsDestroyed)
            return;

        Data.ADCPlayCount++;
        Spin2(circle, auto: true);
        GameDataManager.Init.SaveData(isclear: false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        MachineMessage.Send(nameof(PlayScene.HideUI));
        VB.Init.AchieveAddFactor(AchieveCounter.MiniGamesStarted, 1);
        AudioManager.Init.PlayMusic(Music, loop: true, stopscenemusic: true);
        Run(BeginAnimation());
    }

    protected override void OnDestroy()
    {
        AudioManager.Init.StopMusic(Music, resumescenemusic: true);
        base.OnDestroy();
    }

    /// <param name="rotation">The centre offset of the sector drawn.</param>
    private static void RandomSpin1(out int spin1, out TaskRewardType type, out float rotation)
    {
        spin1 = Rules.Spin.Spin_1.Draw();
        type = Rules.Spin.Spin_1.ItemList[spin1].RewardType;
        rotation = Rules.Spin.Spin_1.Ring.CentreOffset(spin1);
    }

    /// <inheritdoc cref="RandomSpin1"/>
    private static void RandomSpin2(int spin1, out float spinMult, out float rotation)
    {
        var sector = Rules.Spin.Spin_2.Draw(Rules.Spin.Spin_1.ItemList[spin1]);
        spinMult = Rules.Spin.Spin_2.ItemList[sector].value;
        rotation = Rules.Spin.Spin_2.Ring.CentreOffset(sector);
    }

    private void Spin1(int circle, bool auto)
    {
        btn_spin.Active = false;
        BonusTicket.Spend(Owner);
        RandomSpin1(out spin1result, out type, out var offset);
        count = SpinPhase.FirstSpin;
        Turn(circle, offset, Spin1Complete, auto, "play_spin");
    }

    private void Spin2(int circle, bool auto)
    {
        MultipleSpinInit();
        HideOffer();
        // The multiplier has to be set before Turn registers the payment, because Pay reads it
        // through Amount.
        RandomSpin2(spin1result, out spin2milt, out var offset);
        count = SpinPhase.SecondSpin;
        Turn(circle, offset, Spin2Complete, auto, "play_spin_again");
    }

    private void Turn(int circle, float offset, Action<SceneObject, float> complete, bool auto, string action)
    {
        // The prize is the player's from the draw on, whether or not the wheel is watched to its end.
        payment?.Claim();
        payment = VB.Init.Promise(Pay);

        // A circle count that is not positive gets one more turn backwards. FirstCircle, -6,
        // becomes -7, and an offset of 2.5 sites then gives -2520 - 50 = -2570 degrees. Sectors
        // lie counter-clockwise, so subtracting the offset brings the drawn one to the top.
        var turns = circle > 0 ? circle : circle - 1;
        NewSpinScript.Spin(turns * 360 - Ring.DegreesPerSite * offset, complete, auto);
        Mascot.StopRoutines();
        Mascot.Play(Mascots.Slots, loop: true);
        VB.Init.AchieveAddFactor(AchieveCounter.SpinsPlayed, 1);
        NextRetentionScript.Init.UploadAction(action);
    }

    private void Spin1Complete(SceneObject go, float rotation)
    {
        CountResult();
        count = SpinPhase.Offer;
        Board.ShowPrize(Prize);
        ShowOffer(forVideo: ADScript.CanOfferVideo);
        After(Wait.RealSeconds(1), MultipleSpinInit);
        After(Wait.RealSeconds(2), ChangeLightFalsh);
    }

    private void Spin2Complete(SceneObject go, float rotation)
    {
        CountResult();
        ExitSpin();
    }

    private void CountResult()
    {
        VB.Init.IsShowGoalEffect = true;
        VB.Init.IsQuestCompleted(TaskType.Turntable, 1);
        Celebrate();
    }

    /// <summary>
    /// Called a second after the first result and again when the second spin starts, whichever
    /// comes first; the flag lets only the first call switch the wheel to multipliers.
    /// </summary>
    private void MultipleSpinInit()
    {
        if (!initMultipleComplete)
            NewSpinScript.OnClick(NewSpinScript.ShowMultipliers);
        initMultipleComplete = true;
    }

    private void ExitSpin()
    {
        // No case in OnButton matches Closing, so further clicks do nothing while the exit plays.
        count = SpinPhase.Closing;
        HideOffer();
        Board.ShowTotal(spin2milt, Amount);
        // A product is new to the player, and takes longer to read than the prize already on offer.
        var isProduct = spin2milt != 1;
        Run(ShowAndExit(wait: isProduct ? 2 : 1, read: isProduct ? 3 : 1));
    }

    /// <summary>
    /// Credits only the difference from what was paid before: a prize of 50 paid during a pause and
    /// then multiplied by 1.2 leaves 60 - 50 = 10. Calling it again with the same Amount credits
    /// nothing.
    /// </summary>
    private void Pay()
    {
        payment?.Claim();
        if (Amount > paid && type.IsMoney())
            type.Pay(Amount - paid, Reason);
        paid = Amount;
    }
}
