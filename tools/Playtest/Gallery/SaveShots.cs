namespace CoinFrenzil.Playtest;

/// <summary>What the player sees of the saved game.</summary>
internal static class SaveShots
{
    [Shot]
    private static void Lost(TestGame game)
    {
        game.LoadSave();
        game.RestartWithStoredText("rubbish");
        game.Run(seconds: 1);
    }
}
