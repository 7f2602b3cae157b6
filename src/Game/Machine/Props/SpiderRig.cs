/*
 * Builds the spider from hinged joints and moves it with four clips. The constructor must run in
 * full before Assemble, because it creates the joints and fills the leg list that the clip methods
 * write to. Assemble binds each clip name to a method, which turns the clip time t into a pose.
 * Each of these methods ends in Scuttle, which poses the legs.
 */
using static CoinFrenzil.Game.Machine.Puppetry;
using static CoinFrenzil.Platform.Animation.Curve;

namespace CoinFrenzil.Game.Machine;

/// <summary>The spider on its thread. The figure's origin is the spot between its front feet where it holds a piece.</summary>
internal sealed class SpiderRig
{
    public const string Enter = "jinru";
    public const string Idle = "daiji";
    public const string Pounce = "tiao";
    public const string Leave = "tiaochu";

    /// <summary>
    /// Climb ends this far above the resting place, while Descend starts from half of it, 650.
    /// </summary>
    private const float OffScreen = 1300;

    // From the hindmost pair to the foremost: where a leg joins the head, and its two angles when spread.
    private static readonly (float Y, float Hip, float Knee)[] Stances =
        [(22, 48, -50), (6, 20, -58), (-12, -8, -62), (-28, -42, -62)];

    private readonly List<(Joint Hip, Joint Knee, int Pair, int Side)> legs = [];
    private readonly Joint whole, body, belly, pupils;

    public SpiderRig()
    {
        whole = Hinge("whole", null, 0, 95,
            body = Hinge("body", null, 0, 0,
                belly = Hinge("belly", "spider/belly", 0, 40),
                Legs(side: 0).Mirrored(),
                Legs(side: 1),
                Hinge("head", "spider/head", 0, 0, pupils = Hinge("pupils", "spider/pupils", 0, 0))));
    }

    /// <param name="pin">What keeps the figure over the table, and is followed by its thread.</param>
    public Figure Assemble(WorldPin pin)
    {
        var thread = Ui.Image("thread", "Figures/spider/thread");
        thread.Stretched = true;
        return new SceneObject("renou", thread.Owner, whole.Owner)
            .With(pin, new SpiderThread { Thread = thread, Spider = whole.Owner })
            .Attach(new Figure(
        new Clip(Idle, 2.6f, Dangle) { Loops = true },
        new Clip(Enter, 2.6f, Descend),
        new Clip(Pounce, 0.5f, Grab),
        new Clip(Leave, 0.7f, Climb)));
    }

    /// <summary>
    /// Select is lazy: a leg is built and listed only as Hinge enumerates the sequence, and a
    /// second enumeration would build and list it again.
    /// </summary>
    private Joint Legs(int side) => Hinge("legs", null, 0, 0, Stances.Select((stance, pair) =>
    {
        var knee = Hinge("knee", "spider/shin", 42, 0);
        var hip = Hinge("hip", "spider/thigh", 46, stance.Y, knee);
        (hip.Owner.LocalAngle, knee.Owner.LocalAngle) = (stance.Hip, stance.Knee);
        legs.Add((hip, knee, pair, side));
        return hip.Owner;
    }));

    /// <summary>
    /// This clip loops, so its ends must meet: the waves run whole cycles, and the pupils' first
    /// and last keys are both -5.
    /// </summary>
    private void Dangle(float t)
    {
        whole.Offset = new Vector2(10 * Wave(t), 7 * Wave(t, 2));
        body.Angle = 4 * Wave(t, 1, 0.1f);
        belly.Squash(0.03f * Wave(t, 2));
        pupils.Offset = new Vector2(Keys(t, (0.1f, -5), (0.2f, 5), (0.6f, 5), (0.7f, -5)), -5);
        pupils.Stretch = Blink(t, 0.88f);
        Scuttle(t, cycles: 3, degrees: 9, clench: 0);
    }

    private void Descend(float t)
    {
        whole.Offset = new Vector2(0, Keys(t, (0, OffScreen / 2), (0.45f, -70), (0.68f, 30), (0.86f, -12), (1, 0)));
        body.Squash(Keys(t, (0.2f, -0.14f), (0.47f, 0.16f), (0.68f, -0.06f), (1, 0)));
        Scuttle(t, cycles: 5, degrees: 12, clench: Keys(t, (0.3f, -0.5f), (0.5f, 0.5f), (0.8f, 0)));
    }

    /// <summary>
    /// With zero cycles and degrees the ripple drops out, and only the clench moves the legs: wide
    /// at 0.6, nearly closed at the end.
    /// </summary>
    private void Grab(float t)
    {
        whole.Offset = new Vector2(0, 90 * Hops(t));
        body.Squash(Keys(t, (0, 0.12f), (0.4f, -0.1f), (0.9f, 0.1f), (1, 0)));
        pupils.Offset = new Vector2(0, -6);
        Scuttle(t, cycles: 0, degrees: 0, clench: Keys(t, (0, 0), (0.6f, -0.6f), (1, 0.8f)));
    }

    private void Climb(float t)
    {
        // InBack first dips below zero, so the spider sinks before it shoots up; the factor t
        // makes that dip shallower.
        whole.Offset = new Vector2(0, OffScreen * Ease.InBack.At(t) * t);
        body.Squash(Keys(t, (0, 0), (0.35f, 0.14f), (0.7f, -0.18f)));
        pupils.Offset = new Vector2(0, 6);
        Scuttle(t, cycles: 4, degrees: 14, clench: Keys(t, (0, -0.6f), (0.4f, -0.2f), (0.8f, 0.8f)));
    }

    /// <summary>Ripples the legs. <paramref name="clench"/> closes them at 1 and flings them wide below 0.</summary>
    private void Scuttle(float t, float cycles, float degrees, float clench)
    {
        foreach (var (hip, knee, pair, side) in legs)
        {
            // Pair 2 on side 1 gets 0.4 + 0.5 = 0.9, so neither neighbours nor opposite legs move
            // in step.
            var lag = 0.2f * pair + 0.5f * side;
            // The hindmost hip closes by 58 degrees and the foremost by 22. A sixth pair would get
            // 58 - 60 = -2 and open while the others close.
            hip.Angle = degrees * Wave(t, cycles, lag) - clench * (58 - 12 * pair);
            knee.Angle = degrees * Wave(t, cycles, lag + 0.15f) - clench * 12;
        }
    }
}
