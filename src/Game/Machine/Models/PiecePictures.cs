/*
 * Registers one square portrait sprite for each piece model, then adds aliases so that the
 * collection, suit and play scenes find the same sprites under their own paths. PathOf builds the
 * path for both steps, which keeps the aliases pointing at registered sprites.
 */
namespace CoinFrenzil.Game.Machine;

/// <summary>The pictures of the pieces on the interface, which are portraits of the models themselves.</summary>
internal static class PiecePictures
{
    private static readonly Vector2 Size = new(128);

    private static readonly (string Picture, string Piece)[] OnPlayScene =
    [
        ("Coin_Wall", "Coin_Wall"), ("Coin_Push", "Coin_Push"), ("Coin_Spider", "Coin_Spider"), ("Coin_Slots", "Coin_Slots"),
        ("5xp", "Coin_Exp1"), ("10xp", "Coin_Exp2"), ("20xp", "Coin_Exp3"),
    ];

    [Catalogue]
    private static void Add(Catalogue catalogue)
    {
        // Portrait is passed as a method, so no scene object is built during registration.
        foreach (var model in PieceModels.All)
            catalogue.AddSprite(new Sprite(PathOf(model.Name), Size, new PortraitPicture(model.Portrait)));
        foreach (var item in PieceModels.CollectionItems)
            catalogue.AddAlias("Textures/FavScene/" + item.Name, PathOf(item.Name));
        foreach (var piece in PieceModels.SuitPieces)
            catalogue.AddAlias("Textures/Suit/" + piece.Name, PathOf(piece.Name));
        // Piece names here must exist in PieceModels.
        foreach (var (picture, piece) in OnPlayScene)
            catalogue.AddAlias("Textures/PlayScene/" + picture, PathOf(piece));
    }

    private static string PathOf(string piece) => "Textures/Pieces/" + piece;
}
