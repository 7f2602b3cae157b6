namespace CoinFrenzil.Game.Machine;

/// <summary>Gives the figure on its object one piece of another figure, such as the magician's hat to the tanuki.</summary>
public sealed class Chimera : Component
{
    /// <summary>The figure that the piece is taken from, such as the magician: a folder below "Figures/".</summary>
    public required string skeletonDataSource { get; init; }

    public required string attachmentPath { get; init; }

    /// <summary>The name of the joint that wears it.</summary>
    public required string targetSlot { get; init; }

    protected override void OnStart() =>
        Owner.Get<Figure>().Joint(targetSlot).Attachment = Resources.Sprite($"Figures/{skeletonDataSource}/{attachmentPath}");
}
