/*
 * Offers a video and waits for the broadcast that one was viewed, then pays through
 * MouseScript.Reward and closes. The listener is registered at the start and removed on
 * destruction.
 */
namespace CoinFrenzil.Game.Machine;

/// <summary>Explains the mouse at the day's first tap on it, and plays that first video itself.</summary>
public sealed class MousePanel : Popup
{
    public const string TemplatePath = "Prefabs/UI/MousePanel";
    public const int WatchButton = 1;

    private const string Place = nameof(MousePanel);

    protected override string BackKey => Place;

    protected override void OnButton(int index)
    {
        // Closing never asks for a video. The watch button closes the popup only if no video was
        // started; otherwise it stays to hear the outcome.
        if (index == CloseButton || (index == WatchButton && !AdManager.Instance.PlayVideoFor(Place)))
            Close();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Dispatcher.Register(ObjectPools.O_VideoBonusViewed, OnVideoBonusViewed);
    }

    protected override void OnDestroy()
    {
        Dispatcher.Unregister(ObjectPools.O_VideoBonusViewed, OnVideoBonusViewed);
        base.OnDestroy();
    }

    private IObject? OnVideoBonusViewed(IObject? payload)
    {
        // The broadcast also comes for videos of other places, which earn nothing here.
        if (!IsDestroyed && AdManager.O_BonusVideoN.WasViewedAt(Place))
            MouseScript.Reward(Owner.Position);
        Close();
        return null;
    }
}
