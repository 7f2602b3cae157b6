namespace CoinFrenzil.Game.Progression;

/// <summary>
/// The guide's bubble beside the card that the toy went into. It stays while it is read, and goes sooner once the player has
/// moved on, with a press or by scrolling the list.
/// </summary>
public sealed class ToyWord : Component
{
    private const float ReadSeconds = 3.5f;

    private float offset;
    private float until;

    public required ScrollView List { get; init; }

    protected override void OnStart() => (offset, until) = (List.Offset, Time.RealElapsed + ReadSeconds);

    protected override void OnLateFrame()
    {
        if (MathF.Abs(List.Offset - offset) >= 1 || Pointer.IsPressedNow || Time.RealElapsed > until)
            Owner.Destroy();
    }
}
