namespace CoinFrenzil.Game.LiveOps;

/// <summary>A friend, or the player, on the leaderboard.</summary>
public sealed class UserProfile
{
    public string? ID { get; set; }

    public string Name { get; set; } = "";

    public string? PicUrl { get; set; }

    public Texture? Pic { get; set; }

    /// <summary>Coins won today, as the score store has them.</summary>
    public int Score { get; set; }

    /// <summary>A score has arrived for it, in this pass or an earlier one.</summary>
    public bool InitCpld { get; set; }
}
