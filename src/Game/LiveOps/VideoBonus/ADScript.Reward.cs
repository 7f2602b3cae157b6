/*
 * Runs the video bonus from the offer to the payout. Pupup picks a state and opens the box, and
 * its play button starts the video through PlayAD. Once the video has been viewed, FinishVideo
 * calls OfferReward, which draws the prize and opens a second box. Either button of that box
 * starts RewardAndExit, which flies the prize to its counter, pays it and saves. The day's count
 * rises only in Pay.
 */
namespace CoinFrenzil.Game.LiveOps;

// The box that offers a video and then its reward.
public sealed partial class ADScript
{
    private const string Reason = "AdColony";
    private const int FirstVideoGems = 1;

    /// <summary>Once the bonus has paid this many gems in all, only each day's first video pays any more.</summary>
    private const int GemAllowance = 5;

    private SceneObject? Go_MsgBox_Clone;
    private VideoBoxState uistate;
    /// <summary>
    /// Above zero only while a drawn reward waits to be paid out, which is how Exit knows that
    /// closing must still pay.
    /// </summary>
    private int currencyAwarded;
    private AchieveRewardType currencyName = AchieveRewardType.Diamond;
    private Promise? payment;
    /// <summary>
    /// False while RewardAndExit runs, so that a second press cannot start another payout.
    /// </summary>
    private bool btn_enable = true;

    private bool IsBoxOpen => Go_MsgBox_Clone is { IsDestroyed: false };

    /// <summary>Opens the box.</summary>
    public void Pupup()
    {
        if (IsBoxOpen)
            return;

        // Must come before the limit is tested: yesterday's count of 10 drops to 0 and a video can
        // be offered again. ADCLastTime stays as it was, so IsNewDay still holds below.
        ResetCountOnNewDay();
        if (IsAtLimit)
            StopCycle();
        OpenBox(IsAtLimit ? VideoBoxState.UsedUp
            : !AdManager.Instance.IsVideoPlayable ? VideoBoxState.NoVideo
            : IsNewDay ? VideoBoxState.NewDay
            : Data.ADCPlayCount <= 0 ? VideoBoxState.First
            : VideoBoxState.Another);
        NextRetentionScript.Init.UploadAction("play_video");
    }

    public void PlayBtn_Released()
    {
        if (!btn_enable)
            return;

        if (uistate == VideoBoxState.Reward)
        {
            Run(RewardAndExit(exit: false, currencyName));
            return;
        }

        if (uistate is not (VideoBoxState.NoVideo or VideoBoxState.UsedUp))
            PlayAD(null, popupMsgBox: true);
        // FinishVideo opens the next box only if none is open, so this one has to go.
        Go_MsgBox_Clone?.Destroy();
    }

    /// <summary>Closes the box; a reward that it shows is still paid.</summary>
    public void Exit()
    {
        if (!btn_enable)
            return;

        if (currencyAwarded > 0)
            Run(RewardAndExit(exit: true, currencyName));
        else
            Go_MsgBox_Clone?.Destroy();
    }

    private static (AchieveRewardType Currency, int Amount) CalculateNextReward()
    {
        ResetCountOnNewDay();
        var common = Rules.Common;
        // With a count of 0 the prize is one gem, as the box promised. After that, a gem total of
        // 5 or more means coins without a draw; below 5, a draw of 50 or more gives coins. The
        // total is tested before the prize is added, so it can end above 5.
        return Data.ADCPlayCount <= 0 ? (AchieveRewardType.Diamond, FirstVideoGems)
            : Data.ADCDiamond >= GemAllowance || Rng.Range(0, 100) >= 50 ? (AchieveRewardType.Coin, common.AD_Coin)
            : (AchieveRewardType.Diamond, common.AD_Diamond);
    }

    private static void Pay(AchieveRewardType currency, int amount)
    {
        Data.ADCPlayCount++;
        Data.ADCLastTime = TimeManager.Init.Now;
        if (currency == AchieveRewardType.Diamond)
        {
            GameDataManager.Init.DiamondChange(amount, Reason);
            Data.ADCDiamond += amount;
        }
        else
        {
            GameDataManager.Init.CoinChange(amount, Reason);
        }
    }

    private void OpenBox(VideoBoxState state, int amount = FirstVideoGems, AchieveRewardType currency = AchieveRewardType.Diamond)
    {
        uistate = state;
        Go_MsgBox_Clone = Scene.Spawn(ADCMsgBoxScript.TemplatePath, PlayScene.Current.cvs_BaseMain);
        Go_MsgBox_Clone.Get<ADCMsgBoxScript>().InitUI(state, amount, currency);
    }

    private void OfferReward()
    {
        // The locals keep the drawn prize for the promise's callback, because currencyAwarded is
        // zeroed after the payout.
        var (currency, amount) = (currencyName, currencyAwarded) = CalculateNextReward();
        payment = VB.Init.Promise(() => Pay(currency, amount));
        OpenBox(VideoBoxState.Reward, amount, currency);
        AudioManager.Init.PlayOneShot("create_bonus");
    }

    private Routine RewardAndExit(bool exit, AchieveRewardType reward)
    {
        // The icon's flight is not set to run in real time, so game time must be running for it to
        // end within the wait below.
        Time.Scale = 1;
        (btn_enable, hideTime) = (false, 0);
        Leave();
        var flight = Fly(reward);
        yield return Wait.RealSeconds(1);

        if (payment?.Claim() == true)
            Pay(reward, currencyAwarded);
        GameDataManager.Init.SaveData(isclear: false);
        AudioManager.Init.PlayOneShot("coin_into_pot");
        flight.Destroy();
        Go_MsgBox_Clone?.Destroy();
        // Tested after Pay has raised the count: the tenth video takes it from 9 to 10, and no
        // further offer opens.
        if (!exit && CanOfferVideo)
            OpenBox(VideoBoxState.Another);
        (currencyAwarded, btn_enable) = (0, true);
    }

    private SceneObject Fly(AchieveRewardType reward)
    {
        var (scene, isGems) = (PlayScene.Current, reward == AchieveRewardType.Diamond);
        var icon = VideoBonusLayout.SpecialEffectControl(isGems, currencyAwarded);
        var counter = scene.Hud.PlaceOf(isGems ? PlayerAssetType.Diamonds : PlayerAssetType.Coins);
        // Passes a point nearer the middle and 20 lower, then ends on the counter: for a counter
        // at (300, 500), by way of (240, 480).
        icon.MoveLocalAlong([new Vector3(counter.X * 0.8f, counter.Y - 20, 0), counter], 1).Eased(Ease.OutQuart);

        // A canvas of its own, to pass over the box.
        return scene.cvs_BaseMain.Add(Ui.Canvas("cvs_Reward", Layer.Popup, icon));
    }
}
