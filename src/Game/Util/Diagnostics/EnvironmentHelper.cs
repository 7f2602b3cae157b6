/*
 * Answers, as plain strings, which language, version and platform the game runs on. The device's
 * language is looked up in a fixed table of culture names, and the short language code is cut from
 * that result. Version and platform are read again at each request, from a text resource and from
 * the device.
 */
namespace CoinFrenzil.Game.Util;

/// <summary>The device's language as a culture name, and the names of the version and the platform.</summary>
public static class EnvironmentHelper
{
    /// <summary>
    /// Values need not be unique: Chinese and ChineseSimplified share "zh-CN", and SerboCroatian
    /// shares "un-UN" with Unknown, so callers cannot tell those apart. Each value needs its
    /// language part before a hyphen, because TwoLetterISOLanguageName splits there.
    /// </summary>
    private static readonly Dictionary<SystemLanguage, string> LanguageDict = new()
    {
        [SystemLanguage.Afrikaans] = "af-ZA",
        [SystemLanguage.Arabic] = "ar-EG",
        [SystemLanguage.Basque] = "eu-ES",
        [SystemLanguage.Belarusian] = "be-BY",
        [SystemLanguage.Bulgarian] = "bg-BG",
        [SystemLanguage.Catalan] = "ca-ES",
        [SystemLanguage.Chinese] = "zh-CN",
        [SystemLanguage.ChineseSimplified] = "zh-CN",
        [SystemLanguage.ChineseTraditional] = "zh-TW",
        [SystemLanguage.Czech] = "cs-CZ",
        [SystemLanguage.Danish] = "da-DK",
        [SystemLanguage.Dutch] = "nl-NL",
        [SystemLanguage.English] = "en-US",
        [SystemLanguage.Estonian] = "et-EE",
        [SystemLanguage.Faroese] = "fo-FO",
        [SystemLanguage.Finnish] = "fi-FI",
        [SystemLanguage.French] = "fr-FR",
        [SystemLanguage.German] = "de-DE",
        [SystemLanguage.Greek] = "el-GR",
        [SystemLanguage.Hebrew] = "he-IL",
        [SystemLanguage.Hungarian] = "hu-HU",
        [SystemLanguage.Icelandic] = "is-IS",
        [SystemLanguage.Indonesian] = "id-ID",
        [SystemLanguage.Italian] = "it-IT",
        [SystemLanguage.Japanese] = "ja-JP",
        [SystemLanguage.Korean] = "ko-KR",
        [SystemLanguage.Latvian] = "lv-LV",
        [SystemLanguage.Lithuanian] = "lt-LT",
        [SystemLanguage.Norwegian] = "nb-NO",
        [SystemLanguage.Polish] = "pl-PL",
        [SystemLanguage.Portuguese] = "pt-PT",
        [SystemLanguage.Romanian] = "ro-RO",
        [SystemLanguage.Russian] = "ru-RU",
        [SystemLanguage.SerboCroatian] = "un-UN",
        [SystemLanguage.Slovak] = "sk-SK",
        [SystemLanguage.Slovenian] = "sl-SI",
        [SystemLanguage.Spanish] = "es-ES",
        [SystemLanguage.Swedish] = "sv-SE",
        [SystemLanguage.Thai] = "th-TH",
        [SystemLanguage.Turkish] = "tr-TR",
        [SystemLanguage.Ukrainian] = "uk-UA",
        [SystemLanguage.Vietnamese] = "vi-VN",
        [SystemLanguage.Unknown] = "un-UN",
    };

    /// <summary>
    /// The indexer throws KeyNotFoundException for a language without an entry, so a language added
    /// to the enum needs one here too.
    /// </summary>
    public static string LanguageName => LanguageDict[Device.Info.Language];

    /// <summary>
    /// Drops the region: "pt-PT" gives "pt", while "zh-CN" and "zh-TW" both give "zh", so use
    /// LanguageName where the script matters.
    /// </summary>
    public static string TwoLetterISOLanguageName => LanguageName.Split('-')[0];

    /// <summary>
    /// The fallback covers only a missing resource; an empty text is returned as it is.
    /// </summary>
    public static string AppVersion => Resources.FindText("AppVersion") ?? "1.0.0.0";

    /// <summary>
    /// Platforms not listed, the Windows editor among them, answer "Other".
    /// </summary>
    public static string Platform => Device.Info.Platform switch
    {
        DevicePlatform.IPhone => "iOS",
        DevicePlatform.Android => "Android",
        DevicePlatform.WindowsStore => "WSA",
        _ => "Other",
    };
}
