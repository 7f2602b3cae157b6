namespace CoinFrenzil.Game.Progression;

/// <summary>
/// Keeps the guide's bubble pointing at the medal of the card that the toy went into, with the panel's hint out of its way.
/// Once the list is scrolled the player has moved on: the bubble goes and the hint comes back.
/// </summary>
public sealed class ToyWord : Component
{
    private float offset;

    public required SceneObject Card { get; init; }

    public required ScrollView List { get; init; }

    public required SceneObject Hint { get; init; }

    protected override void OnStart()
    {
        offset = List.Offset;
        Hint.Active = false;
        Follow();
    }

    protected override void OnLateFrame()
    {
        if (MathF.Abs(List.Offset - offset) < 1)
        {
            Follow();
            return;
        }

        Hint.Active = true;
        Owner.Destroy();
    }

    /// <summary>Walks the medal's top up through the list into the paper that holds the bubble; no scale of a popping panel enters.</summary>
    private void Follow()
    {
        var point = SkillLayout.MedalTop;
        for (var part = Card; part != Owner.Parent && part is not null; part = part.Parent)
            point = Vector3.Transform(point * part.LocalScale, part.LocalRotation) + part.LocalPosition;
        Owner.LocalPosition = point;
    }
}
