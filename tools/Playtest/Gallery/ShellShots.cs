/*
 * Covers the screens around play: splash, guide, settings, help pages, popups, notices and
 * loading. Splash and Guide use the fresh game as it is, while Settings and Popup first go through
 * StartPlaying, which skips the guide. Settled gives a screen one second before its name is
 * yielded, so most pictures show it at rest.
 */
namespace CoinFrenzil.Playtest;

/// <summary>The start-up scenes and the popups around the game.</summary>
internal static class ShellShots
{
    [Shot]
    private static void Splash(TestGame game) => game.RunToConfiguration();

    [Shot]
    private static void Guide(TestGame game)
    {
        // Enters play without moving the guide to Skipped as StartPlaying does, so the guide is
        // still there to be pictured.
        game.EnterPlay();
        game.Run(1);
    }

    [Shot]
    private static IEnumerable<string> Settings(TestGame game)
    {
        StartPlaying(game);
        game.Click("btn_setting");
        game.Run(0.5);
        game.Click("btn_notice");
        // Settled is evaluated before the yield, so the second has passed by the time the caller
        // takes the picture.
        yield return Settled(game, "drawer");
        game.Click("btn_language");
        yield return Settled(game, "languages");
        game.Click("selectLanguagePanel/paper/btn_close");
        game.Click("btn_help");
        // Page 1 is already open, so the picture comes first and the Next press after it. With
        // three pages the names are help-1 to help-3.
        for (var page = 1; page <= game.Rules.Help.List.Count; page++)
        {
            yield return Settled(game, $"help-{page}");
            HelpScript.Instance!.OnClick(HelpScript.NextButton);
        }
    }

    [Shot]
    private static IEnumerable<string> Popup(TestGame game)
    {
        StartPlaying(game);
        game.State.GetOffCoin = 48;
        (string Name, string Path)[] popups =
        [
            ("quit", QuitScript.TemplatePath), ("rate", RateScript.TemplatePath), ("rate-given", RateScript.TemplatePath),
            ("welcome-back", WelcomeScript.TemplatePath), ("unlock", UnlockScript.TemplatePath),
        ];
        foreach (var (name, path) in popups)
        {
            // Set before the spawn and on every pass, so rate and rate-given show the same
            // template in its two states.
            game.Data.IsRateUs = name == "rate-given";
            var popup = Scene.Spawn(path);
            yield return Settled(game, name);
            popup.Destroy();
        }

        var notice = MessagePanel.Show(null, "NOGEM_CONTENT", "GO");
        yield return Settled(game, "notice");
        notice.Owner.Destroy();

        var box = Scene.Spawn(MessageBox.TemplatePath, Scene.Find("cvs_Main")).Get<MessageBox>();
        box.Title.Localise("Common", "Message.Title");
        box.Content.Localise("Help", "tips4");
        // Title and content are filled in first, so Init starts the box with its texts in place.
        box.Init();
        yield return Settled(game, "sliding-notice");

        game.State.LoadName = "GardenScene";
        Scene.Load(LoadingScene.Name);
        // A single step, unlike the full second elsewhere, catches the loading scene before it can
        // move on to GardenScene.
        game.Step();
        yield return "loading";
    }

    private static void StartPlaying(TestGame game)
    {
        game.LoadSave();
        // The guide is moved to Skipped after the save is loaded and before play is entered, so
        // play begins without it.
        game.PutGuideAt(GuideStep.Skipped);
        game.EnterPlay();
    }

    private static string Settled(TestGame game, string name)
    {
        game.Run(1);
        return name;
    }
}
