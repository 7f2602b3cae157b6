namespace CoinFrenzil.Game.LiveOps;

/// <summary>What the box of the video bonus says.</summary>
public enum VideoBoxState
{
    /// <summary>The first video of a new day, for a gem.</summary>
    NewDay,

    /// <summary>A further video, for a reward yet to be drawn.</summary>
    Another,

    /// <summary>A video has been watched, and its reward waits.</summary>
    Reward,

    NoVideo,

    /// <summary>The day's allowance is used up.</summary>
    UsedUp,

    /// <summary>None is counted though the day is not new: again for a gem.</summary>
    First,
}
