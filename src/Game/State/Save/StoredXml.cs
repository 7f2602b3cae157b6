using System.Runtime.CompilerServices;
using System.Xml;
using System.Xml.Serialization;

namespace CoinFrenzil.Game.State;

/// <summary>How a record is kept in the preferences: its XML without the byte-order mark and the first "&lt;".</summary>
public static class StoredXml
{
    public static string Write<T>(T record) => Form<T>.Helper.SerializeObjectToString(record, cut: 1);

    public static T Read<T>(string stored) => Form<T>.Helper.DeserializeObjectToString("<" + stored);

    /// <summary>Makes the record's serializer, which is slow. Safe on any thread.</summary>
    public static void Prepare<T>() => RuntimeHelpers.RunClassConstructor(typeof(Form<T>).TypeHandle);

    /// <summary>Whether this is how reading a damaged record, or one of its dictionary texts, fails.</summary>
    public static bool IsDamage(Exception exception) =>
        exception is InvalidOperationException or FormatException or OverflowException or ArgumentException
            or IndexOutOfRangeException or XmlException;

    /// <summary>Vectors and rotations are stored with the members x, y, z and w.</summary>
    private static XmlAttributeOverrides LowerCaseAxes()
    {
        var overrides = new XmlAttributeOverrides();
        foreach (var type in new[] { typeof(Vector3), typeof(Quaternion) })
        {
            foreach (var axis in type.GetFields().Select(member => member.Name))
                overrides.Add(type, axis, new XmlAttributes { XmlElements = { new(axis.ToLowerInvariant()) } });
        }
        return overrides;
    }

    // A serializer with overrides is compiled anew each time one is made, and never freed.
    private static class Form<T>
    {
        public static readonly SerializeHelper<T> Helper = new(new XmlSerializer(typeof(T), LowerCaseAxes()));
    }
}
