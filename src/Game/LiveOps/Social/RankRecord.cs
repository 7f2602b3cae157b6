using System.Globalization;
using System.Text;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>A player's coins of the day as the score store keeps them: "1520@2021-05-01 13:04:05", in UTC.</summary>
public static class RankRecord
{
    private const DateTimeStyles InUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    private static readonly TimeSpan Lifetime = TimeSpan.FromHours(24);

    /// <summary>The record, followed by the digest of the record and the key.</summary>
    public static byte[] Signed(int score, DateTime utcNow, byte[] key)
    {
        var record = Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{score}@{utcNow:yyyy-MM-dd HH:mm:ss}"));
        return [.. record, .. GameHelper.Init.GetMD5([.. record, .. key])];
    }

    /// <summary>0 for a record that is stale or cannot be read.</summary>
    public static int ScoreOf(string record, DateTime utcNow) =>
        record.Split('@', 3) is [var coins, var stamp, ..]
        && DateTime.TryParse(stamp, CultureInfo.InvariantCulture, InUtc, out var stored)
        && utcNow - stored < Lifetime
        && int.TryParse(coins, NumberStyles.None, CultureInfo.InvariantCulture, out var score)
            ? score
            : 0;
}
