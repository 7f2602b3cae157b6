namespace CoinFrenzil.Playtest;

/// <summary>Finds places to click in a new game, and prints them in thousandths of the screen from its top left.</summary>
internal static class PlacesVerb
{
    private const float ToyHeight = 10;

    private static readonly (float X, float Z)[] ToyPlaces =
        [.. from z in (float[])[-12, -15, -18, -21, -24] from x in (float[])[-4, -1, 2] select (x, z)];

    public static int Run(Arguments arguments)
    {
        arguments.Done();
        using var game = TestGame.FirstLaunch();
        game.EnterPlay();
        game.Run(seconds: 1);
        var letsPlay = TestApp.ReachableButtons().Last().Point;
        Print("lets_play", letsPlay);
        Print($"answer_{nameof(GuideScript)}", letsPlay);
        foreach (var (index, x) in ((float[])[-14, -7, 0, 7, 14]).Index())
            Print($"table_{index}", TestGame.PointOverPlate(x));
        game.Click(letsPlay);
        game.Run(seconds: 1);
        Print("slot_larger", MiddleOf("go_Slot/btn"));
        Print("spider", MiddleOf("go_Spider/btn"));

        // Where the guide's toy comes to lie; the spider takes it wherever a click meets it.
        foreach (var (index, (x, z)) in ToyPlaces.Index())
            Print($"toy_{index}", Camera.Main!.WorldToScreen(new Vector3(x, ToyHeight, z)));
        Print("gear", PlaceOf("btn_setting"));

        game.Click("btn_setting");
        game.Run(seconds: 1);
        Print("help", PlaceOf("btn_help"));
        Print("language", PlaceOf("btn_language"));
        game.Click("btn_language");
        game.Run(seconds: 1);
        Print("english", PlaceOf("btn_English"));
        game.Click("btn_English");
        game.Run(seconds: 1);
        game.Click("btn_help");
        game.Run(seconds: 1);
        Print("next_page", PlaceOf("btn_next"));
        game.PressBack();
        game.PressBack();
        game.Run(seconds: 1);

        Scene.Spawn(QuitScript.TemplatePath);
        game.Run(seconds: 1);
        Print("quit", PlaceOf("btn_quit"));
        game.PressBack();

        Scene.Spawn(LevelUpBase.TemplatePath);
        game.Run(seconds: 1.5);
        var collect = PlaceOf("im_bg/btn_ok");
        Print("collect", collect);

        // The front of the table, where a player taps in long bursts: in line with the level-up's button.
        foreach (var (index, x) in ((float[])[-14, -7, 0, 7, 14]).Index())
            Print($"front_{index}", TestGame.PointOverPlate(x) with { Y = collect.Y });
        game.PressBack();
        game.Run(seconds: 1);
        PrintAnswers(game);
        return 0;
    }

    /// <summary>
    /// Where a player who has read it answers each popup that opens by itself, named as the log names what is in front: the
    /// button that takes the popup's gift or turns it down, never one that spends or rates.
    /// </summary>
    private static void PrintAnswers(TestGame game)
    {
        (string Path, string Answer)[] popups =
        [
            (LevelUpBase.TemplatePath, "im_bg/btn_ok"), (RateScript.TemplatePath, "bg/btn_close"),
            (UnlockScript.TemplatePath, "btn_later"),
        ];
        foreach (var (path, answer) in popups)
            PrintAnswer(game, () => Scene.Spawn(path), answer);
        foreach (var offer in (string[])[Sale.TemplatePath, Bonus.TemplatePath])
            PrintAnswer(game, () => Scene.Spawn(offer).Get<OfferPopup>().time = 600, "bg/btn_close");
        PrintAnswer(game, () => FestivalConfigManager.Init.ShowFestivalPanel(isshowreport: true), "btn_ok");
        game.PutGuideAt(GuideStep.Over);
        PrintAnswer(game, () => game.State.AchieveClear(AchieveCounter.WallsUsed, 1000), "btn_ok");
    }

    private static void PrintAnswer(TestGame game, Action open, string answer)
    {
        open();
        game.Run(seconds: 3);
        if (BackKeyManager.Init.Stack is not [.., { IsPop: true, Func.Target: Component popup }])
            return;
        Print($"answer_{popup.GetType().Name}", PlaceOf(answer));
        popup.Owner.Destroy();
        game.Run(seconds: 1);
    }

    /// <summary>For a button that a new game has not yet made usable.</summary>
    private static Vector2 MiddleOf(string pathEnd)
    {
        var button = Scene.FindAll<Button>().Single(button => IsAt(button, pathEnd));
        var area = Rect.Of(button);
        return button.Owner.ToWorld(new Vector3(area.Min + area.Size / 2, 0)).AsVector2();
    }

    private static bool IsAt(Button button, string pathEnd) =>
        $"/{button.Owner.Path}".EndsWith($"/{pathEnd}", StringComparison.Ordinal);

    private static Vector2 PlaceOf(string pathEnd) =>
        TestApp.ReachableButtons().First(reach => IsAt(reach.Button, pathEnd)).Point;

    private static void Print(string name, Vector2 point) =>
        Console.WriteLine($"{name} {point.X / Screen.Width * 1000:0} {(1 - point.Y / Screen.Height) * 1000:0}");
}
