namespace CoinFrenzil.Playtest;

/// <summary>Finds places to click in a new game, and prints them in thousandths of the screen from its top left.</summary>
internal static class PlacesVerb
{
    public static int Run(Arguments arguments)
    {
        arguments.Done();
        using var game = TestGame.FirstLaunch();
        game.EnterPlay();
        game.Run(seconds: 1);
        Print("lets_play", TestApp.ReachableButtons().Last().Point);
        foreach (var (index, x) in ((float[])[-14, -7, 0, 7, 14]).Index())
            Print($"table_{index}", TestGame.PointOverPlate(x));

        Scene.Spawn(QuitScript.TemplatePath);
        game.Run(seconds: 1);
        Print("quit", TestApp.ReachableButtons().Single(reach => reach.Button.Owner.Name == "btn_quit").Point);
        return 0;
    }

    private static void Print(string name, Vector2 point) =>
        Console.WriteLine($"{name} {point.X / Screen.Width * 1000:0} {(1 - point.Y / Screen.Height) * 1000:0}");
}
