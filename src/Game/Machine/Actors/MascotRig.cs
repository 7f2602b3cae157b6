/*
 * Builds a mascot as a tree of joints and poses it for each clip. The constructor pins the pieces
 * together, and Assemble wraps them in a Figure whose clips call the pose methods with t, the
 * fraction of the clip that has passed. The pose methods share Sway, Hop and Arms and then set
 * what is special to them. Sway and Hop assign whole values, so anything added on top must come
 * after them.
 */
using static CoinFrenzil.Game.Machine.Puppetry;
using static CoinFrenzil.Platform.Animation.Curve;

namespace CoinFrenzil.Game.Machine;

/// <summary>The joints of a mascot and what her clips do with them. Left and right are the player's.</summary>
internal sealed class MascotRig
{
    private readonly Sprite happyEyes = Resources.Sprite("Figures/eyes_happy");
    private readonly Sprite laugh = Resources.Sprite("Figures/laugh");
    private readonly Joint whole, back, body, head, hat, eyes, mouth, wand;
    private readonly Joint leftLeg, rightLeg, leftArm, rightArm, leftLock, rightLock;
    private readonly Joint shadow = Hinge("shadow", "shadow", 0, 2);
    private readonly ParticleEmitter magic = Sparkles.Trail();

    /// <summary>
    /// Positions are relative to the parent joint, so turning the body carries head and arms along.
    /// Head and right arm wear no piece of their own and serve as pivots. The wand hangs from the
    /// right arm's pivot and not from the sleeve, whose mirroring would turn it over too.
    /// </summary>
    public MascotRig(string skin)
    {
        magic.Owner.LocalY = 66;
        magic.Rate = 0;
        whole = Hinge("whole", null, 0, 0,
            back = Hinge("back", $"{skin}/back", 0, 100),
            leftLeg = Hinge("left_leg", $"{skin}/leg", -15, 68),
            rightLeg = Hinge("right_leg", $"{skin}/leg", 15, 68).Mirrored(),
            body = Hinge("body", $"{skin}/body", 0, 100,
                head = Hinge("head", null, 0, 65,
                    leftLock = Hinge("left_lock", $"{skin}/lock", -60, 67),
                    rightLock = Hinge("right_lock", $"{skin}/lock", 60, 67).Mirrored(),
                    Hinge("face", $"{skin}/face", 0, 55),
                    eyes = Hinge("eyes", $"{skin}/eyes", 0, 40),
                    mouth = Hinge("mouth", "smile", 0, 13),
                    hat = Hinge("hat", $"{skin}/hat", 0, 113)),
                leftArm = Hinge("left_arm", $"{skin}/arm", -26, 48),
                rightArm = Hinge("right_arm", null, 26, 48,
                    wand = Hinge("wand", $"{skin}/wand", 20, -48, magic),
                    Hinge("sleeve", $"{skin}/arm", 0, 0).Mirrored())));
    }

    public Figure Assemble()
    {
        // The shadow is a sibling of "whole", so it stays on the ground when she hops.
        var figure = new SceneObject("girl", shadow, whole).Attach(new Figure(
            new Clip(Mascots.Idle, 3.2f, Idle) { Loops = true },
            new Clip(Mascots.Transition, 0.2f, Crouch),
            new Clip(Mascots.Slots, 1.1f, Spell),
            new Clip(Mascots.Cheer, 1.3f, Cheer),
            new Clip(Mascots.Conjure, 1.9f, Conjure),
            new Clip(Mascots.Present, 2.4f, Present)));
        // Runs at the start of each clip, so the sparkles of a lively clip end as soon as another
        // one begins.
        figure.Started += clip => magic.Rate = clip is Mascots.Slots or Mascots.Cheer or Mascots.Conjure ? 14 : 0;
        return figure;
    }

    /// <summary>
    /// All waves make whole cycles in a clip, so that the end meets the beginning when it loops.
    /// </summary>
    private void Idle(float t)
    {
        Sway(t, 1, 2.5f);
        body.Offset = new Vector2(0, 2 * Wave(t, 2));
        Arms(left: 6 + 4 * Wave(t, 2, 0.1f), right: 42 + 5 * Wave(t, 2, 0.15f), wandTilt: 20 + 5 * Wave(t, 1, 0.3f));
        eyes.Stretch = Blink(t, 0.7f);
    }

    /// <summary>
    /// MagicGirlScript moves on to the wanted clip after 0.1 real seconds, about halfway through
    /// these 0.2.
    /// </summary>
    private void Crouch(float t)
    {
        whole.Squash(0.1f * Hops(t));
        Arms(left: 15, right: 35, wandTilt: 20);
        eyes.Swapped = happyEyes;
    }

    private void Spell(float t)
    {
        Sway(t, 1, 6);
        Hop(7 * Hops(t, 2));
        Arms(left: 40 + 22 * Wave(t, 2), right: 72 + 18 * Wave(t, 2, 0.25f), wandTilt: 24 + 22 * Wave(t, 2));
        // Max and Min split one wave between the legs, which kick in turn: at 0.5 the left stands
        // at -8 degrees and the right at 0, at -0.5 the right at 8 and the left at 0.
        leftLeg.Angle = -16 * Math.Max(0, Wave(t));
        rightLeg.Angle = -16 * Math.Min(0, Wave(t));
        mouth.Swapped = laugh;
    }

    private void Cheer(float t)
    {
        var air = Hops(t, 2);
        Sway(t, 1, 7);
        Hop(52 * air);
        // On the ground (air 0) this is 0.1, flat and wide; at the top (air 1) it is -0.04,
        // slightly stretched. The cube makes the flattening fade soon after take-off.
        whole.Squash(0.1f * MathF.Pow(1 - air, 3) - 0.04f * air);
        Arms(left: 45 + 55 * air, right: 55 + 45 * air, wandTilt: 28 + 14 * Wave(t, 4));
        (leftLeg.Angle, rightLeg.Angle) = (-24 * air, 24 * air);
        // Added to the angles that Sway has just set. On a repeating curve 0.9 ahead is the same
        // as 0.1 behind, so hair and hat trail the jump without t going below 0.
        leftLock.Angle -= 18 * Hops(t + 0.9f, 2);
        rightLock.Angle += 18 * Hops(t + 0.9f, 2);
        hat.Offset = new Vector2(0, 4 * Hops(t + 0.9f, 2));
        (eyes.Swapped, mouth.Swapped) = (happyEyes, laugh);
    }

    private void Conjure(float t)
    {
        const float TapsEnd = 0.63f;
        if (t > TapsEnd)
        {
            // Maps the rest of the clip to the first half of Cheer, which is one of its two jumps:
            // t = 0.63 gives 0, t = 1 gives 0.5. That half takes about 0.7 seconds, close to the
            // 0.65 it has in Cheer itself.
            Cheer((t - TapsEnd) / (1 - TapsEnd) / 2);
            return;
        }

        var lift = Hops(t / TapsEnd, 3);
        Sway(t / TapsEnd, 1, 6);
        // Between taps the arm goes up to 90 degrees with the wand nearly upright at 15; at a tap
        // the arm is at 45 and the wand leans 70.
        Arms(left: 45, right: 45 + 45 * lift, wandTilt: 70 - 55 * lift);
        whole.Squash(0.04f * (1 - lift));
    }

    private void Present(float t)
    {
        Sway(t, 1, 4);
        Hop(4 * Hops(t, 4));
        Arms(left: 60 + 14 * Wave(t, 2), right: 60 - 14 * Wave(t, 2), wandTilt: 26);
        eyes.Stretch = Blink(t, 0.4f);
        mouth.Swapped = laugh;
    }

    /// <summary>The body leads; head, hat, hair and cape each follow a little later.</summary>
    private void Sway(float t, float cycles, float degrees)
    {
        body.Angle = degrees * Wave(t, cycles);
        head.Angle = degrees * Wave(t, cycles, 0.1f);
        hat.Angle = 0.5f * degrees * Wave(t, cycles, 0.22f);
        // The opposite sign makes the hair swing against the body.
        leftLock.Angle = rightLock.Angle = -2 * degrees * Wave(t, cycles, 0.28f);
        back.Angle = 1.6f * degrees * Wave(t, cycles, 0.15f);
    }

    private void Hop(float height)
    {
        whole.Offset = new Vector2(0, height);
        // At a height of 52 the shadow shrinks to 0.675 of its size. Heights must stay below 160,
        // where it would reach 0.
        shadow.Stretch = new Vector2(1 - height / 160);
    }

    /// <summary>Degrees that each arm is raised, and that the wand leans outwards whatever the arm does.</summary>
    private void Arms(float left, float right, float wandTilt) =>
        (leftArm.Angle, rightArm.Angle, wand.Angle) = (-left, right, -right - wandTilt);
}
