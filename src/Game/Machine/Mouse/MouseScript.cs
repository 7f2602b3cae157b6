namespace CoinFrenzil.Game.Machine;

/// <summary>The mouse that peeks over the shelf now and then; a tap on it trades a video for a slot run.</summary>
public sealed class MouseScript : Component
{
    public const float HiddenY = -97;

    private const string Place = nameof(MouseScript);
    private const float DartSeconds = 0.15f;
    private const float DuckDelay = 0.2f;

    /// <summary>Beyond the ends of the slot box's rail, where the mouse hides nothing.</summary>
    private const float CornerX = 300;

    private float discoverTime;
    private MouseState state = MouseState.None;
    private bool isclickMe;

    /// <summary>What the mouse last did; each lasts until <see cref="discoverTime"/> has run out.</summary>
    private enum MouseState { UnDiscover, Up, UpDown, Stay, None }

    /// <summary>Counts one of the day's rewards, and sends it off to the slot machine from a point of the screen.</summary>
    public static void Reward(Vector3 from)
    {
        var scene = PlayScene.Current;
        var trail = scene.go_CoinEffect.Add(MouseLayout.Trail());
        trail.Position = from;
        scene.CollectSlotCount(0, trail);
        Data.MouseShowCount++;
        AudioManager.Init.PlayOneShot("collection_fly");
    }

    public void OnClick()
    {
        AudioManager.Init.PlayOneShot("mouseclick");
        if (Data.MouseShowCount <= 0)
            Scene.Spawn(MousePanel.TemplatePath, Owner.Parent);
        else
            isclickMe |= AdManager.Instance.PlayVideoFor(Place);

        Owner.KillTweens();
        Duck().InRealTime();
        state = MouseState.None;
    }

    protected override void OnStart()
    {
        Dispatcher.Register(ObjectPools.O_VideoBonusEnable, OnVideoBonusEnable);
        Dispatcher.Register(ObjectPools.O_VideoBonusViewed, OnVideoBonusViewed);
        ADScript.AnnounceVideosSoon(this);
    }

    protected override void OnFrame()
    {
        if (!TimeManager.Init.Sync || !PlayScene.TakesAnnouncements)
            return;
        if (state == MouseState.None || (discoverTime -= Time.Delta) >= 0)
            return;

        (state, discoverTime) = state switch
        {
            MouseState.UnDiscover => Peek(),
            MouseState.Up => Settle(),
            MouseState.UpDown => Frolic(),
            _ => Leave(),
        };
    }

    protected override void OnDestroy()
    {
        Dispatcher.Unregister(ObjectPools.O_VideoBonusEnable, OnVideoBonusEnable);
        Dispatcher.Unregister(ObjectPools.O_VideoBonusViewed, OnVideoBonusViewed);
    }

    private (MouseState, float) Peek()
    {
        // What is left of a visit that was cut short would pull the mouse down again.
        Owner.KillTweens();
        Owner.AnchoredPosition = Owner.AnchoredPosition with { X = Rng.Range(0, 2) == 0 ? -CornerX : CornerX };
        Owner.MoveAnchoredYTo(37.6f, DartSeconds);
        AudioManager.Init.PlayOneShot("mousecall");
        return (MouseState.Up, DartSeconds);
    }

    private (MouseState, float) Settle()
    {
        Owner.MoveAnchoredYTo(7, DartSeconds);
        return (MouseState.UpDown, DartSeconds + 1);
    }

    private (MouseState, float) Frolic()
    {
        Hop();
        Hop().After(2);
        return (MouseState.Stay, 5);
    }

    private (MouseState, float) Leave()
    {
        Owner.MoveAnchoredYTo(25, 0.25f).Then(() => Duck());
        return (MouseState.UnDiscover, Rules.Common.MouseShowTime);
    }

    private Tween Hop() =>
        Owner.MoveAnchoredYTo(30, 0.12f).Looped(8, Loop.Yoyo).OnStart(() => AudioManager.Init.PlayOneShot("mousejump"));

    private Tween Duck() => Owner.MoveAnchoredYTo(HiddenY, DartSeconds).After(DuckDelay);

    private IObject? OnVideoBonusEnable(IObject? payload)
    {
        if (AdManager.Instance.IsVideoPlayable)
            (state, discoverTime) = (MouseState.UnDiscover, 0);
        return null;
    }

    private IObject? OnVideoBonusViewed(IObject? payload)
    {
        if (!AdManager.O_BonusVideoN.Redeem(Place))
            return null;

        if (isclickMe && Data.MouseShowCount < Rules.Common.MouseShowCountMax)
            Reward(Owner.ToWorld(new Vector3(0, -2 * HiddenY, 0)));
        isclickMe = false;
        return null;
    }
}
