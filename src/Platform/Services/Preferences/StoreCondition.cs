namespace CoinFrenzil.Platform.Services;

/// <summary>How the preferences store was found when it was opened.</summary>
public enum StoreCondition
{
    /// <summary>Whole, or not written yet.</summary>
    Sound,

    /// <summary>Damaged or missing; the last good copy took its place.</summary>
    Restored,

    /// <summary>No copy could be read. The files were kept aside and the store starts empty.</summary>
    Lost,
}
