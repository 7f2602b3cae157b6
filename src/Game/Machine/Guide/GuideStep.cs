namespace CoinFrenzil.Game.Machine;

/// <summary>
/// The steps of the first-run guide, in the numbers that the saved game keeps (<see cref="GameData.GuideIndex"/>). Above
/// <see cref="WellDone"/> the guide is over; only <see cref="Guide"/> moves from one to the next.
/// </summary>
public enum GuideStep
{
    /// <summary>A new save, before the start decides between a guide and none.</summary>
    Undecided = -1,

    /// <summary>The first page, which opens with the table.</summary>
    Welcome = 0,

    /// <summary>The hand over the drop zone, under a darkened screen, asks for taps on the table.</summary>
    TapHint = 1,

    /// <summary>An arrow over the spider coin, to be pushed over the edge.</summary>
    SpiderArrow = 2,

    /// <summary>The spider's button, with an arrow, asks to be pressed.</summary>
    FavoGuide = 3,

    /// <summary>The spider waits for the toy under the arrow.</summary>
    FavoArrow = 4,

    /// <summary>The fetched toy is on its way to the collector; its landing is cheered.</summary>
    WellDone = 5,

    /// <summary>The guide has been played to its end.</summary>
    Over = 6,

    /// <summary>A player who came back before the guide was decided never sees it.</summary>
    Skipped = 10,
}
