namespace CoinFrenzil.Game.Bonus;

/// <summary>The ejector of the slot box: it throws out, towards the player, whatever is too bulky to go through.</summary>
public sealed class SlotSphere : SlotTrigger
{
    private static readonly Vector3 Throw = new(0, 80, -40);
    private static readonly Vector3 ThrowByPart = new(0, 60, -40);

    protected override void Meet(Body piece, Collider part)
    {
        if (!Fits(part))
            piece.AddImpulse((part.Owner == piece.Owner ? Throw : ThrowByPart) * piece.Mass);
    }
}
