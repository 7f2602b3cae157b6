namespace CoinFrenzil.Game.Progression;

/// <summary>The guide's bubble beside the card that the toy went into: once the list is scrolled, the player has moved on and it goes.</summary>
public sealed class ToyWord : Component
{
    private float offset;

    public required ScrollView List { get; init; }

    protected override void OnStart() => offset = List.Offset;

    protected override void OnLateFrame()
    {
        if (MathF.Abs(List.Offset - offset) >= 1)
            Owner.Destroy();
    }
}
