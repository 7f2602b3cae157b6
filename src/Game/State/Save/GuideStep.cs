namespace CoinFrenzil.Game.State;

/// <summary>The values of <see cref="GameData.GuideIndex"/>. Above <see cref="WellDone"/> the guide is over.</summary>
public static class GuideStep
{
    public const int Undecided = -1;
    public const int Welcome = 0;
    public const int TapHint = 1;
    public const int SpiderArrow = 2;
    public const int FavoGuide = 3;
    public const int FavoArrow = 4;
    public const int WellDone = 5;
    public const int Skipped = 10;
}
