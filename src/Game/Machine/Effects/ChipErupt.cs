/*
 * Runs a fountain of chips frame by frame, with Amount both counting the launches and marking the
 * stage reached. OnFrame launches at most one chip a frame, moves those in flight, and calls
 * Finish once none is left to launch or to fall. Tweens then take over: the heap flies to the
 * counter, Pay books the prize and End destroys the object. Launches are timed by Time.Delta, but
 * the closing tweens run in real time.
 */
namespace CoinFrenzil.Game.Machine;

/// <summary>The fountain of chips for the slot machine's coin prize. At its end a heap of coins flies to the counter.</summary>
public sealed class ChipErupt : Component
{
    public const string TemplatePath = "Prefabs/UI/ChipEruptEffect";

    private const float screenScale = Screen.Height / 480f;
    private const float GoneBelow = -500;
    /// <summary>
    /// Both stages lie below 0, so neither the launch test (above 0) nor the finish test (exactly
    /// 0) can pass again.
    /// </summary>
    private const int Finishing = -1;
    private const int Done = -3;

    private readonly List<Parabolic> chips = [];
    private float time;

    public required Template Chip { get; init; }

    public required SceneObject Coin { get; init; }

    /// <summary>The rays that turn while chips fly.</summary>
    public SceneObject? Effect { get; init; }

    public float intervalMin { get; init; } = 0.07f;

    public float MinHeigh { get; init; } = -20;

    public float MaxHeigh { get; init; } = 30;

    /// <summary>The range of a chip's start velocity, in pixels a frame.</summary>
    public Rect Speed { get; init; } = new(new Vector2(-8, 24), new Vector2(16, 14));

    /// <summary>Chips still to launch; below 0 once the last has fallen.</summary>
    public int Amount { get; set; } = 20;

    protected override void OnFrame()
    {
        time -= Time.Delta;
        // The timer starts at 0, so the first chip leaves in the first frame; with 20 chips and
        // 0.07 s between them, the last leaves 1.33 s later at the earliest.
        if (time <= 0 && Amount > 0)
            Launch();
        Fly();
        Effect?.LocalAngle += 4;
        if (Amount == 0 && chips.Count == 0)
            Finish();
    }

    private void Launch()
    {
        Amount--;
        time = intervalMin;
        var chip = Chip.Spawn(Owner);
        chip.LocalY += Rng.Range(MinHeigh, MaxHeigh);
        // The second vector of Speed is a size, not a corner: by default X is drawn from -8 to 8
        // and Y from 24 to 38.
        chips.Add(new Parabolic(chip) { speed = new(Rng.Range(Speed.Min.X, Speed.Max.X), Rng.Range(Speed.Min.Y, Speed.Max.Y)) });
        Coin.BringToFront();
    }

    private void Fly()
    {
        foreach (var chip in chips)
        {
            chip.gameobject.Position += new Vector3(chip.speed, 0);
            // Gravity is taken off once a frame and grows with the screen: at a height of 960 it
            // is 1 pixel a frame, so a chip starting at 30 climbs for about 30 frames.
            chip.speed -= new Vector2(0, 0.5f * screenScale);
            if (chip.gameobject.Position.Y < GoneBelow)
                chip.gameobject.Destroy();
        }
        // Dropped only after the loop, because a list must not change while it is being
        // enumerated.
        chips.RemoveAll(static chip => chip.gameobject.IsDestroyed);
    }

    private void Finish()
    {
        // Must leave 0 at once: the flight lasts 0.9 s, and OnFrame would otherwise start it again
        // in the next frame.
        Amount = Finishing;
        Effect?.Active = false;

        var counter = PlayScene.Current.cvs_BaseMain.Child("go_Coin");

        Coin.ScaleTo(0.35f, 0.9f).Eased(Ease.OutExpo).InRealTime();
        Coin.MoveTo(counter.Position, 0.9f).Eased(Ease.OutExpo).InRealTime().Then(Pay).Then(End);
    }

    /// <summary>
    /// Remove answers true only if the entry was still there, so taking it out is what guards
    /// against paying twice.
    /// </summary>
    private static void Pay()
    {
        // A pause while the chips flew has paid the prize already.
        if (VB.Init.AddSlotReward.Remove(SpecialEffect.Coin150))
            GameDataManager.Init.CoinChange(VB.SlotJackpotCoins, "SlotReward");
    }

    private void End()
    {
        Amount = Done;
        Owner.Destroy();
    }

    /// <summary>
    /// The label reads the prize when it is built and Pay reads it again at the end, so it has to
    /// stay the same in between for the two to agree.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Build() =>
        Ui.Group("fountain",
            Ui.Icon("shine", "Effects/shine", default, 560).As(out var shine),
            Sparkles.Around(new Vector2(420)),
            Ui.Group("coin",
                Ui.Icon("im_coins", "Icons/coins", default, 190).With(new PopIn()),
                Ui.Label("lb_count", $"+{Numbers.Grouped(VB.SlotJackpotCoins)}", Look.Prize.Sized(64), (0, -104), (260, 76))).As(out var coin))
        .With(new ChipErupt { Chip = new Template("chip", BuildChip), Coin = coin, Effect = shine });

    private static SceneObject BuildChip()
    {
        var chip = Ui.Icon("chip", "Icons/coin", default, 76).Turned(Rng.Range(0, 360)).Owner;
        chip.ScaleXTo(0.15f, Rng.Range(0.12f, 0.25f)).Eased(Ease.InSine).Looped(Tween.Forever, Loop.Yoyo).InRealTime();
        return chip;
    }

    /// <summary>A chip in flight.</summary>
    private sealed record Parabolic(SceneObject gameobject)
    {
        public Vector2 speed { get; set; }
    }
}
