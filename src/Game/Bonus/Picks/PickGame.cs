using System.Globalization;

namespace CoinFrenzil.Game.Bonus;

/// <summary>The rules that the card pick and the egg pick share: three hidden prizes, one free pick and two for gems.</summary>
public abstract class PickGame : Popup
{
    public const int PickButton = 0;
    public const int AgainButton = 1;
    public const int StopButton = 2;

    /// <summary>The button of each hiding place is called this and its index.</summary>
    public const string PlaceName = "btn_egg";

    private PickRound round = new([], () => 0);
    private IReadOnlyList<PickPrize> prizes = [];
    private (int Prize, Promise Promise)? bought;

    public required IReadOnlyList<PrizeFace> Faces { get; init; }

    public required SceneObject btn_again { get; init; }

    public required SceneObject btn_stop { get; init; }

    public required Label lb_cost { get; init; }

    /// <summary>A pick may be made now.</summary>
    public bool IsVliad { get; protected set; }

    /// <summary>The player may leave now: every pick so far has been shown.</summary>
    public bool IsBack { get; private set; }

    /// <summary>What the usage report gives as the cause of a bought pick.</summary>
    protected abstract string AgainReason { get; }

    /// <summary>The saved list from which the prizes are paid.</summary>
    protected abstract ref List<string>? Pending { get; }

    protected override bool ClickSounds => false;

    protected override void OnButton(int index)
    {
        if (Pointer.Selected is not null)
            AudioManager.Init.PlayBtnClick();

        switch (index)
        {
            case PickButton when IsVliad: Pick(); break;
            case PickButton: Nudge(btn_again); break;
            case AgainButton when IsBack && !round.IsLastPick: BuyPick(); break;
            case StopButton: Stop(); break;
        }
    }

    public override bool BackKeyPressed(string key)
    {
        if (IsBack)
            OnClick(StopButton);
        return false;
    }

    /// <summary>Shakes something to draw the eye, or hurries it if it is moving already.</summary>
    protected static void Nudge(SceneObject item)
    {
        if (!item.CompleteTweens())
            item.Wobble(0.5f, 0.3f);
    }

    /// <summary>Starts a round with these prizes, shown on the faces in a random order.</summary>
    /// <inheritdoc cref="PickRound" path="/param[@name='fallback']"/>
    protected void Lay(IReadOnlyList<PickPrize> dealt, Func<int> fallback)
    {
        VB.Init.AchieveAddFactor(AchieveCounter.MiniGamesStarted, 1);
        (prizes, round) = (dealt, new PickRound(Rules.Common.GoldEggsPby, fallback));
        IsVliad = IsBack = false;
        foreach (var (prize, place) in RandomHelper.Init.GetArray(PickRound.Picks).Index())
            ShowPrize(place, prize);
    }

    protected void SlideOffer(float x, float seconds)
    {
        btn_again.CompleteTweens();
        btn_stop.CompleteTweens();
        btn_again.MoveLocalXTo(x, seconds).InRealTime();
        btn_stop.MoveLocalXTo(-x, seconds).InRealTime();
    }

    protected abstract float PictureScale(PickPrize prize, bool isBonus);

    /// <summary>Uncovers the prize at a place.</summary>
    protected abstract Routine Reveal(int place);

    /// <summary>Brings the buttons for another pick or stopping in, or sends them away and asks for the pick.</summary>
    protected abstract void ShowOffer(bool shown);

    protected abstract void Leave();

    private void ShowPrize(int place, int prize) =>
        Faces[place].Show(prizes[prize], PictureScale(prizes[prize], isBonus: prize == 0));

    private void Pick()
    {
        var name = Pointer.Selected?.Name.Replace(PlaceName, "", StringComparison.Ordinal);
        if (!int.TryParse(name, CultureInfo.InvariantCulture, out var place))
            return;

        IsVliad = false;
        BonusTicket.Spend(Owner);
        VB.Init.AchieveAddFactor(AchieveCounter.PicksMade, 1);
        VB.Init.IsQuestCompleted(TaskType.Egg, 1);

        var prize = bought?.Prize ?? round.First();
        if (bought?.Promise.Claim() != false)
            Award(prize);
        bought = null;
        ShowPrize(place, prize);
        Run(RevealAndOffer(place));
    }

    private void Award(int prize) => (Pending ??= []).Add(prizes[prize].Entry);

    private Routine RevealAndOffer(int place)
    {
        yield return Wait.For(Reveal(place));

        IsBack = true;
        if (round.IsLastPick)
        {
            yield return Wait.RealSeconds(1);
            Stop();
            yield break;
        }

        lb_cost.Show(Rules.Common.GoldEggsCost[round.GetCount]);
        ShowOffer(true);
    }

    private void BuyPick()
    {
        if (!GemFee.TryPay(Rules.Common.GoldEggsCost[round.GetCount], AgainReason, Owner))
            return;

        // Drawn now, so that gems are never spent for nothing by a quit before the tap.
        var prize = round.Next();
        bought = (prize, VB.Init.Promise(() => Award(prize)));
        (IsBack, IsVliad) = (false, true);
        ShowOffer(false);
    }

    private void Stop()
    {
        if (!IsBack)
            return;

        IsBack = false;
        Leave();
    }
}
