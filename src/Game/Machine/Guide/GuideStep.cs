namespace CoinFrenzil.Game.Machine;

/// <summary>
/// The steps of the first-run guide, as the saved game keeps them (<see cref="GameData.GuideIndex"/>). Above
/// <see cref="WellDone"/> the guide is over; only <see cref="Guide"/> moves from one to the next.
/// </summary>
public static class GuideStep
{
    /// <summary>A new save, before the start decides between a guide and none.</summary>
    public const int Undecided = -1;

    /// <summary>The first page, which opens with the table.</summary>
    public const int Welcome = 0;

    /// <summary>The hand over the drop zone, under a darkened screen, asks for taps on the table.</summary>
    public const int TapHint = 1;

    /// <summary>An arrow over the spider coin, to be pushed over the edge.</summary>
    public const int SpiderArrow = 2;

    /// <summary>The spider's button, with an arrow, asks to be pressed.</summary>
    public const int FavoGuide = 3;

    /// <summary>The spider waits for the toy under the arrow.</summary>
    public const int FavoArrow = 4;

    /// <summary>The fetched toy is on its way to the collector; its landing is cheered.</summary>
    public const int WellDone = 5;

    /// <summary>The guide has been played to its end.</summary>
    public const int Over = 6;

    /// <summary>A player who came back before the guide was decided never sees it.</summary>
    public const int Skipped = 10;

    private static readonly string[] Names = [nameof(Welcome), nameof(TapHint), nameof(SpiderArrow), nameof(FavoGuide),
        nameof(FavoArrow), nameof(WellDone)];

    public static string NameOf(int step) => step switch
    {
        Undecided => nameof(Undecided),
        >= Welcome and <= WellDone => Names[step],
        Skipped => nameof(Skipped),
        _ => nameof(Over),
    };
}
