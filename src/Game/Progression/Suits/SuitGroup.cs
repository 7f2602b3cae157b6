namespace CoinFrenzil.Game.Progression;

/// <summary>The groups that suit pieces are collected in, always addressed by name.</summary>
public enum SuitGroup
{
    Hairstyle,
    Headwear,
    Staff,
    Coat,
    Bottoms,
    Shoe,
}
