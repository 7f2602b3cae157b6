/*
 * Runs the egg pick as a chain of timed stages over the rules in PickGame. Init resets everything,
 * OnFrame brings out the prizes by runTime and then starts Conjure, and the end of the mascot's
 * conjuring animation calls state_Complete, which offers the eggs. Leave only hides the screen, so
 * each Init has to undo what the last round left behind.
 */
namespace CoinFrenzil.Game.Bonus;

/// <summary>The egg pick: the mascot hides three prizes in golden eggs to be cracked. Closed, it stays in the scene.</summary>
public sealed class GoldEggs : PickGame
{
    public const string TemplatePath = "Prefabs/UI/GoldEggs";

    private const float SecondsPerPrize = 0.4f;
    /// <summary>
    /// The third prize appears at 1.2 seconds, so all three are in view for 0.9 before this.
    /// </summary>
    private const float ConjureAt = 2.1f;
    private const float OfferX = 108;
    private const float OfferAwayX = 350;
    private const float OfferY = -270;

    private float runTime;

    // The mascot has begun to conjure.
    private bool IsChangeAn2;

    /// <summary>The play scene's interface, which is hidden meanwhile.</summary>
    public required SceneObject csv_Main { get; init; }

    public required SceneObject cvs_GoldEggs { get; init; }

    public required SceneObject sp_Mask { get; init; }

    /// <summary>The mascot.</summary>
    public required Figure BoyShow { get; init; }

    public required IReadOnlyList<EggNest> eggs { get; init; }

    /// <summary>The speech bubble that asks for a pick.</summary>
    public required SceneObject go_msgbox { get; init; }

    protected override string BackKey => "Egg";

    protected override string AgainReason => "Again,Egg";

    /// <summary>
    /// Returned by reference, so that PickGame's adding, and the emptying in Init, reach the saved
    /// list of the current machine itself.
    /// </summary>
    protected override ref List<string>? Pending => ref VB.Init.CurrentMachine == MachineType.House ? ref Data.HouseEggsReward
        : ref VB.Init.CurrentMachine == MachineType.Courtyard ? ref Data.CourtyardEggsReward
        : ref Data.GradenEggsReward;

    /// <summary>Starts a round, unless one is under way.</summary>
    public void Init()
    {
        // The table's visibility doubles as the mark of a running round. Without this check a
        // second call would deal again and subscribe to Completed twice.
        if (cvs_GoldEggs.Active)
            return;

        SetShown(true);
        BoyShow.Completed += state_Complete;
        BoyShow.StopRoutines();
        BoyShow.Play(Mascots.Idle);
        foreach (var nest in eggs)
            nest.Clear();
        go_msgbox.Active = false;
        btn_again.At(OfferAwayX, OfferY);
        btn_stop.At(-OfferAwayX, OfferY);

        Lay(PickPrize.Deal(withSuit: false, NamedSprites.Coin), fallback: () => 0);
        (runTime, IsChangeAn2, Pending) = (0, false, []);
        // Matched by ReleaseBackKey in Leave.
        TakeBackKey();
    }

    public override bool BackKeyPressed(string key)
    {
        if (!IsBack)
            Nudge(go_msgbox);
        return base.BackKeyPressed(key);
    }

    protected override void OnStart() => Init();

    protected override void OnFrame()
    {
        // Once the conjuring has begun the timer must rest, or Conjure would be started again on
        // every frame.
        if (IsChangeAn2)
            return;

        runTime += Time.RealDelta;
        for (var i = 0; i < eggs.Count; i++)
            eggs[i].Prize.Owner.Active = runTime > SecondsPerPrize * (i + 1);
        if (runTime > ConjureAt)
            Run(Conjure());
    }

    protected override float PictureScale(PickPrize prize, bool isBonus) => prize.IsCoins ? 1 : 0.7f;

    protected override Routine Reveal(int place)
    {
        go_msgbox.Active = false;
        eggs[place].Crack();
        // The blow falls 1.15 seconds into the cracking, a quarter of a second after the sound
        // starts here; the prize follows at 1.5.
        yield return Wait.RealSeconds(0.9f);

        AudioManager.Init.PlayOneShot("egg_hammer");
        yield return Wait.RealSeconds(0.6f);

        eggs[place].ShowPrize();
        AudioManager.Init.PlayOneShot("create_bonus");
        BoyShow.Applaud();
        yield return Wait.RealSeconds(1);
    }

    protected override void ShowOffer(bool shown)
    {
        go_msgbox.Active = !shown;
        SlideOffer(shown ? OfferX : OfferAwayX, 0.5f);
    }

    protected override void Leave()
    {
        // The scene object lives on, so routines still waiting have to be ended here.
        StopRoutines();
        SetShown(false);
        VB.Init.IsShowGoalEffect = true;
        ReleaseBackKey();
    }

    private void SetShown(bool shown)
    {
        csv_Main.Active = !shown;
        Owner.Active = cvs_GoldEggs.Active = sp_Mask.Active = shown;
    }

    /// <summary>A tap of the wand shuts each prize in its egg; then the eggs change places.</summary>
    private Routine Conjure()
    {
        IsChangeAn2 = true;
        BoyShow.Play(Mascots.Conjure, loop: false);
        foreach (var (i, nest) in eggs.Index())
        {
            // The wait stands before each egg but the first, so they close at 0, 0.4 and 0.8
            // seconds.
            if (i > 0)
                yield return Wait.RealSeconds(SecondsPerPrize);
            AudioManager.Init.PlayOneShot("egg_connect");
            nest.Enclose();
        }
        yield return Wait.RealSeconds(0.3f);

        AudioManager.Init.PlayOneShot("egg_sort");
        // Each picture jumps to the next nest and the last to the first. The prizes stay where
        // they are.
        foreach (var (i, nest) in eggs.Index())
            nest.JumpTo(eggs[(i + 1) % eggs.Count]);
    }

    private void state_Complete(string animation)
    {
        // The event also reports other animations, which must not open the picking.
        if (animation != Mascots.Conjure)
            return;

        // Unsubscribed here, as the next Init subscribes anew.
        BoyShow.Completed -= state_Complete;
        BoyShow.Play(Mascots.Present, loop: true);
        foreach (var nest in eggs)
            nest.Offer();
        go_msgbox.Active = IsVliad = true;
    }
}
