/*
 * Builds one nest and shows its stages by switching between pictures of the same egg: conjured for
 * appearing and jumping, button for being tapped, and broken for the cracking. GoldEggs calls
 * Clear, Enclose, JumpTo and Offer in that order, then Crack and ShowPrize for a picked nest.
 * Nothing here checks the order. The animators run in real time and pose their parts from t, the
 * share of the clip that has passed.
 */
using static CoinFrenzil.Platform.Animation.Curve;

namespace CoinFrenzil.Game.Bonus;

/// <summary>One cushion of the egg pick, with its prize and its egg: conjured, waiting to be picked, and cracked.</summary>
public sealed class EggNest : Component
{
    private const string Appear = "appear";
    private const string Vanish = "vanish";
    private const string Cracking = "crack";
    private const string IsShow = "IsShow";
    private const float CrackSeconds = 1.8f;

    /// <summary>When the mallet lands, as a share of the cracking: on the whack of its sound.</summary>
    private const float Blow = 1.15f / CrackSeconds;

    private readonly SceneObject conjured = Ui.Image("im_egg", "Picks/egg");
    private readonly SceneObject whole = Ui.Image("im_whole", "Picks/egg");
    private readonly Image top = Ui.Image("im_top", "Picks/egg_top");
    private readonly Image mallet = Ui.Image("im_mallet", "Picks/mallet");
    private readonly SceneObject rays = Ui.Rays(default, 330);
    private readonly SceneObject button;
    private readonly Animator broken;
    private readonly Animator prizeMotion;

    private EggNest(int index)
    {
        // The name ends in the index because PickGame reads the picked place from it.
        button = Ui.Image($"{PickGame.PlaceName}{index}", "Picks/egg").Clickable(PickGame.PickButton)
            .With(new Pulse(0.02f, 1.2f + 0.15f * index)).Holding(Sparkles.Around(new Vector2(150, 200)));
        broken = Ui.Group($"eggs{index}", Ui.Image("im_bottom", "Picks/egg_bottom"), top, whole, mallet)
            .Attach(new Animator(new Clip(Cracking, CrackSeconds, PoseCracking)) { InRealTime = true });
        Prize = PrizeFace.On(Ui.Group($"im_item{index}", rays), pictureY: 0, zoom: 1.6f, countY: -66);
        prizeMotion = Prize.Owner.Attach(new Animator(
            new Clip(Appear, 0.35f, t => PosePrize(t, rise: 0)),
            new Clip(Vanish, 0.15f, t => Prize.Owner.Scaled(1 - t)),
            new Clip("hatch", 0.6f, t => PosePrize(t, rise: 104)) { Trigger = IsShow })
        {
            InRealTime = true,
        });
    }

    public PrizeFace Prize { get; }

    public static EggNest Build(int index, XY at)
    {
        var nest = new EggNest(index);
        return Ui.Group($"nest{index}", at,
                Ui.Image("im_cushion", "Picks/cushion", (0, -104)),
                nest.broken, nest.Prize, nest.conjured, nest.button)
            .Attach(nest);
    }

    public void Clear()
    {
        // The prize stays hidden too, until GoldEggs switches it on in its turn.
        Prize.Owner.Active = conjured.Active = button.Active = broken.Owner.Active = false;
        prizeMotion.Play(Appear);
    }

    public void Enclose()
    {
        prizeMotion.Play(Vanish);
        // Back to the nest's middle, as JumpTo in an earlier round left this picture over another
        // nest.
        conjured.At(0, 0).Scaled(0).Active = true;
        conjured.ScaleTo(1, 0.25f).Eased(Ease.OutBack).InRealTime();
    }

    /// <summary>For show: all eggs look alike, and <see cref="Offer"/> has one on every cushion again.</summary>
    public void JumpTo(EggNest other)
    {
        // The picture is a child of this nest and stands at its zero, so the distance between the
        // nests is also its target.
        var way = other.Owner.LocalPosition - Owner.LocalPosition;
        // Nests stand 230 apart: a step to the right is two hops of 50, and the way back from last
        // to first, -460, one high leap of 250.
        conjured.JumpLocalTo(way, height: way.X < 0 ? 250 : 50, jumps: way.X < 0 ? 1 : 2, 0.65f).InRealTime();
    }

    public void Offer() => (conjured.Active, button.Active) = (false, true);

    public void Crack()
    {
        (button.Active, broken.Owner.Active) = (false, true);
        broken.Play(Cracking);
    }

    public void ShowPrize()
    {
        prizeMotion.Trigger(IsShow);
        Sparkles.ThrowConfetti(Owner, Vector3.Zero);
    }

    /// <summary>
    /// OutBack runs past 1 before it settles, so the prize briefly grows and rises too far.
    /// </summary>
    private void PosePrize(float t, float rise) => Prize.Owner.At(0, rise * Ease.OutBack.At(t)).Scaled(Ease.OutBack.At(t));

    private void PoseCracking(float t)
    {
        // The share of the time after the blow, 0 until then. Blow is about 0.64, so at t = 0.82
        // the top is halfway through its flight.
        var flown = Math.Max(0, (t - Blow) / (1 - Blow));
        whole.Active = t < Blow;
        whole.LocalAngle = 9 * t * Wave(t, 12);

        top.Owner.Active = t >= Blow;
        top.Owner.At(-150 * flown, 190 * Hops(flown * 0.8f)).LocalAngle = 140 * flown;
        top.Alpha = Keys(flown, (0.6f, 1), (1, 0));

        // The outer eggs are struck from the middle, so that the mallet stays on the screen.
        var side = Owner.LocalX > 0 ? -1 : 1;
        // The swing draws back to -28 just before the blow and reaches 88 exactly at Blow, when
        // the whole egg gives way to its pieces.
        mallet.Owner.At(side * 140, 150).LocalAngle = side * Keys(t, (0, 20), (Blow - 0.12f, -28), (Blow, 88), (Blow + 0.2f, 30));
        mallet.Alpha = Keys(t, (0, 0), (0.1f, 1), (Blow + 0.1f, 1), (Blow + 0.25f, 0));
    }
}
