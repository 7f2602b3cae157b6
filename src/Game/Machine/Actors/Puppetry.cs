namespace CoinFrenzil.Game.Machine;

/// <summary>Pins the pieces of a jointed figure together.</summary>
internal static class Puppetry
{
    /// <summary>A joint at a point of its parent, wearing the piece at that path below "Figures/", if one is named.</summary>
    public static Joint Hinge(string name, string? piece, float x, float y, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, children) { LocalPosition = new Vector3(x, y, 0) }
            .Attach(new Joint { Attachment = piece is null ? null : Resources.Sprite($"Figures/{piece}") });

    /// <summary>Turns a piece over, so that one drawing serves the left and the right.</summary>
    public static Joint Mirrored(this Joint joint)
    {
        joint.Owner.LocalScale = new Vector3(-1, 1, 1);
        return joint;
    }

    /// <summary>Above 0 flatter and wider, below 0 taller and thinner.</summary>
    public static void Squash(this Joint joint, float amount) => joint.Stretch = new Vector2(1 + amount, 1 - amount);

    /// <summary>The height of eyes that blink once, at that moment of a clip.</summary>
    public static Vector2 Blink(float t, float at) => new(1, Curve.Keys(t, (at - 0.025f, 1), (at, 0.08f), (at + 0.03f, 1)));
}
