using System.Globalization;

namespace CoinFrenzil.Game.Machine;

/// <summary>The saved snapshot of one piece on the table.</summary>
public sealed class Stuff
{
    /// <summary>The piece's object name: its template's, followed by "(Clone)".</summary>
    public string name = "";

    public Vector3 position;

    public Quaternion rotation;

    /// <summary>For a bomb, the whole seconds it has left.</summary>
    public string? args;

    /// <summary>
    /// The snapshot of a live piece, or null for one that should not come back after a restart: it is falling into the
    /// collector, or it has left the cabinet. A blast may throw a piece clear of it, on its way to the net; any further
    /// off is a place no piece can reach, and coming back from it a piece would wreck the table.
    /// </summary>
    public static Stuff? Of(SceneObject piece)
    {
        if (piece.IsDestroyed || piece.FindComponent<MultipleColliderEnter>() is { HasColliderEnter: true }
            || !TableGeometry.IsInCabinet(piece.LocalPosition, piece.LocalRotation))
            return null;
        return new Stuff
        {
            name = piece.Name,
            position = piece.LocalPosition,
            rotation = piece.LocalRotation,
            args = piece.FindComponent<BombBase>()?.LastTime.ToString(CultureInfo.InvariantCulture),
        };
    }
}
