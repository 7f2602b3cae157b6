using static CoinFrenzil.Game.Machine.Puppetry;
using static CoinFrenzil.Platform.Animation.Curve;

namespace CoinFrenzil.Game.Machine;

/// <summary>
/// The tanuki statue by the pond, 330 pixels tall with its origin between its feet. It stands in its straw hat until a
/// <see cref="Chimera"/> lends it the magician's.
/// </summary>
public static class Tanuki
{
    public const string Idle = "idle";

    public static Figure Build()
    {
        Joint tail, body, head, hat;
        var figure = new SceneObject("tanuki",
            Hinge("shadow", "shadow", 0, 4),
            tail = Hinge("tail", "tanuki/tail", 62, 52),
            body = Hinge("body", "tanuki/body", 0, 95,
                head = Hinge("head", "tanuki/head", 0, 112,
                    hat = Hinge("hat", "tanuki/hat", 0, 82))));
        return figure.Attach(new Figure(new Clip(Idle, 4, t =>
        {
            // A statue that is not quite one: it breathes, and now and then wags its tail and tips its head.
            body.Squash(0.02f * Wave(t, 2));
            head.Angle = 4 * Wave(t, 1, 0.1f);
            hat.Angle = 2 * Wave(t, 1, 0.2f);
            tail.Angle = 10 * Hops(Math.Clamp(t * 4 - 2, 0, 1), 2);
        })
        { Loops = true }));
    }
}
