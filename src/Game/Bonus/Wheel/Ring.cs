namespace CoinFrenzil.Game.Bonus;

/// <summary>Where the sectors of a wheel's ring lie: sector 0 centred at the top, the rest counter-clockwise.</summary>
/// <param name="sites">The width of each sector.</param>
public sealed class Ring(IReadOnlyList<int> sites)
{
    public const int DegreesPerSite = 20;
    public const int SitesPerTurn = 360 / DegreesPerSite;

    /// <summary>The angle of the pointer, counter-clockwise from the right like all angles here.</summary>
    public const int Top = 90;

    public int Count => sites.Count;

    public static Vector3 PointAt(float angle, float radius) =>
        new Vector3(float.CosPi(angle / 180), float.SinPi(angle / 180), 0) * radius;

    /// <summary>How many sites the middle of a sector lies from the middle of sector 0.</summary>
    public float CentreOffset(int sector) => sites.Take(sector).Sum() + (sites[sector] - sites[0]) / 2f;

    public float Angle(int sector) => Top + DegreesPerSite * CentreOffset(sector);

    public float Width(int sector) => DegreesPerSite * sites[sector];

    internal void LogDraw(int sector, string prize) =>
        Log.Info(FormattableString.Invariant($"resultIndex:{sector},旋转:{CentreOffset(sector)},中奖信息:{prize}"));
}
