using System.Diagnostics;

namespace CoinFrenzil.Harness;

public partial class TestApp
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The addresses that went to the browser or the mail program.</summary>
    public List<string> OpenedLinks { get; } = [];

    public RecordingMixer Sound { get; } = new();

    /// <summary>
    /// Holds the clock until real servers have answered all that was asked, then runs the frame that delivers the replies.
    /// Without this, frames race ahead and a request times out. For a server that never answers, just run frames.
    /// </summary>
    public void WaitForReplies()
    {
        WaitInRealTime(() => !App.Web.IsWaitingForNetwork);
        Step();
    }

    /// <summary>Like <see cref="RunUntil"/>, but no frame runs while a real server owes a reply.</summary>
    public void RunOnlineUntil(Func<bool> condition, double withinSeconds = 30) => RunUntil(
        () =>
        {
            WaitInRealTime(() => !App.Web.IsWaitingForNetwork);
            return condition();
        },
        withinSeconds);

    /// <summary>Waits, without running frames, for something that another thread does.</summary>
    public static void WaitInRealTime(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"What was waited for did not happen within {Patience.TotalSeconds} real seconds.");
        }
    }
}
