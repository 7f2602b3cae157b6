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
    public string TName { get; set; } = $"Player{Rng.Range(1000, 9999)}";
    public string Email { get; set; } = "unknown";
}
