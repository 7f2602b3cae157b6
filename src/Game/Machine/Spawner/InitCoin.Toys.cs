namespace CoinFrenzil.Game.Machine;

// Collection items and suit pieces.
public sealed partial class InitCoin
{
    private const float SecondsBetweenFavos = 2;

    /// <summary>Behind the back wall: an item created here comes out through the doorway.</summary>
    private static readonly Vector3 DoorwayPoint = new(0, 20, 63);

    /// <summary>A collection item has just been dropped, and further ones have to wait.</summary>
    private bool lockFavo;

    /// <summary>
    /// Drops a collection item, at the doorway if the point is zero. While another one is falling it answers false instead,
    /// and the item joins <see cref="GameData.WaitPutInFavo"/> if the caller asks for that.
    /// </summary>
    public bool AddFavo(ItemProperty item, Vector3 pos, float posX, bool isrdm, bool autoAddWaitQueue)
    {
        if (lockFavo)
        {
            if (autoAddWaitQueue)
                Data.WaitPutInFavo.Add(item.Name);
            return false;
        }

        if (pos == default)
            pos = DoorwayPoint;
        PlaceFavo(item.Name, isrdm ? Scatter(pos) : pos);
        Data.PreparedFavo[MachineIndex] = "";
        lockFavo = true;
        After(Wait.Seconds(SecondsBetweenFavos), () => lockFavo = false);
        return true;
    }

    /// <summary>Drops a collection item where prizes fall; see <see cref="AddFavo"/>.</summary>
    public bool DropFavo(ItemProperty item, bool queueIfBusy = true) =>
        AddFavo(item, DefaultPutPos, posX: 0, isrdm: false, queueIfBusy);

    /// <summary>Gives back a collection item that was lost over the side.</summary>
    public void AddReissueFavo(ItemProperty item) => AddFavo(item, pos: default, posX: 0, isrdm: false, autoAddWaitQueue: true);

    public void AddRandomFavo() => AddCoinsCallback(Specials.RamdomFavo(), DoorwayPoint with { X = Rng.Range(-5, 5) }, 0);

    /// <summary>Drops a collection item after a while without waiting for others; a zero point scatters it.</summary>
    public Routine AddFavoNoBoy(ItemProperty item, float time, Vector3 pos) => DropLater(time, () => AddFavoNoBoyQuik(item, pos));

    public void AddRandomSuit(float delay) => AddSuit(Specials.RandomSuitItem().Name, delay);

    public void AddSuit(string modelName, float delay)
    {
        var item = Specials.GetItemProperty(modelName);
        Run(DropLater(delay, () => Place(item.Name, Scatter(DefaultPutPos, depth: 10), Euler.Rotation(270, 0, 0))));
    }

    private void AddFavoNoBoyQuik(ItemProperty item, Vector3 pos)
    {
        var toy = PlaceFavo(item.Name, pos == default ? Scatter(DefaultPutPos) : pos);
        if (toy is not null && Guide.Step is >= GuideStep.SpiderArrow and <= GuideStep.FavoArrow)
            PointGuideAt(toy);
    }

    private static SceneObject? PlaceFavo(string name, Vector3 position) => Place(name, position, FavoRotation(name));

    private static Quaternion FavoRotation(string name) =>
        name.Contains("Favo_wawa") || name.Contains("Favo_houzi") ? FacingPlayer
        : name.Contains("Favo_shanzi") || name.Contains("Favo_denglong") ? Quaternion.Identity
        : name.Contains("Favo_yu") ? Euler.Rotation(0, 90, 110)
        : Euler.Rotation(270, 180, 0);
}
