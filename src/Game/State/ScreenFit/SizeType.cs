namespace CoinFrenzil.Game.State;

/// <summary>Which way the screen departs from the reference aspect: not at all, wider, or narrower.</summary>
public enum SizeType
{
    None,
    CalcWidth,
    CalcHeight,
}
