namespace CoinFrenzil.Game.Machine;

// Popups that open by themselves take turns, so that none covers another, a bonus game or a lesson of the guide.
// Most also wait for the player to stop tapping, lest clicks meant for the table land on them unread.
public abstract partial class PlayScene
{
    /// <summary>The table shows this long between two popups, so that a hasty second click closes nothing unread.</summary>
    private const float BreatherSeconds = 0.6f;

    /// <summary>A player who has not pressed for this long is taken to have looked up from the table.</summary>
    public const float CalmSeconds = 2;

    /// <summary>The player is left to play this long after the guide, and between two announcements.</summary>
    public const float AnnouncementGapSeconds = 45;

    private readonly List<(Action Open, bool WaitsForCalm)> waitingPopups = [];
    private readonly Queue<Action> waitingAnnouncements = new();
    private float clearSeconds;
    private float secondsToAnnouncement;
    private bool isAnnouncementWaiting;

    /// <summary>A table is in play and its player has finished the guide, which no festival or offer may interrupt.</summary>
    public static bool TakesAnnouncements => PerApp.Find<PlayScene>() is not null && Guide.IsOver;

    private static bool IsScreenTaken =>
        BackKeyManager.Init.Stack is [.., { IsPop: true }]
        || SpiderBase.IsOut
        || Guide.HasTheScreen;

    /// <summary>
    /// Opens a popup that the player did not ask for: in its turn, once nothing else has the screen and the player has
    /// paused. A reward, such as a level-up, need not wait for the pause, and goes ahead of those that do.
    /// </summary>
    public void WhenClear(Action open, bool isReward = false) => waitingPopups.Add((open, !isReward));

    /// <summary>Like <see cref="WhenClear"/>, for what is unearned as well: a festival, an offer, a request.</summary>
    public void Announce(Action open) => waitingAnnouncements.Enqueue(open);

    private static void AchieveShowCallback()
    {
        VB.Init.AchieveRewardShow = false;
        VB.Init.CheckAchieveFinish();
    }

    private void OpenWaitingPopup()
    {
        QueueNextAnnouncement();
        clearSeconds = IsScreenTaken ? 0 : clearSeconds + Time.RealDelta;
        if (clearSeconds < BreatherSeconds)
            return;

        if (NextWaitingPopup(isCalm: Pointer.SecondsSincePress >= CalmSeconds) is >= 0 and var next)
        {
            var open = waitingPopups[next].Open;
            waitingPopups.RemoveAt(next);
            open();
        }
        else if (VB.Init.AchieveIndex != VB.NoAchievement && Guide.IsOver)
            AchieveShow();
        else
            return;
        clearSeconds = 0;
    }

    /// <summary>The first popup that may open now, or -1. Asked at every step, so it makes no garbage.</summary>
    private int NextWaitingPopup(bool isCalm)
    {
        for (var i = 0; i < waitingPopups.Count; i++)
        {
            if (isCalm || !waitingPopups[i].WaitsForCalm)
                return i;
        }
        return -1;
    }

    /// <summary>
    /// Lets the next announcement wait its turn among the popups. The gap to the one after is counted from when it
    /// really opens, for a player who taps on holds it back, and two held back together would open one after the other.
    /// </summary>
    private void QueueNextAnnouncement()
    {
        if (isAnnouncementWaiting)
            return;

        secondsToAnnouncement = TakesAnnouncements ? secondsToAnnouncement - Time.Delta : AnnouncementGapSeconds;
        if (secondsToAnnouncement > 0 || !waitingAnnouncements.TryDequeue(out var open))
            return;

        isAnnouncementWaiting = true;
        WhenClear(Opening(open));
    }

    /// <summary>Made apart from the step that asks, since a closure over its own variable would be made at its every call.</summary>
    private Action Opening(Action announcement) => () =>
    {
        (isAnnouncementWaiting, secondsToAnnouncement) = (false, AnnouncementGapSeconds);
        announcement();
    };

    private void AchieveShow()
    {
        var index = VB.Init.AchieveIndex;
        (VB.Init.AchieveIndex, VB.Init.AchieveRewardShow) = (VB.NoAchievement, true);
        Open(AchieveAlterPanel.TemplatePath).Get<AchieveAlterPanel>().Init(index, AchieveShowCallback);
    }
}
