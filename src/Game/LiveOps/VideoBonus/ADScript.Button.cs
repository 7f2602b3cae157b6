namespace CoinFrenzil.Game.LiveOps;

// The side button, which stays away for half a minute and then shows itself for seven seconds.
public sealed partial class ADScript
{
    private const float HiddenSeconds = 30;
    private const float ShownSeconds = 7;
    private const float SlideSeconds = 0.5f;
    private const float Stopped = -1;

    private float stayTime;
    private float hideTime = Stopped;
    private bool isstay;
    private float ro_z;
    private int shownSeconds = -1;

    /// <summary>The button's x while it shows.</summary>
    public required float start { get; init; }

    /// <summary>The button's x while it is away.</summary>
    public required float end { get; init; }

    public required SceneObject shine { get; init; }

    /// <summary>The countdown; its parent is its background.</summary>
    public required Label time { get; init; }

    public required CanvasGroup cvs_Group { get; init; }

    protected override void OnFrame()
    {
        if (!CanOfferVideo)
            return;

        if (shine.Active)
        {
            shine.LocalAngle = ro_z;
            ro_z = (ro_z + 2) % 360;
        }
        if (hideTime >= 0 && (hideTime += Time.Delta) >= HiddenSeconds)
            Appear();
        if (isstay)
            CountDown();
    }

    private IObject? OnVideoBonusEnable(IObject? payload)
    {
        if (!Owner.IsShown)
            return null;

        if (CanOfferVideo)
            hideTime = 0;
        else
            StopCycle();
        return null;
    }

    private void Appear()
    {
        shine.Active = true;
        time.Owner.Parent?.Active = true;
        ShowSecondsLeft((int)ShownSeconds);
        Owner.MoveLocalXTo(start, SlideSeconds).Eased(Ease.OutBack).InRealTime();
        Fade(shown: true);
        Owner.ShakeScale(1.25f, 0.35f).After(0.4f).InRealTime().Then(() => Owner.Scaled(1));
        (stayTime, isstay, hideTime) = (ShownSeconds, true, Stopped);
        PlayScene.Current.SortBtn();
    }

    private void CountDown()
    {
        stayTime -= Time.Delta;
        if (stayTime >= 0)
        {
            ShowSecondsLeft((int)MathF.Ceiling(stayTime));
            return;
        }

        Leave();
        (isstay, hideTime) = (false, 0);
        time.Owner.Parent?.Active = false;
    }

    /// <summary>
    /// With its unit, so that nobody takes it for a count of videos or of coins. It counts the seconds begun, so that the
    /// button goes as it would read 0, and never glows over "0s".
    /// </summary>
    private void ShowSecondsLeft(int seconds)
    {
        seconds = Math.Max(seconds, 0);
        if (seconds != shownSeconds)
            time.Localise("UI", "ADC.Seconds", shownSeconds = seconds);
    }

    private void StopCycle()
    {
        shine.Active = false;
        Leave();
        hideTime = Stopped;
    }

    private void Leave()
    {
        Owner.MoveLocalXTo(end, SlideSeconds).Eased(Ease.InBack).InRealTime().Then(PlayScene.Current.SortBtn);
        Fade(shown: false);
    }

    private void Fade(bool shown) =>
        cvs_Group.FadeTo(shown ? 1 : 0, SlideSeconds).Eased(Ease.Linear).InRealTime()
            .Then(() => cvs_Group.CatchesPointer = shown);
}
