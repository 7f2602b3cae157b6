using static CoinFrenzil.Game.Machine.TableGeometry;

namespace CoinFrenzil.Game.Machine;

/// <summary>The working parts of the table: floor, plate, walls, collector and pits.</summary>
public static class TableLayout
{
    public const string FloorName = "M_portectbottom";
    public const string PlateName = "tuiban";
    public const string WallName = "M_portectwall";
    public const string CollectorName = "M_detectcoin";

    // Fixed walls and nets are far larger than they look, so that no blast throws a piece over or through one.
    private const float WallThickness = 20;
    private const float WallHeight = 400;
    private const float NetReach = 2000;

    private const float Left = -1;
    private const float Right = 1;

    /// <summary>The objects to put under the machine, which stands at the world's origin.</summary>
    public static IEnumerable<SceneObject> Build() =>
    [
        Floor(), Plate(), RisingWalls(), BackWall(), SideWall(Left), SideWall(Right),
        Collector(), Pit(Left), Pit(Right), Net(),
    ];

    private static SceneObject Floor() => TableLooks.DressFloor(new SceneObject("M_taimian", Fixed(FloorName,
        Collider.Between(new(-HalfWidth, -FloorThickness, FrontEdgeZ), new(HalfWidth, 0, FloorBackZ)).Of(TableMaterials.Floor))));

    private static SceneObject Plate()
    {
        var plate = TableLooks.DressPlate(new SceneObject(PlateName) { LocalPosition = new(0, PlateHeight / 2, PlateBackStopZ) });
        return plate.With(
            new Body(Motion.Kinematic),
            Collider.Box(new(2 * PlateHalfWidth, PlateHeight, 2 * PlateHalfLength)).Of(TableMaterials.Plate),
            new SliderMove { guang = plate.Child("tuibanguang") },
            new JamGuard(plate));
    }

    /// <summary>They stand at the origin when up; the play scene sinks and hides them.</summary>
    private static SceneObject RisingWalls() => TableLooks.DressWalls(new SceneObject("muqiang") { Active = false, LocalY = -40 })
        .With(new Body(Motion.Kinematic), RisingWall(Left), RisingWall(Right));

    private static Collider RisingWall(float side) => Collider.Between(
        new(side * HalfWidth, -RisingWallThickness, FrontEdgeZ),
        new(side * (HalfWidth + RisingWallThickness), RisingWallHeight, SideWallFrontZ));

    private static SceneObject BackWall() => Fixed(WallName, Collider.Between(
        new(-HalfWidth - PitWidth, PitBottom, BackWallZ), new(HalfWidth + PitWidth, WallHeight, BackWallZ + WallThickness)));

    private static SceneObject SideWall(float side) => Fixed(WallName, Collider.Between(
        new(side * HalfWidth, PitBottom, SideWallFrontZ),
        new(side * (HalfWidth + WallThickness), WallHeight, BackWallZ)).Invisible());

    private static SceneObject Collector() => new SceneObject(CollectorName).With(new CollectCoin(), Collider.Between(
        new(-CollectorHalfWidth, CollectorTop - WallThickness, CollectorFrontZ),
        new(CollectorHalfWidth, CollectorTop, PitFrontZ)).AsTrigger());

    private static SceneObject Pit(float side) => Fixed("pit", Collider.Between(
        new(side * HalfWidth, CollectorTop, PitFrontZ), new(side * (HalfWidth + PitWidth), PitBottom, BackWallZ)))
        .With(new MissingCoin());

    /// <summary>Lies under everything, so it also gives a tap beside the machine something to hit.</summary>
    private static SceneObject Net() => new SceneObject("net").With(new MissingCoin(),
        Collider.Between(new(-NetReach, LostBelow - WallHeight, -NetReach), new(NetReach, LostBelow, NetReach)).AsTrigger());

    private static SceneObject Fixed(string name, Collider collider) =>
        new SceneObject(name).With(new Body(Motion.Static), collider);
}
