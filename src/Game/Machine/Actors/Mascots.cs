namespace CoinFrenzil.Game.Machine;

/// <summary>The two mascots, a young magician (role 0) and a fox girl (role 1), and the names of their clips.</summary>
public static class Mascots
{
    public const string Idle = "daiji";

    /// <summary>A quick crouch between any two clips.</summary>
    public const string Transition = "bujian";

    /// <summary>Willing the reels on.</summary>
    public const string Slots = "slots";

    public const string Cheer = "qingzhu";

    /// <summary>Three taps of the wand and a flourish.</summary>
    public const string Conjure = "animation_2";

    /// <summary>Inviting the player to choose.</summary>
    public const string Present = "animation_3";

    public const string SecondTemplate = "Prefabs/Spine/magicalgirl1";

    /// <summary>An idling mascot, 380 pixels tall, whose object's origin lies between her feet.</summary>
    public static Figure Build(int role) => new MascotRig(role == 1 ? "fox" : "magician").Assemble();

    [Template(SecondTemplate)]
    private static SceneObject Second() => Build(1);
}
