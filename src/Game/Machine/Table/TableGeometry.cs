namespace CoinFrenzil.Game.Machine;

/// <summary>
/// The table's dimensions in world units, shared by its colliders and its model. The floor's top is at y 0, the table is
/// symmetric about x 0, and the player looks at it from -z.
/// </summary>
public static class TableGeometry
{
    public const float CoinRadius = 5;
    public const float CoinThickness = 1.5f;

    public const float HalfWidth = 34;
    public const float FloorThickness = 20;
    public const float FloorBackZ = 130;

    /// <summary>The edge that winning pieces fall over, just behind the mouth of the slot box.</summary>
    public const float FrontEdgeZ = -54;

    /// <summary>The face of the back wall, which scrapes coins off the plate as the plate slides in under it.</summary>
    public const float BackWallZ = 47;

    /// <summary>The curtained doorway in the middle of the back wall, out of which collection items glide.</summary>
    public const float DoorwayHalfWidth = 10;
    public const float DoorwayBottom = 10;
    public const float DoorwayTop = 30;

    /// <summary>Where the fixed side walls end and the sides open. The nearer the front edge, the more the table pays.</summary>
    public const float SideWallFrontZ = -18.5f;

    /// <summary>The rising walls close the open sides, standing just outside the floor.</summary>
    public const float RisingWallHeight = 14;
    public const float RisingWallThickness = 4;

    /// <summary>The plate is a box about its object's origin, which travels along z at half the plate's height.</summary>
    public const float PlateHalfWidth = 36;
    public const float PlateHeight = 5.8f;
    public const float PlateBackStopZ = 72;

    /// <summary>Just so long that a new table's front row is left teetering, and falls for the first coins dropped.</summary>
    public const float PlateHalfLength = 36;

    /// <summary>The pits lie beside the floor, from its edges outwards.</summary>
    public const float PitBottom = -16;
    public const float PitWidth = 40;
    public const float PitFrontZ = -52;

    /// <summary>The middle of the slot box's mouth, which travels along x below the front edge.</summary>
    public const float SlotBoxY = -11;
    public const float SlotBoxZ = -56.7f;

    /// <summary>The collector lies under the slot box and reaches far enough to catch what is thrown over the edge.</summary>
    public const float CollectorTop = -24;
    public const float CollectorHalfWidth = 70;
    public const float CollectorFrontZ = -180;

    /// <summary>A piece below this height has missed both the collector and the pits.</summary>
    public const float LostBelow = -80;

    /// <summary>Higher than a coin rain is stacked, and than a bomb throws.</summary>
    public const float CabinetTop = 400;

    /// <summary>A full table: its floor covered about three coins deep. Play seldom has half as many.</summary>
    public const int MostPieces = 300;

    /// <summary>Whether a piece could lie here: in the cabinet, on the table, in a pit or in the collector.</summary>
    public static bool IsInCabinet(Vector3 place, Quaternion turn) =>
        MathF.Abs(place.X) <= HalfWidth + PitWidth
        && place.Y is >= LostBelow and <= CabinetTop
        && place.Z is >= CollectorFrontZ and <= FloorBackZ
        && turn.LengthSquared() is > 0.25f and < 4;
}
