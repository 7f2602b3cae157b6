/*
 * Takes an offer check from download to verdict. CheckOffer clears the last result and enters
 * LoadConfig, Download reads the host's list, KeepWhatApplies drops what does not suit the player,
 * and Complete attaches the saved record to what is left. Each step is entered through
 * ChangeState. The outcome lies in FirstItem, LimitItem and IsGetOffer, which OnFrame polls to run
 * the countdown and the popups.
 */
namespace CoinFrenzil.Game.LiveOps;

/// <summary>The steps of the offer check.</summary>
public enum OfferState
{
    LoadConfig,
    CheckConfig,
    Completed,
}

// The check: each time it asks the host afresh, and with no answer there is no offer.
public sealed partial class OfferConfigManager
{
    private const string Platform = "Android";

    private static readonly WebOptions Limits = new() { MaxBytes = 256 << 10 };

    private WebCall? www;

    public static string ConfigUrl => ConfigurationHost.Address + OfferConfig.Path;

    /// <summary>The file last read.</summary>
    public OfferConfig? OfferConfig { get; private set; }

    public OfferState State { get; private set; }

    public void InitStart() => CheckOffer();

    public void CheckOffer()
    {
        (OfferConfig, FirstItem, LimitItem) = (null, null, null);
        (IsGetOffer, IsEndOffer, IsBorkenShow, isShow, isPopupDue) = (false, false, false, false, false);
        (dealyShow, shownSeconds) = (0, null);
        ChangeState(OfferState.LoadConfig);
    }

    /// <summary>
    /// Entering a state first stops the routines and the call of the one before, so a second
    /// CheckOffer does not leave two downloads racing. Download calls this from inside its own
    /// routine, so no work there should follow the call.
    /// </summary>
    public void ChangeState(OfferState state)
    {
        State = state;
        StopRoutines();
        www?.Cancel();
        www = null;
        switch (state)
        {
            case OfferState.LoadConfig: Run(Download()); break;
            case OfferState.CheckConfig: KeepWhatApplies(); break;
            case OfferState.Completed: Complete(); break;
        }
    }

    /// <summary>The saved record of a campaign: the one there is if it is this campaign's, or else a new one.</summary>
    private static Offer RecordOf(OfferItem campaign, Offer? saved, int bonus)
    {
        // A matching key keeps the saved Count, EnterShowTime and Bonus, even if the host has
        // since changed the percentage.
        var record = saved?.Key == campaign.Key ? saved : new Offer { Key = campaign.Key, Bonus = bonus };
        record.IsValid = false;
        return record;
    }

    private Routine Download()
    {
        var call = www = Web.Get(ConfigUrl, Limits);
        yield return call.Completion;
        if (call.Error is null)
            ChangeState(TryRead(call.Text) ? OfferState.CheckConfig : OfferState.Completed);
        else
            Log.Warning($"The offers are not downloaded: {call.Error}");
    }

    private bool TryRead(string xml)
    {
        try
        {
            OfferConfig = OfferConfig.Parse(xml);
            FirstItem = OfferConfig.OfferFirst?.FirstItem.Find(sale => sale.Platform == Platform);
            LimitItem = OfferConfig.OfferLimit?.LimitItem.Find(offer => offer.Platform == Platform);
            return true;
        }
        catch (InvalidDataException refusal)
        {
            Log.Warning($"The offers are refused: {refusal.Message}");
            return false;
        }
    }

    private void KeepWhatApplies()
    {
        if (LimitItem?.WhyNotForSale is { } reason)
            Log.Warning($"The offer {LimitItem.Key} is refused: {reason}");
        var hasBought = Data.HistoryOrderID.Count > 0;
        // A missing item fails the pattern too. The purchase history rules out one kind or the
        // other, so at most one item survives.
        if (hasBought || FirstItem is not { SecondsInside: >= -1 })
            FirstItem = null;
        if (!hasBought || LimitItem is not { SecondsInside: >= -1, CanBeSold: true })
            LimitItem = null;
        ChangeState(OfferState.Completed);
    }

    private void Complete()
    {
        if (FirstItem is not null)
        {
            Begin(Data.OfferFirst = RecordOf(FirstItem, Data.OfferFirst, bonus: 0));
        }
        else if (LimitItem is not null)
        {
            // With a BuyCount of 2 and a saved Count of 2 under the same key, the offer is dropped
            // but its record stays, so the next check drops it again.
            var isBoughtUp = Data.OfferLimit?.Key == LimitItem.Key && Data.OfferLimit.Count >= LimitItem.BuyCount;
            Data.OfferLimit = RecordOf(LimitItem, Data.OfferLimit, LimitItem.BonusPercent);
            if (isBoughtUp)
                LimitItem = null;
            else
                Begin(Data.OfferLimit);
        }
        else
        {
            OfferConfig = null;
        }
    }

    private void Begin(Offer record)
    {
        // Calendar days count, not hours: shown at 23:50, the panel is due again at 00:10. A new
        // record holds the default date and is due at once.
        isShow = IsBorkenShow = IsShowEffect = TimeManager.Init.Now.Date > record.EnterShowTime.Date;
        (IsGetOffer, offerScript.Owner.Active, isPopupDue) = (true, true, IsPopupOwedToday);
    }
}
