namespace CoinFrenzil.Game.State;

/// <summary>The languages on offer; <see cref="Chinese"/> is Simplified Chinese.</summary>
public enum SupportLanguage
{
    Chinese,
    English,
    Traditional,
    Japanese,
}
