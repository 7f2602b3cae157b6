namespace CoinFrenzil.Game.Kit;

/// <summary>A time left as hours, minutes and seconds. The hours run on past a day, and it never goes below zero.</summary>
public sealed class Countdown
{
    private long shownSeconds = -1;

    public string Text { get; private set; } = "";

    /// <summary>Answers whether the text has changed, so that a label is written only once a second.</summary>
    public bool Set(double secondsLeft)
    {
        var seconds = Math.Max(0, (long)secondsLeft);
        if (seconds == shownSeconds)
            return false;

        (shownSeconds, Text) = (seconds, Format(seconds));
        return true;
    }

    public static string Format(long seconds) => $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";
}
