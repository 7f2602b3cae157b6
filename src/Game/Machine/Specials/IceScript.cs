/*
 * Switches the floor's grip, look and frost together, and counts down to the thaw. The seconds
 * left are kept in Data for the current machine, not in this object; the ice field only records
 * which state is applied. OnStart picks up time still left there, Ice adds to it and OnFrame runs
 * it down.
 */
namespace CoinFrenzil.Game.Machine;

/// <summary>The table's floor, which every collected ice piece makes slippery for another half minute.</summary>
public sealed class IceScript : Component
{
    private const float SecondsPerPiece = 30;

    private bool ice;

    public static IceScript Instance => PerApp.Get<IceScript>();

    public required Material IceMaterial { get; init; }

    public required Material NormalMaterial { get; init; }

    public required Material DarkMaterial { get; init; }

    public required PhysicsMaterial Material_Normal { get; init; }

    public required PhysicsMaterial Material_Ice { get; init; }

    public required MeshRenderer modelRenderer { get; init; }

    public required Collider modelCollider { get; init; }

    /// <summary>Flakes that drift over the table while it is icy.</summary>
    public required ParticleEmitter Frost { get; init; }

    /// <summary>
    /// A reference into the array, so assigning to it writes straight to Data.
    /// </summary>
    private static ref float SecondsLeft => ref Data.IceTime[MachineIndex];

    public void Ice()
    {
        SetIcy(true);
        // Time adds up: a piece collected with 12 seconds left makes it 42.
        SecondsLeft += SecondsPerPiece;
    }

    public void Dark() => ShowUnlessIcy(DarkMaterial);

    public void DarkClear() => ShowUnlessIcy(NormalMaterial);

    protected override void OnCreated() => PerApp.Set(this);

    protected override void OnStart()
    {
        if (SecondsLeft > 0)
            SetIcy(true);
    }

    protected override void OnFrame()
    {
        if (!ice)
            return;

        // Stopping at exactly zero is what lets the equality test below notice the end.
        SecondsLeft = Math.Max(0, SecondsLeft - Time.Delta);
        if (SecondsLeft == 0)
            SetIcy(false);
    }

    private void SetIcy(bool icy)
    {
        ice = icy;
        modelCollider.Material = icy ? Material_Ice : Material_Normal;
        modelRenderer.Material = icy ? IceMaterial : NormalMaterial;
        Frost.Rate = icy ? 9 : 0;
    }

    /// <summary>
    /// Changes the look but not the grip, and does nothing on ice, so that darkness cannot hide the
    /// icy look.
    /// </summary>
    private void ShowUnlessIcy(Material look)
    {
        if (!ice)
            modelRenderer.Material = look;
    }
}
