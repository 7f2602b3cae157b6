using System.Globalization;

namespace CoinFrenzil.Game.Bonus;

/// <summary>One of the three prizes of a pick game: so many coins, or one toy or suit piece.</summary>
/// <param name="Item">The piece's name; none for coins.</param>
public sealed record PickPrize(string Picture, int CoinCount, string? Item)
{
    public bool IsCoins => Item is null;

    /// <summary>How it is written in a list of pending prizes.</summary>
    public string Entry => Item ?? CoinCount.ToString(CultureInfo.InvariantCulture);

    /// <summary>The bonus prize, a toy and coins, in the order of their odds.</summary>
    /// <param name="withSuit">The bonus is a suit piece; otherwise it is as likely a second toy as more coins.</param>
    /// <param name="imCoin">The picture of a coin prize.</param>
    public static PickPrize[] Deal(bool withSuit, string imCoin)
    {
        var pieces = SpecialManager.GetInstance();
        var toy = Toy();
        var bonus = withSuit ? Piece(NamedSprites.SuitFolder, pieces.RandomSuitItem()) : Rng.Range(0, 2) == 1 ? Toy() : Coins();
        return [bonus, toy, Coins()];

        PickPrize Toy() => Piece(NamedSprites.ToyFolder, pieces.RandomSkillFavo());

        PickPrize Coins() => new(imCoin, 10 * Rng.Range(1, 6), null);
    }

    private static PickPrize Piece(string folder, ItemProperty piece) => new(folder + piece.Name, 1, piece.Name);
}
