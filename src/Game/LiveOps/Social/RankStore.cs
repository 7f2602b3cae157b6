namespace CoinFrenzil.Game.LiveOps;

/// <summary>
/// The addresses of the score store, which keeps one <see cref="RankRecord"/> a user. Null for an id that is unfit.
/// </summary>
public static class RankStore
{
    /// <summary>Makes every address a new one, so that no cache answers it.</summary>
    private static long Ticks => TimeManager.Init.Now.Ticks;

    public static string? UploadURL(string? userId) => SocialSettings.PathStep(userId) is { } id
        ? $"{ReportSettings.HostOrSink("scores", SocialSettings.Current.ScoreUploadAddress)}/v2/torviktazel/rank/{id}?{Ticks}"
        : null;

    public static string? DownloadURL(string? userId) => SocialSettings.PathStep(userId) is { } id
        ? $"{ReportSettings.HostOrSink("scores", SocialSettings.Current.ScoreDownloadAddress)}/torviktazel/rank/{id}?t={Ticks}"
        : null;
}
