/*
 * Builds the whole settings interface in code and wires it to SettingPanelScript. Build makes the
 * dimmer, the gear and the drawer's rows, keeps hold of the parts the script needs, and passes
 * them to it on one canvas. Drawer sizes its paper by the rows that are on offer, so adding or
 * hiding a row moves everything below it. Rows and switches answer with the script's index
 * constants, while the language list works through callbacks of its own.
 */
using static CoinFrenzil.Game.Kit.Ui;
using static CoinFrenzil.Game.State.SettingPanelScript;

namespace CoinFrenzil.Game.State;

/// <summary>The gear, the drawer behind it and the language list. A link whose address is not set gets no button.</summary>
public static class SettingsLayout
{
    private const float DrawerWidth = 500;
    private const float RowWidth = 400;
    /// <summary>
    /// Cards are 8 lower than the pitch, which leaves that much of a gap between rows.
    /// </summary>
    private const float RowPitch = 96;

    /// <param name="gearAt">Its place on the screen, near the left edge.</param>
    public static SceneObject Build(XY gearAt, float gearSide)
    {
        // The dimmer sends the gear's index, so a tap beside the open drawer slides it in.
        var dimmer = Dimmer("btn_mask").Owner.Attach(new Button { Click = GearButton, IsFlat = true });
        var setting = RoundButton("btn_setting", "Icons/settings", gearAt, GearButton, gearSide, Tone.Plain);
        var gear = setting.Owner.Child("im_icon").Named("gear");

        var drawer = Drawer(
            Row("Setting.Music", "Icons/music", Switch("btn_music", MusicButton).As(out var music)),
            Row("Setting.Sound", "Icons/sound", Switch("btn_sound", SoundButton).As(out var sound)),
            Row("Setting.Notice", "Icons/bell", Switch("btn_notice", NoticeButton).As(out var notice)),
            Row("Setting.Language", "Icons/globe",
                    Image("im_country", null, (128, 14), (60, 45)).As(out var country),
                    Label("lb_country", "", Look.Body.Sized(20), (128, -26), (120, 26)).As(out var countryName))
                .Named("btn_language").Clickable(LanguageButton),
            LinkRow("btn_help", "Setting.Help", "Icons/help", HelpButton),
            LinkRow("btn_rate", "Setting.Rate", "Icons/star", RateButton),
            LinkRow("btn_support", "Setting.Support", "Icons/mail", SupportButton, GameHelper.Init.HasSupportAddress),
            LinkRow("btn_more", "Setting.More", "Icons/gift", MoreGamesButton, GameHelper.Init.HasMoregameURL),
            LinkRow("btn_privacy", "Setting.Privacy", "Icons/shield", PrivacyButton, isOffered: false));

        // A canvas of its own keeps the gear above the head-up display, wherever it stands among its siblings.
        return Canvas("go_setting", Layer.Hud + 1, dimmer, drawer, setting, LanguageList().As(out var languages))
            .With(new SettingPanelScript
            {
                bg = drawer,
                setting = setting,
                gear = gear,
                btn_mask = dimmer,
                btn_music = music,
                btn_sound = sound,
                btn_notice = notice,
                CountryIcon = country,
                CountryName = countryName,
                lb_version = drawer.Child("paper/lb_version").Get<Label>(),
                selectLanguagePanel = languages,
            });
    }

    /// <summary>The drawer's own point stops at 0.3 of its width from the screen's edge; the paper is set off to match.</summary>
    private static SceneObject Drawer(params SceneObject[] rows)
    {
        // Hidden rows take no place. Eight shown rows give a height of 8 * 96 + 260 = 1028, with
        // the first row at 514 - 124 = 390 and the last at -282; the back button follows at -392.
        // That distance of 110 is the same for any number of rows.
        var shown = Array.FindAll(rows, row => row.Active);
        var height = shown.Length * RowPitch + 260;
        foreach (var (place, row) in shown.Index())
            row.At(0, height / 2 - 124 - place * RowPitch);

        // Hidden rows are still added, only without a place. Build finds the version label by the
        // path "paper/lb_version", so both names must stay as they are.
        var paper = Panel("paper", (DrawerWidth, height), ("Common", "Setting.Title"), close: null,
        [
            .. rows,
            Button("btn_back", ("Common", "Setting.Back"), Tone.Plain, (0, 122 - height / 2), GearButton, (220, 80)),
            Label("lb_version", "", Look.Note, (0, 60 - height / 2), (RowWidth, 30)),
        ]);
        // The group starts beyond the left edge. With its point at 150 from the edge when out, the
        // paper's centre comes to 256 and its left side to 6. Taking half the height from 540
        // keeps the top edge at 540, however many rows there are.
        return Group("bg", (-Screen.Centre.X - DrawerWidth, 0), paper.Still().At(DrawerWidth * 0.2f + 6, 540 - height / 2));
    }

    /// <summary>
    /// With extras the name spans -110 to 66 and stays clear of a switch, which begins at 75.5;
    /// without them it keeps the same left edge and runs on to 182.
    /// </summary>
    private static SceneObject Row(string key, string icon, params IEnumerable<SceneObject> extras) =>
        Card("row", default, (RowWidth, RowPitch - 8),
        [
            Icon("im_icon", icon, (-152, 2), 60),
            Label("lb_name", ("Common", key), Look.Body.Left, (extras.Any() ? -22 : 36, 2), (extras.Any() ? 176 : 292, 44)),
            .. extras,
        ]);

    private static SceneObject LinkRow(string name, string key, string icon, int button, bool isOffered = true)
    {
        SceneObject row = Row(key, icon).Named(name).Clickable(button);
        return isOffered ? row : row.Hidden();
    }

    /// <summary>
    /// Starts with the "on" picture whatever is stored; the panel's OnStart paints the real state.
    /// </summary>
    private static Button Switch(string name, int button) =>
        Image(name, "Settings/switch_on", (128, 1), (105, 58)).Clickable(button);

    /// <summary>The entries are the list's own children, as each hides its parent when it is chosen.</summary>
    private static SceneObject LanguageList()
    {
        var list = Group("selectLanguagePanel");
        var hide = Click.Do(() => list.Active = false);
        list.Add(Dimmer().Owner.Attach(new Button { Click = hide, IsFlat = true }));
        list.Add(Panel("paper", (520, 550), ("Common", "Setting.Language"), hide).Still().At(0, 130));
        // The enum's value sets the place: 0 at 276, 1 at 170, 2 at 64. Values must run on from 0,
        // or a gap shows. The paper ends at -145, so value 3 at -42 is the last that fits.
        foreach (var language in Enum.GetValues<SupportLanguage>())
            list.Add(LanguageEntry(language, y: 276 - (int)language * 106));
        return list.Hidden();
    }

    private static SceneObject LanguageEntry(SupportLanguage language, float y)
    {
        var card = Card($"btn_{language}", (0, y), (420, 98),
            Image("im_country", null, (-146, 2), (88, 66)).As(out var country),
            Label("lb_language", "", Look.Body.Sized(34).Left, (26, 2), (210, 50)).As(out var name),
            Icon("im_selected", "Icons/check", (164, 2), 54).As(out var selected));
        var entry = card.Owner.Attach(
            new LanguageBtn { Language = language, SelectImage = selected, CountryIcon = country, languageText = name });
        // The click goes straight to the entry, not through OnButton, so the LanguageBtn has to be
        // attached before this.
        return card.Clickable(Click.Do(entry.OnClick));
    }
}
