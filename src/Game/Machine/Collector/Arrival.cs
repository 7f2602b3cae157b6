namespace CoinFrenzil.Game.Machine;

/// <summary>A table piece that has reached the collector or a pit, and has not been counted before.</summary>
public readonly record struct Arrival(ItemProperty Item, bool IsLatched)
{
    /// <summary>Null for a piece that was counted already, and for a thing that is no piece, which is destroyed.</summary>
    public static Arrival? Of(Collider collider)
    {
        if (Describe(collider.Owner) is { IsKnown: true } plain)
            return new Arrival(plain, IsLatched: false);

        var whole = collider.Owner.FindAbove<MultipleColliderEnter>();
        if (whole is null || Describe(whole.Owner) is not { IsKnown: true } item)
        {
            (whole?.Owner ?? collider.Owner).Destroy();
            return null;
        }

        if (whole.HasColliderEnter)
            return null;

        whole.HasColliderEnter = true;
        return new Arrival(item, IsLatched: true);
    }

    private static ItemProperty Describe(SceneObject piece) =>
        SpecialManager.GetInstance().GetItemProperty(Template.BaseName(piece.Name));
}
