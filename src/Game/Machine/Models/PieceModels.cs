/*
 * Lists the pieces in three tables and indexes them by name. An entry joins a name and a rough
 * solid to a builder method and a pose, which Pose works out from how the piece should rest and
 * how the spawner turns it. The builders are handed over as delegates, so filling the tables does
 * not call them here. Static members are initialised in the order they are written: rotations
 * first, then the tables, then All, then ByName, and moving one above what it reads would break
 * it.
 */
namespace CoinFrenzil.Game.Machine;

/// <summary>
/// Every piece that can lie on the table, by name. The spawner creates each kind with a rotation of its own, so a model is turned
/// back by that much: it then stands facing the player, or lies face up with its head away from them.
/// </summary>
public static class PieceModels
{
    private static readonly Quaternion Standing = Quaternion.Identity;
    /// <summary>
    /// Turns an upright model on its back: its front, -z, comes to face up, and its head, +y,
    /// points to +z.
    /// </summary>
    private static readonly Quaternion Lying = Euler.Rotation(90, 0, 0);

    private static readonly Quaternion Straight = Quaternion.Identity;
    private static readonly Quaternion AboutFace = Euler.Rotation(0, 180, 0);
    private static readonly Quaternion OnEdge = Euler.Rotation(90, 0, 0);
    private static readonly Quaternion Tipped = Euler.Rotation(270, 0, 0);
    private static readonly Quaternion TippedAboutFace = Euler.Rotation(270, 180, 0);

    // The fish is created 20 degrees past this, and flops down flat.
    private static readonly Quaternion OnItsSide = Euler.Rotation(0, 90, 90);

    /// <summary>
    /// Replaces the default portrait angles of PieceModel for the medals and the big coin.
    /// </summary>
    private static readonly Vector3 CatchingTheLight = new(10, 10, 0);

    /// <summary>
    /// The cylinder runs along the piece's y axis. For the medals and Coin_Big the pose brings the
    /// model's front-to-back axis there, so the cylinder's axis goes through the coin's thickness.
    /// For the stack, the gem, the bomb and the egg the model's own upright axis stays on y. The
    /// chest and the magnet go through Toy and so count as boxes.
    /// </summary>
    public static IReadOnlyList<PieceModel> Coins { get; } =
    [
        Medal("Coin_Def", CoinModels.Plain),
        Medal("Coin_2", () => CoinModels.Value(2)),
        Medal("Coin_3", () => CoinModels.Value(3)),
        Medal("Coin_4", () => CoinModels.Value(4)),
        Medal("Coin_5", () => CoinModels.Value(5)),
        Medal("Coin_Exp1", () => CoinModels.Experience(1)),
        Medal("Coin_Exp2", () => CoinModels.Experience(2)),
        Medal("Coin_Exp3", () => CoinModels.Experience(3)),
        Medal("Coin_Wall", () => CoinModels.Prop("wall")),
        Medal("Coin_Push", () => CoinModels.Prop("push")),
        Medal("Coin_Spider", () => CoinModels.Prop("spider")),
        Medal("Coin_Slots", () => CoinModels.Prop("slots")),
        Medal("Coin_CallBig", () => CoinModels.Event("call_big")),
        Medal("Coin_Shake", () => CoinModels.Event("shake")),
        Medal("Coin_Spin", () => CoinModels.Event("spin")),
        Medal("Coin_Ice", CoinModels.Ice),
        new("Coin_Larger", PieceShape.Cylinder, Pose(Standing, AboutFace), CoinModels.Stack) { PortraitAngles = new(-35, 0, 0) },
        new("Coin_Big", PieceShape.Cylinder, Pose(Standing, OnEdge), CoinModels.Big) { PortraitAngles = CatchingTheLight },
        Toy("Coin_Box", Standing, TippedAboutFace, Treasures.Chest),
        Toy("Magnet", Lying, AboutFace, Treasures.Magnet),
        new("Diamond", PieceShape.Cylinder, Pose(Standing, AboutFace), Treasures.Gem) { PortraitAngles = new(-18, 0, 8) },
        new("Bomb", PieceShape.Cylinder, Pose(Standing, AboutFace), Treasures.Bomb),
        new("Egg", PieceShape.Cylinder, Pose(Standing, AboutFace), Treasures.Egg),
    ];

    /// <summary>
    /// The second rotation in an entry has to match the one the spawner uses for that name, or the
    /// piece comes to rest at the wrong angle.
    /// </summary>
    public static IReadOnlyList<PieceModel> CollectionItems { get; } =
    [
        Toy("Favo_wawa", Standing, AboutFace, Dolls.Kokeshi),
        Toy("Favo_houzi", Standing, AboutFace, Animals.Monkey),
        Toy("Favo_shanzi", Lying, Straight, Keepsakes.Fan),
        Toy("Favo_denglong", Standing, Straight, Keepsakes.Lantern),
        Toy("Favo_yu", Lying, OnItsSide, Animals.Koi),
        Toy("Favo_cat", Standing, TippedAboutFace, Animals.LuckyCat),
        Toy("Favo_daruma", Standing, TippedAboutFace, Dolls.Daruma),
        Toy("Favo_drum", Standing, TippedAboutFace, Keepsakes.Drum),
        Toy("Favo_fox", Lying, TippedAboutFace, Dolls.FoxMask),
        Toy("Favo_teapot", Standing, TippedAboutFace, Keepsakes.Teapot),
        Toy("Favo_dango", Lying, TippedAboutFace, Keepsakes.Dango),
        Toy("Favo_frog", Standing, TippedAboutFace, Animals.Frog),
    ];

    /// <summary>Two for each group, from hair down to shoes. The number in a name is the piece's id.</summary>
    public static IReadOnlyList<PieceModel> SuitPieces { get; } =
    [
        Toy("Suit_0", Standing, Tipped, Accessories.TwinTails),
        Toy("Suit_1", Standing, Tipped, Accessories.Buns),
        Toy("Suit_2", Standing, Tipped, Accessories.WizardHat),
        Toy("Suit_3", Standing, Tipped, Accessories.BlossomCrown),
        Toy("Suit_4", Lying, Tipped, Accessories.StarWand),
        Toy("Suit_5", Lying, Tipped, Accessories.MoonStaff),
        Toy("Suit_6", Lying, Tipped, Clothes.Cape),
        Toy("Suit_7", Lying, Tipped, Clothes.Kimono),
        Toy("Suit_8", Standing, Tipped, Clothes.Skirt),
        Toy("Suit_9", Lying, Tipped, Clothes.Hakama),
        Toy("Suit_10", Standing, Tipped, Clothes.Boots),
        Toy("Suit_11", Lying, Tipped, Clothes.Geta),
    ];

    /// <summary>
    /// Must come after the three tables, since it copies their entries when it is initialised.
    /// </summary>
    public static IReadOnlyList<PieceModel> All { get; } = [.. Coins, .. CollectionItems, .. SuitPieces];

    /// <summary>
    /// ToDictionary throws on a repeated key, so a name used twice, even in two different tables,
    /// makes the initialisation of this class fail.
    /// </summary>
    private static readonly Dictionary<string, PieceModel> ByName = All.ToDictionary(model => model.Name);

    /// <summary>
    /// Matches the exact name, including case, and gives null for an unknown one.
    /// </summary>
    public static PieceModel? Find(string name) => ByName.GetValueOrDefault(name);

    private static PieceModel Medal(string name, Func<Model> build) =>
        new(name, PieceShape.Cylinder, Pose(Lying, AboutFace), build) { PortraitAngles = CatchingTheLight };

    private static PieceModel Toy(string name, Quaternion rest, Quaternion created, Func<Model> build) =>
        new(name, PieceShape.Box, Pose(rest, created), build);

    /// <summary>
    /// The created rotation is later applied on top of this one, and created * (inverse of created
    /// * rest) leaves just rest. With Lying and Tipped, for example, the pose is -270 + 90 = -180
    /// degrees about x, and the spawner's 270 then brings the model to the 90 of Lying.
    /// </summary>
    private static Quaternion Pose(Quaternion rest, Quaternion created) => Quaternion.Inverse(created) * rest;
}
