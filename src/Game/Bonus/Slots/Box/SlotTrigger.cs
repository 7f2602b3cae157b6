namespace CoinFrenzil.Game.Bonus;

/// <summary>A trigger of the slot box. It meets each piece once, however many colliders it has and however it tumbles.</summary>
public abstract class SlotTrigger : Component, ITriggerListener
{
    private readonly List<Body> met = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.Body is not { } piece || met.Contains(piece))
            return;

        met.RemoveAll(static earlier => earlier.IsDestroyed);
        met.Add(piece);
        Meet(piece, other);
    }

    /// <summary>Whether a piece is flat enough to go through the box.</summary>
    protected static bool Fits(Collider part) => part.Owner.Name.Contains("Coin") && !part.Owner.Name.Contains(PieceName.Larger);

    protected abstract void Meet(Body piece, Collider part);
}
