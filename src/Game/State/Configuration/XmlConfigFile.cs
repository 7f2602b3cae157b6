using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace CoinFrenzil.Game.State;

/// <summary>Reads configuration documents. The tests vouch for the shipped ones; any other must prove itself.</summary>
public static class XmlConfigFile
{
    private static readonly SerializeHelper<XmlConfig> Serializer = new();

    /// <summary>The shipped files keep the key they were built with, even when a setting names another for downloads.</summary>
    private static readonly Lazy<string> BuildKey = new(() => SettingsFiles.Read(ContentFolder.Root)[Config.KeySetting] ?? "");

    public static string ShippedPath(int group) => $"DataConfig/config{group}";

    public static string ShippedText(string resourcePath)
    {
        var file = File.ReadAllBytes(ContentFolder.PathOf(resourcePath + ".bytes"));
        return Encoding.UTF8.GetString(GameDataManager.Decrypt(file, BuildKey.Value));
    }

    public static XmlConfig Parse(string xml) => Serializer.DeserializeObjectToString(xml);

    public static bool TryRead(string xml, [NotNullWhen(true)] out XmlConfig? usable, [NotNullWhen(false)] out string? reason)
    {
        usable = null;
        try
        {
            var document = Parse(xml);
            ConfigCheck.Verify(document);
            (usable, reason) = (document, null);
            return true;
        }
        catch (Exception error) when (error is InvalidOperationException or InvalidDataException or System.Xml.XmlException)
        {
            reason = $"{error.Message} {error.InnerException?.Message}".TrimEnd();
            return false;
        }
    }
}
