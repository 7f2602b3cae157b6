namespace CoinFrenzil.Game.Machine;

/// <summary>The surface that takes the player's taps on the table, and the hint that asks for them on the first days.</summary>
public sealed class TouchBase : Component
{
    private const float WaitTime = 3;
    private const int HintDays = 5;

    private float delayShow;
    private bool istap;
    private bool ischeck;
    private bool ischeckmask;

    /// <summary>Taps on the table while the guide asks for them.</summary>
    private int clickCount;

    public required SceneObject Surface { get; init; }

    public required SceneObject tap { get; init; }

    public required SceneObject hand { get; init; }

    public required ColorBox mask { get; init; }

    /// <summary>Whether today has been counted in this run of the application.</summary>
    private static bool IsCheck
    {
        get => PerApp.Find<DayCounted>() is not null;
        set => PerApp.Set(value ? new DayCounted() : null);
    }

    public Routine ShowMask()
    {
        yield return Wait.Seconds(0.5f);
        if (Guide.IsAt(GuideStep.TapHint))
            mask.Darken(0.6f);
    }

    /// <summary>The table's one click also tells the guide, so that a tap is heard once, and only where the router sent it.</summary>
    protected override void OnCreated()
    {
        var table = Surface.Get<Button>();
        table.Click = table.Click with { Action = HearTap };
    }

    protected override void OnStart()
    {
        // The first step can only be left by taps heard here, so it is watched after a reload too.
        ischeck = (!IsCheck && CountDay()) || !Guide.HasReached(GuideStep.SpiderArrow);
        IsCheck = true;
    }

    protected override void OnFrame()
    {
        Surface.Active = !Guide.WantsSpider;
        if (Guide.IsAt(GuideStep.TapHint) && !ischeckmask)
        {
            ischeckmask = true;
            Run(ShowMask());
        }
        if (!ischeck)
            return;

        delayShow += Time.Delta;
        tap.Active = hand.Active = delayShow > WaitTime && !istap && Surface.Active;
    }

    /// <summary>Answers whether this is one of the first new days on the machine.</summary>
    private static bool CountDay()
    {
        if (Data.IsTapHere[MachineIndex])
            Data.TapHereDay = HintDays + 1;
        if (!Data.IsNewDay)
            return false;

        Data.IsTapHere[MachineIndex] |= ++Data.TapHereDay > HintDays;
        return !Data.IsTapHere[MachineIndex];
    }

    private void HearTap()
    {
        if (!ischeck)
            return;
        if (Guide.IsAt(GuideStep.TapHint))
        {
            if (++clickCount < Guide.TapsToLearn)
                return;
            Guide.Hear(GuideEvent.TableTapped);
            mask.Owner.Active = false;
        }
        (istap, delayShow) = (true, 0);
    }

    private sealed class DayCounted;
}
