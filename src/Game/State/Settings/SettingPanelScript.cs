/*
 * Runs the settings drawer, which stays in the scene and slides out on demand. SettingsLayout
 * builds the objects and gives each button one of the index constants; OnButton turns that index
 * into an action and in most cases reports it. The switches live in the shared Data: Flip changes
 * value and picture together, then AudioManager reads the value again. OnStart paints the switches
 * from Data, so the saved game has to be loaded by then.
 */
namespace CoinFrenzil.Game.State;

/// <summary>The gear button and the drawer of settings that it slides out.</summary>
public sealed partial class SettingPanelScript : Popup
{
    /// <summary>
    /// These numbers tie SettingsLayout to OnButton: a new button needs a constant, a case and a
    /// place in the layout. An index without a case does nothing.
    /// </summary>
    public const int GearButton = 1;
    public const int SoundButton = 2;
    public const int MusicButton = 3;
    public const int NoticeButton = 4;
    public const int HelpButton = 5;
    public const int SupportButton = 6;
    public const int RateButton = 7;
    public const int MoreGamesButton = 8;
    public const int PrivacyButton = 9;
    public const int LanguageButton = 10;

    private readonly Sprite switchedOn = Resources.Sprite("Settings/switch_on");
    private readonly Sprite switchedOff = Resources.Sprite("Settings/switch_off");

    public static SettingPanelScript? Instance => PerApp.Live<SettingPanelScript>();

    public required SceneObject selectLanguagePanel { get; init; }

    public required Image CountryIcon { get; init; }

    /// <summary>The name of the language shown, under its emblem.</summary>
    public required Label CountryName { get; init; }

    public required Button btn_music { get; init; }

    public required Button btn_sound { get; init; }

    public required Button btn_notice { get; init; }

    public required Label lb_version { get; init; }

    /// <summary>
    /// Sharing the gear's index sends the back key through the gear's case, so it slides an open
    /// drawer in.
    /// </summary>
    protected override int BackButton => GearButton;

    protected override void OnButton(int index)
    {
        switch (index)
        {
            // bg.Active doubles as the open flag. This guarded case must stay ahead of the plain
            // one, which would otherwise take every press of the gear.
            case GearButton when bg.Active:
                SlideIn();
                Report("setting_off");
                break;
            case GearButton:
                SlideOut();
                Report("setting_on");
                break;
            case SoundButton:
                Flip(btn_sound, ref Data.IsSoundOpen);
                // Reads Data.IsSoundOpen, so the flip has to come first; the other way round, the
                // old setting would be applied.
                AudioManager.Init.SetSoundStatus();
                Report("setting_sound");
                break;
            case MusicButton:
                Flip(btn_music, ref Data.IsMusicOpen);
                AudioManager.Init.SetMusicStatus();
                Report("setting_music");
                break;
            case NoticeButton:
                Flip(btn_notice, ref Data.IsNoticeOpen);
                Report("setting_notice");
                break;
            case HelpButton:
                Scene.Spawn(HelpScript.TemplatePath, Owner.Parent);
                Report("setting_help");
                break;
            case SupportButton:
                GameHelper.Init.Feedback();
                Report("setting_support");
                break;
            case RateButton:
                VB.Init.IsShowRate = true;
                Scene.Spawn(RateScript.TemplatePath, Owner.Parent).Get<RateScript>().ReviewType = ReviewType.Menu;
                Report("setting_rating");
                break;
            case MoreGamesButton:
                GameHelper.Init.OpenMoregameURL();
                Report("setting_more");
                break;
            case PrivacyButton:
                Links.Open(Config.PrivacyURL);
                break;
            case LanguageButton:
                selectLanguagePanel.Active = true;
                break;
        }
    }

    /// <summary>Shows the picture of the language in use.</summary>
    public void Refresh()
    {
        // An unset language is taken from CurrentLanguage and kept in Data, so that picture and
        // name below agree.
        if (string.IsNullOrEmpty(Data.Language))
            Data.Language = CurrentLanguage.Language;
        CountryIcon.Sprite = LanguageBtn.IconOf(Data.Language);
        CountryName.Localise("Common", $"Setting.{Data.Language}");
    }

    protected override void OnCreated() => PerApp.Set(this);

    /// <summary>Unlike other popups it is there all the time, and takes the back key only while the drawer is out.</summary>
    protected override void OnStart()
    {
        (posx, settingposx) = (bg.Position.X, setting.Position.X);
        // Both x positions are read before this call, so they hold the places given by the layout.
        Stow();
        ShowSwitch(btn_music, Data.IsMusicOpen);
        ShowSwitch(btn_sound, Data.IsSoundOpen);
        ShowSwitch(btn_notice, Data.IsNoticeOpen);
        lb_version.Localise("Common", "Setting.Version", VB.Init.VersionName);
        Refresh();
    }

    private static void Report(string action) => NextRetentionScript.Init.UploadAction(action);

    /// <summary>
    /// The ref changes the setting in place, which works for a field of Data but not for an
    /// ordinary property.
    /// </summary>
    private void Flip(Button button, ref bool isOn)
    {
        isOn = !isOn;
        ShowSwitch(button, isOn);
    }

    private void ShowSwitch(Button button, bool isOn) =>
        GameHelper.Init.SetToggleButton(button, switchedOn, null, switchedOff, null, isOn);
}
