/*
 * Shows one language with its flag and mark, and switches to it on a click. SwitchTo carries the
 * change to the save, the texts, the other entries and the settings panel.
 */
namespace CoinFrenzil.Game.State;

/// <summary>One entry of the language list, which is its parent.</summary>
public sealed class LanguageBtn : Component
{
    public required SupportLanguage Language { get; init; }

    public required SceneObject SelectImage { get; init; }

    public required Image CountryIcon { get; init; }

    public required Label languageText { get; init; }

    public static Sprite? IconOf(string language) => Resources.FindSprite("Textures/Setting/" + language);

    public void Refresh() => SelectImage.Active = CurrentLanguage.Language == Language.ToString();

    public void OnClick()
    {
        AudioManager.Init.PlayBtnClick();
        // Compares with the saved language, not the one in effect, so a click on a language that
        // merely came from the device still saves it.
        if (Language.ToString() != Data.Language)
            SwitchTo(Language.ToString());
        Owner.Parent?.Active = false;
    }

    protected override void OnStart()
    {
        languageText.Localise("Common", $"Setting.{Language}");
        CountryIcon.Sprite = IconOf(Language.ToString());
        Refresh();
    }

    private static void SwitchTo(string language)
    {
        // Comes first, because CurrentLanguage prefers the saved value and the refreshes below
        // read it.
        Data.Language = language;
        Localisation.Language = language;
        CurrentLanguage.SetLanguage(language);
        foreach (var button in Scene.FindAll<LanguageBtn>())
            button.Refresh();
        SettingPanelScript.Instance?.Refresh();
        Prefs.SetString(CurrentLanguage.PreferenceKey, language);
        Prefs.Flush();
    }
}
