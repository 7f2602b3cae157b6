/*
 * Runs the card pick on top of the rules in PickGame. OnStart shuts the doors, then Init deals the
 * prizes face up, turns them over and waits for Shuffle, which at its end sets IsVliad and so lets
 * PickGame accept a tap. From there PickGame calls Reveal, ShowOffer and finally Leave, which
 * opens the doors again. Backs, faces and home positions are matched by index throughout.
 */
namespace CoinFrenzil.Game.Bonus;

/// <summary>The card pick: doors close over the table, and three prizes are dealt, turned face down and shuffled.</summary>
public sealed class CardGame : PickGame
{
    public const string TemplatePath = "Prefabs/UI/CardGame";
    public const float OfferAwayX = 2000;

    /// <summary>No button sends it, as it would give a pick for nothing.</summary>
    private const int ShuffleAgain = 3;

    private const string Music = "lucky_room";
    private const string imCoin = "Icons/coins";
    private const float FlipSeconds = 0.2f;
    private const float OfferX = 162;
    private const int SparkCount = 20;

    // The shuffle: its passes, the seconds of one swap, and how far a card rises or dips in it.
    private const int path = 3;
    private const float Speed = 0.15f;
    private const float Height = 150;

    /// <summary>
    /// Indices into card, not places on the table. Starting from homes 0, 1, 2, one pass leaves
    /// card 0 at home and cards 1 and 2 exchanged; the second pass undoes that.
    /// </summary>
    private static readonly (int Over, int Under)[] Swaps = [(0, 1), (2, 1), (0, 2)];

    /// <summary>
    /// The home of each back, by place. It is empty until Init reads it, so Reveal and Shuffle can
    /// only run after that.
    /// </summary>
    private Vector3[] initCardPos = [];

    /// <summary>The backs of the cards.</summary>
    public required IReadOnlyList<Button> card { get; init; }

    public required CardRoom Room { get; init; }

    /// <summary>All that is only there while the doors are shut.</summary>
    public required SceneObject Inside { get; init; }

    public required Figure Mascot { get; init; }

    public required SceneObject tipText { get; init; }

    /// <summary>Makes one spark, for <see cref="effectLayer"/>.</summary>
    public required Func<SceneObject> effectImage { get; init; }

    public required SceneObject effectLayer { get; init; }

    protected override string BackKey => nameof(CardGame);

    protected override string AgainReason => "Again,CardGame";

    protected override ref List<string>? Pending => ref Data.GradenEggsReward;

    protected override void OnButton(int index)
    {
        // The base class has no case for ShuffleAgain, so only the line below acts on it.
        base.OnButton(index);
        if (index == ShuffleAgain)
            Run(Shuffle());
    }

    protected override void OnStart()
    {
        base.OnStart();
        AudioManager.Init.PlayMusic(Music, loop: true, stopscenemusic: true);
        // Init waits for the motion of the doors, so nothing is dealt while the table is still in
        // view.
        Room.Shut().Then(() => Run(Init()));
    }

    protected override void OnFrame()
    {
        // Swells the hint between 1 and 1.2 times its size, about once a second, as the sine's
        // absolute value peaks every π/3 seconds.
        if (tipText.Active)
            tipText.LocalScale = new Vector3(1 + 0.2f * MathF.Abs(MathF.Sin(3 * Time.RealElapsed)));
    }

    protected override void OnDestroy()
    {
        AudioManager.Init.StopMusic(Music, resumescenemusic: true);
        VB.Init.IsShowGoalEffect = true;
        base.OnDestroy();
    }

    /// <summary>
    /// PickGame counts prize 0 as the bonus; only there does a prize other than coins get its full
    /// size.
    /// </summary>
    protected override float PictureScale(PickPrize prize, bool isBonus) => isBonus && !prize.IsCoins ? 1 : 0.8f;

    protected override Routine Reveal(int place)
    {
        AudioManager.Init.PlayOneShot("card_select");
        tipText.Active = false;
        // The flip takes 0.4 of the 0.9 seconds waited below, which leaves half a second for the
        // applause and confetti before PickGame goes on.
        Flip(card[place], Faces[place]).Then(() =>
        {
            AudioManager.Init.PlayOneShot("card_result");
            Mascot.Applaud();
            Sparkles.ThrowConfetti(effectLayer, initCardPos[place] + Vector3.UnitY * Height);
        });
        for (var i = 0; i < SparkCount; i++)
            Spark(initCardPos[place]);
        yield return Wait.RealSeconds(0.9f);
    }

    protected override void ShowOffer(bool shown)
    {
        tipText.Active = !shown;
        SlideOffer(shown ? OfferX : OfferAwayX, shown ? 0.2f : 1);
    }

    protected override void Leave()
    {
        // The cards and buttons vanish at once, so that they do not hang over the opening doors.
        Inside.Active = false;
        LeaveWith(Room.Open());
    }

    /// <summary>Narrows one side of a card to nothing and widens the other in its place.</summary>
    private static Tween Flip(SceneObject from, SceneObject to)
    {
        // The two halves run one after the other, 0.4 seconds in all; the returned motion is the
        // second half, so its end is the end of the whole flip.
        from.ScaleXTo(0, FlipSeconds).InRealTime().Then(() => from.Active = false);
        to.LocalScale = new Vector3(0, 1, 1);
        to.Active = true;
        return to.ScaleXTo(1, FlipSeconds).After(FlipSeconds).InRealTime();
    }

    /// <summary>Deals the prizes face up, turns them over and shuffles them.</summary>
    private Routine Init()
    {
        Inside.Active = true;
        // Read before any shuffling, while the backs still stand where the layout put them.
        initCardPos = [.. card.Select(back => back.Owner.LocalPosition)];
        yield return Wait.RealSeconds(0.5f);

        Lay(PickPrize.Deal(Data.PlayerLevel >= Rules.Common.SuitUnlock, imCoin), fallback: () => Rng.Range(0, PickRound.Picks));
        foreach (var (place, face) in Faces.Index())
        {
            // With three faces the last starts at 0.4 seconds and lands at 0.9, so the wait of 1.3
            // leaves a moment to look at them.
            face.Owner.At(0, 900).Scaled(0).Active = true;
            face.Owner.ScaleTo(1, 0.5f).After(0.2f * place).InRealTime();
            face.Owner.MoveLocalTo(initCardPos[place], 0.5f).After(0.2f * place).InRealTime()
                .OnStart(() => AudioManager.Init.PlayOneShot("card_appear"));
        }
        yield return Wait.RealSeconds(1.3f);

        foreach (var (face, back) in Faces.Zip(card))
        {
            // Locked before it comes into view; Shuffle unlocks it.
            back.Interactable = false;
            Flip(face, back);
        }
        AudioManager.Init.PlayOneShot("card_turnback");
        yield return Wait.RealSeconds(1.6f);

        AudioManager.Init.PlayOneShot("card_change");
        yield return Wait.For(Shuffle());
    }

    private Routine Shuffle()
    {
        Mascot.Play(Mascots.Slots, loop: true);
        for (var step = 0; step < path; step++)
        {
            foreach (var (over, under) in Swaps)
            {
                Swap(card[over], card[under]);
                yield return Wait.RealSeconds(Speed);
            }
        }

        // Every back returns to its own home, because Reveal turns card[place] into Faces[place]
        // and both must lie on the same spot. The shuffle is therefore only for show and never
        // changes which prize a place has.
        foreach (var (back, home) in card.Zip(initCardPos))
        {
            back.Owner.KillTweens();
            back.Owner.LocalPosition = home;
            back.Interactable = true;
        }
        Mascot.Play(Mascots.Present, loop: true);
        tipText.Active = IsVliad = true;
    }

    private void Swap(SceneObject over, SceneObject under)
    {
        // A swap that is a frame from its end would give the next one a place between two homes.
        foreach (var back in card)
            back.Owner.CompleteTweens();

        // Both positions are taken before either card moves. From (-230, 96) and (0, 96) the cards
        // pass the middle at (-115, 246) and (-115, -54), and so go round each other.
        var (a, b, lift) = (over.LocalPosition, under.LocalPosition, Vector3.UnitY * Height);
        over.MoveLocalAlong([(a + b) / 2 + lift, b], Speed, PathShape.Straight).InRealTime();
        under.MoveLocalAlong([(a + b) / 2 - lift, a], Speed, PathShape.Straight).InRealTime();
    }

    private void Spark(Vector3 from)
    {
        var spark = effectLayer.Add(effectImage().At(from.X, from.Y).Scaled(Rng.Range(0.8f, 3)));
        spark.MoveLocalTo(from + new Vector3(Rng.Range(-125f, 125), Rng.Range(-160f, 160), 0), 0.5f).InRealTime();
        // The move lasts just as long, so the spark is removed when both have ended.
        spark.SpinTo(Rng.Range(50, 200), 0.5f).InRealTime().Then(spark.Destroy);
    }
}
