namespace CoinFrenzil.Game.State;

/// <summary>The account and social part of the saved game.</summary>
public sealed class PlayerData
{
    public string? NubrixToken { get; set; }
    public string? NubrixDataId { get; set; }
    public string? SocialPlatform { get; set; }
    public string? Name { get; set; }
    public string? SocialToken { get; set; }
    public DateTime ExpirationDate { get; set; }
    public string? UserId { get; set; }
    public bool SocialBound { get; set; }

    /// <summary>Coins won today: the leaderboard score.</summary>
    public int DailyCoins { get; set; }

    /// <summary>The one-time login reward has been given.</summary>
    public bool IsLogon { get; set; }

    /// <summary>The name on the player's own leaderboard row.</summary>
    // Drawn when first asked for, so that a record made only to be read into, or to compare a save with, draws nothing.
    public string TName
    {
        get => tName ??= $"Player{Rng.Range(1000, 9999)}";
        set => tName = value;
    }
    public string Email { get; set; } = "unknown";

    private string? tName;
}
