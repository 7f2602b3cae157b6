using static CoinFrenzil.Game.Machine.GuideEvent;
using static CoinFrenzil.Game.Machine.GuideStep;

namespace CoinFrenzil.Game.Machine;

/// <summary>
/// The first-run guide: the one owner of its saved step. The rest of the game tells it what has happened, and asks it where
/// it is; <see cref="Next"/> names the events that end each step, in the order in which the player meets them.
/// </summary>
public static class Guide
{
    /// <summary>The taps on the table that teach dropping a coin.</summary>
    public const int TapsToLearn = 4;

    /// <summary>The saved step; any other number above <see cref="GuideStep.WellDone"/> is the end of the guide.</summary>
    public static GuideStep Step => Data.GuideIndex switch
    {
        (int)Skipped => Skipped,
        > (int)WellDone => Over,
        var step => (GuideStep)step,
    };

    public static bool IsOver => Step > WellDone;

    /// <summary>From the spider's button to the cheer, the lesson has the screen to itself.</summary>
    public static bool HasTheScreen => Step is >= FavoGuide and <= WellDone;

    /// <summary>The spider's button is the one to press, or the spider is wanted for a toy.</summary>
    public static bool WantsSpider => Step is FavoGuide or FavoArrow;

    public static bool IsAt(GuideStep step) => Step == step;

    public static bool HasReached(GuideStep step) => Step >= step;

    /// <summary>Tells the guide what has happened; it moves on when that is what its step waits for.</summary>
    public static void Hear(GuideEvent heard)
    {
        var step = Step;
        if (Next(step, heard) is not { } next)
            return;

        Data.GuideIndex = (int)next;
        Log.Info($"The guide goes from {step} to {next}: {heard}");
        if (next == Over && heard is ToyLanded or NoToyLeft)
            PlayScene.Current.ShowWelldone();
    }

    private static GuideStep? Next(GuideStep step, GuideEvent heard) => (step, heard) switch
    {
        (Undecided, FirstLaunch) => Welcome,
        (Undecided, LaterLaunch) => Skipped,
        (Welcome, SaveAdopted) => Undecided,
        (Welcome, PageClosed) => TapHint,
        (TapHint, TableTapped) => SpiderArrow,
        (SpiderArrow, SpiderCoinWon) => FavoGuide,
        (Welcome or TapHint or SpiderArrow, SpiderHeld) => FavoGuide,
        (FavoGuide, SpiderCalled or NoSpiderToCall or LessonSkipped) => FavoArrow,
        (FavoArrow, ToyFetched or GuidedToyGone or NoSpiderToCall or LessonSkipped) => WellDone,

        // Only a toy that lands is cheered; the guide also ends when the spider or the table takes a last one away.
        (WellDone, ToyLanded or NoToyLeft or ToyFetched or GuidedToyGone) => Over,
        _ => null,
    };
}
