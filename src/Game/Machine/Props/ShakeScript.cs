/*
 * Mirrors Data.ShakeEnergy on a ring and turns a press into a shake of one of three strengths.
 * OnFrame compares the stored energy with the copy in the energy field and calls ChangeEnergy when
 * they differ, so other code need only write to Data. It then plays or hides three staggered star
 * groups, depending on whether the lowest limit is reached. OnClick reads Data directly and sends
 * the strength on as a machine message.
 */
namespace CoinFrenzil.Game.Machine;

/// <summary>The shake button: a ring that fills with energy, stars once there is enough, and the shake at a press.</summary>
public sealed class ShakeScript : Component
{
    private const int StarsPerGroup = 8;

    private StarGroup[] groups = [];
    private int energy;

    public required Image shakeRound { get; init; }

    public required Hint Refusal { get; init; }

    /// <summary>The energy for a light, a medium and a full shake; no more than the last is kept.</summary>
    private static int[] Limits => Rules.Common.ShakeEnergyLimit;

    public static SceneObject Build(XY at)
    {
        var ring = Ui.Image("im_round", "Props/shake_ring").FillingClockwise();
        var hint = Hint.Build("im_hint", (430, 100), Side.Right);
        var shake = new ShakeScript { shakeRound = ring, Refusal = hint };
        return Ui.Image("btn_shake", "Props/shake_dial", at)
            .Holding(ring, Ui.Icon("im_icon", "Icons/shake", (0, 2), 66), hint.Owner)
            .With(shake)
            .Clickable(Click.Do(shake.OnClick));
    }

    public void OnClick()
    {
        if (Data.ShakeEnergy < Limits[0])
        {
            Refusal.Say("UI", "Shake.NeedEnergy");
            return;
        }

        AudioManager.Init.PlayOneShot("shake");
        // Tests the highest limit first, so the limits must ascend: with 10, 20 and 30, an energy
        // of 25 gives 0.75.
        var level = Data.ShakeEnergy >= Limits[2] ? 1 : Data.ShakeEnergy >= Limits[1] ? 0.75f : 0.5f;
        MachineMessage.Send(nameof(GardenScene.ShakePlatformByLevel), level);
    }

    public void ChangeEnergy()
    {
        // Writes the clamped value to both places, or OnFrame would see a difference again on the
        // next frame.
        energy = Data.ShakeEnergy = Math.Clamp(Data.ShakeEnergy, 0, Limits[2]);
        // The cast avoids integer division, which would leave the ring empty until it is full.
        shakeRound.FillTo((float)energy / Limits[2], 0.3f);
    }

    /// <summary>
    /// Waits for the start because each group adds its stars to the ring's parent, which the ring
    /// has only once Build has placed it.
    /// </summary>
    protected override void OnStart() => groups = [new(shakeRound, delay: 0), new(shakeRound, 0.5f), new(shakeRound, 1)];

    protected override void OnFrame()
    {
        if (energy != Data.ShakeEnergy)
            ChangeEnergy();
        foreach (var group in groups)
        {
            if (energy >= Limits[0])
                group.Play();
            else
                group.Hide();
        }
    }

    /// <summary>Stars that burst from the middle of the ring again and again; the delay only staggers the first burst.</summary>
    private sealed class StarGroup(SceneObject ring, float delay)
    {
        private const float Seconds = 1.4f;

        private readonly Image[] stars =
            [.. Enumerable.Range(0, StarsPerGroup).Select(_ => ring.Parent!.Add(Star()).Get<Image>())];

        private bool isBursting;

        public void Play()
        {
            // Runs down only while there is enough energy and is not reset, so after the first
            // burst isBursting alone sets the pace.
            delay -= Time.Delta;
            if (delay <= 0 && !isBursting)
                StartEffect();
        }

        public void Hide()
        {
            foreach (var star in stars)
                star.Owner.Active = false;
        }

        private static SceneObject Star() => Ui.Icon("star", "Effects/spark", default, 15).Hidden();

        private void StartEffect()
        {
            isBursting = true;
            var last = Rng.Range(5, stars.Length);
            // All fades last equally long, so the end of the first star's fade marks the end of
            // the burst.
            Throw(stars[0]).Then(() => isBursting = false);
            // The loop includes last, which must therefore stay below stars.Length; a last of 5
            // throws six stars.
            for (var i = 1; i <= last; i++)
                Throw(stars[i]);
        }

        private Tween Throw(Image star)
        {
            var (item, reach) = (star.Owner, ring.Size / 2);
            item.At(Rng.Range(-2f, 2f), Rng.Range(-2f, 2f)).Active = true;
            item.LocalScale = new Vector3(Rng.Range(0.8f, 1.5f), Rng.Range(0.9f, 1.5f), 1);
            // Undoes the previous fade, which left the star transparent.
            star.Color = Color.White;
            item.MoveLocalTo(new Vector3(Rng.Range(-reach.X, reach.X), Rng.Range(-reach.Y, reach.Y), 0), Seconds);
            item.SpinTo(Rng.Range(0f, 200f), Seconds);
            return star.FadeTo(0, Seconds).Eased(Ease.InQuad);
        }
    }
}
