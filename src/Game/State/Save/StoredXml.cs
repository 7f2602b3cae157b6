namespace CoinFrenzil.Game.State;

/// <summary>How a record is kept in the preferences: its XML without the byte-order mark and the first "&lt;".</summary>
public static class StoredXml
{
    public static string Write<T>(T record) => new SerializeHelper<T>().SerializeObjectToString(record)[2..];

    public static T Read<T>(string stored) => new SerializeHelper<T>().DeserializeObjectToString("<" + stored);

    /// <summary>Whether this is how reading a damaged record, or one of its dictionary texts, fails.</summary>
    public static bool IsDamage(Exception exception) =>
        exception is InvalidOperationException or FormatException or OverflowException or ArgumentException
            or IndexOutOfRangeException or System.Xml.XmlException;
}
