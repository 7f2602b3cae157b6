using System.Diagnostics.CodeAnalysis;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>An entry of the account service's leaderboard. Entries sort with the highest score first.</summary>
[SuppressMessage("Design", "CA1036", Justification = "With the highest score first, < and > would read backwards.")]
public sealed record ScoreData(string userId, string playerName, float score, int rank, string region, string platform)
    : IComparable<ScoreData>
{
    public int CompareTo(ScoreData? other) => other?.score.CompareTo(score) ?? 0;
}

/// <summary>Where a saved game that is bound to an account stands on the leaderboard.</summary>
public sealed record BindingData(string DataId, string Score, string Rank, string Region, string Platform);
