/*
 * Picks a font path from the style and the current language, and gives the label the matching
 * entry of FontDic. This happens at the start and again when CurrentLanguage.SetLanguage calls
 * Refresh.
 */
namespace CoinFrenzil.Game.State;

/// <summary>Gives the label on its object the font for its style and the current language.</summary>
public sealed class FontHelper(FontHelper.TextStyle style) : Component
{
    private const string NormalFont = "Fonts/MyriadWebPro-Bold";
    private const string TitleFont = "Fonts/go3v2";
    private const string SimplifiedTitleFont = "Fonts/方正胖娃简体";
    private const string TraditionalTitleFont = "Fonts/方正胖娃繁体";

    /// <summary>The paths are only names for the installed faces.</summary>
    public static readonly IReadOnlyDictionary<string, Font> FontDic = new Dictionary<string, Font>
    {
        [NormalFont] = new(IsHeavy: false),
        [TitleFont] = new(IsHeavy: true),
        [SimplifiedTitleFont] = new(IsHeavy: true, nameof(SupportLanguage.Chinese)),
        [TraditionalTitleFont] = new(IsHeavy: true, nameof(SupportLanguage.Traditional)),
    };

    public enum TextStyle { Title, Normal }

    /// <summary>
    /// Only titles depend on the language. English, Japanese and device languages outside the list
    /// share TitleFont. A path returned here must be a key of FontDic, or the lookup in Refresh
    /// throws.
    /// </summary>
    private string FontPath => style == TextStyle.Normal ? NormalFont : CurrentLanguage.Language switch
    {
        nameof(SupportLanguage.Chinese) => SimplifiedTitleFont,
        nameof(SupportLanguage.Traditional) => TraditionalTitleFont,
        _ => TitleFont,
    };

    public void Refresh() => Owner.Get<Label>().Font = FontDic[FontPath];

    protected override void OnStart() => Refresh();
}
