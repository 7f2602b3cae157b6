namespace CoinFrenzil.Game.Machine;

/// <summary>How the table's surfaces grip a piece.</summary>
public static class TableMaterials
{
    public static PhysicsMaterial Floor { get; } = new(0.25f);

    public static PhysicsMaterial Ice { get; } = new(0.04f, IsSlippery: true);

    /// <summary>Rough, so that coins ride back with the plate until the wall scrapes them off.</summary>
    public static PhysicsMaterial Plate { get; } = new(0.5f);
}
