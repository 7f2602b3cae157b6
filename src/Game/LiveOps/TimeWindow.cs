using System.Globalization;
using System.Xml.Serialization;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>When a festival or an offer runs, in UTC.</summary>
public abstract class TimeWindow
{
    [XmlIgnore] public DateTime BeginTime { get; set; }
    [XmlIgnore] public DateTime EndTime { get; set; }

    [XmlElement(nameof(BeginTime))] public string S_BeginTime { get => Format(BeginTime); set => BeginTime = Parse(value); }
    [XmlElement(nameof(EndTime))] public string S_EndTime { get => Format(EndTime); set => EndTime = Parse(value); }

    public TimeSpan Left => EndTime - TimeManager.Init.UtcNow;

    /// <summary>Seconds from now to the nearer end of the window; below zero outside it.</summary>
    public double SecondsInside => Math.Min((TimeManager.Init.UtcNow - BeginTime).TotalSeconds, Left.TotalSeconds);

    public static string Format(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    private static DateTime Parse(string text) =>
        DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);
}
