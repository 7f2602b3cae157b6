using System.Globalization;

namespace CoinFrenzil.Platform.Services;

/// <summary>The languages that a device can be set to.</summary>
public enum SystemLanguage
{
    Unknown,
    Afrikaans, Arabic, Basque, Belarusian, Bulgarian, Catalan, Chinese, ChineseSimplified, ChineseTraditional, Czech, Danish,
    Dutch, English, Estonian, Faroese, Finnish, French, German, Greek, Hebrew, Hungarian, Icelandic, Indonesian, Italian,
    Japanese, Korean, Latvian, Lithuanian, Norwegian, Polish, Portuguese, Romanian, Russian, SerboCroatian, Slovak, Slovenian,
    Spanish, Swedish, Thai, Turkish, Ukrainian, Vietnamese,
}

/// <summary>Names the language of a .NET culture.</summary>
public static class SystemLanguages
{
    public static SystemLanguage Of(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "zh" => IsTraditional(culture.Name.Split('-')) ? SystemLanguage.ChineseTraditional : SystemLanguage.ChineseSimplified,
        "sr" or "hr" or "bs" => SystemLanguage.SerboCroatian,
        "nb" or "nn" => SystemLanguage.Norwegian,
        "iv" => SystemLanguage.English,
        _ => Enum.TryParse(culture.EnglishName.Split(' ')[0], out SystemLanguage language) ? language : SystemLanguage.Unknown,
    };

    private static bool IsTraditional(string[] tags) =>
        !tags.Contains("Hans") && tags.Any(tag => tag is "Hant" or "TW" or "HK" or "MO");
}
