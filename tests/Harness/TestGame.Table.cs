namespace CoinFrenzil.Harness;

public sealed partial class TestGame
{
    public GardenScene Garden => GardenScene.Current;

    /// <summary>A returning player at a bare table, so that nothing is won or lost but what the test arranges.</summary>
    public static TestGame AtEmptyTable(Action<GameData>? prepare = null, TestOptions? options = null) => AtTable(
        data =>
        {
            data.FirstGarden = false;
            prepare?.Invoke(data);
        },
        options);

    /// <summary>The live pieces made from this template.</summary>
    public List<SceneObject> Pieces(string name) =>
        State.CurrentCoinList.FindAll(piece => !piece.IsDestroyed && Template.BaseName(piece.Name) == name);

    /// <summary>Puts a piece on the table as if it had been saved there, and answers it.</summary>
    /// <param name="asCreated">Turned as the spawner turns it, facing the player, rather than in its own axes.</param>
    public SceneObject Lay(string name, float x, float z, float y = 1, bool asCreated = false)
    {
        var turned = asCreated ? InitCoin.CreatedTurned(name) : Quaternion.Identity;
        var piece = Resources.Template(PieceTemplates.PathOf(name)).Spawn(new Vector3(x, y, z), turned);
        State.CurrentCoinList.Add(piece);
        return piece;
    }

    /// <summary>Clicks on the plate, at a table x.</summary>
    public void TapTable(float x = 0) => Tap(PointOverPlate(x));

    public static Vector2 PointOverPlate(float x) => Camera.Main!.WorldToScreen(new Vector3(x, TableGeometry.PlateHeight, 38));

    /// <summary>Lets a piece fall straight into the collector, clear of the slot box.</summary>
    public void Win(string name)
    {
        var piece = Lay(name, x: 0, z: -90, y: -10);
        RunUntil(() => piece.IsDestroyed || piece.Position.Y < TableGeometry.CollectorTop);
        Step();
    }
}
