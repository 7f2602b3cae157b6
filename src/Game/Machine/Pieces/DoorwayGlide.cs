namespace CoinFrenzil.Game.Machine;

/// <summary>Carries a collection item that was created behind the back wall out through the doorway, and lets it fall.</summary>
public sealed class DoorwayGlide : Component
{
    private const float Speed = 30;

    /// <summary>Far enough out for the largest item to be clear of the wall.</summary>
    private const float ReleaseZ = TableGeometry.BackWallZ - 10;

    protected override void OnCreated()
    {
        if (Owner.Position.Z > TableGeometry.BackWallZ)
            Run(Glide(Owner.Get<Body>()));
    }

    private Routine Glide(Body body)
    {
        body.Enabled = false;
        yield return Owner.MoveTo(Owner.Position with { Z = ReleaseZ }, (Owner.Position.Z - ReleaseZ) / Speed)
            .Eased(Ease.Linear).Completion;
        body.Enabled = true;
        body.Velocity = -Vector3.UnitZ * Speed;
    }
}
