namespace CoinFrenzil.Playtest;

/// <summary>Plays the real game through the pointer and the back key, with a chance of its own.</summary>
internal sealed class Bot(TestGame game, Audit audit, int seed)
{
    public const double SecondsPerTurn = 0.6;

    /// <summary>How long the bot explores a screen that it knows nothing about before it mostly tries to leave.</summary>
    private const int CuriousTurns = 8;

    private int turnsAway;

    public TestGame Game { get; } = game;

    public Random Dice { get; } = new(seed);

    /// <summary>Never closes the game of its own accord.</summary>
    public bool KeepsWindowOpen { get; init; }

    /// <summary>What the goal on the button asks for.</summary>
    public GoalTargetType? Goal => Game.Rules.Goal.GoalItem.ElementAtOrDefault(Game.Data.CurrentGoalIndex)?.TargetType;

    public bool Chance(double probability) => Dice.NextDouble() < probability;

    /// <summary>Clicks the button whose path ends like this, if a player could right now.</summary>
    public bool TryClick(string pathEnd) => Game.TryClick(pathEnd);

    /// <summary>Clicks one of the buttons that a player could, among those whose path contains the text.</summary>
    public bool TryClickAny(string pathPart = "")
    {
        var reachable = TestApp.ReachableButtons().Where(reach => reach.Button.Owner.Path.Contains(pathPart)).ToList();
        if (reachable.Count > 0)
            Game.Click(reachable[Dice.Next(reachable.Count)].Point);
        return reachable.Count > 0;
    }

    /// <summary>A screen point over the drop area, unless something covers it.</summary>
    public Vector2? FindDropPoint()
    {
        var aim = new Vector3(Dice.Next(-18, 19), TableGeometry.PlateHeight, Dice.Next(22, 42));
        return Camera.Main?.WorldToScreen(aim) is { } point && Pointer.ButtonAt(point)?.Owner.Path.Contains("btn_Touch") == true
            ? point
            : null;
    }

    /// <summary>One turn of a player who wants to win coins, and to try everything.</summary>
    public void Play()
    {
        if (!Habits.Reflexes.Any(reflex => reflex(this)))
        {
            if (FindDropPoint() is { } point)
                PlayTable(point);
            else
                Explore();
        }
        Game.Run(SecondsPerTurn);
        ReopenIfClosed();
    }

    /// <summary>One turn of a player who clicks anywhere, at any moment.</summary>
    public void Flail()
    {
        switch (Dice.Next(1000))
        {
            case < 2:
                Restart();
                break;
            case < 8:
                Minimise();
                break;
            case < 100:
                Game.PressBack();
                break;
            case < 130:
                Game.Drag(AnyPoint(), AnyPoint());
                break;
            case < 450:
                TryClickAny();
                break;
            default:
                Game.Click(AnyPoint());
                break;
        }
        Game.Step(Dice.Next(20));
        ReopenIfClosed();
    }

    public void Minimise() => Game.StayAway(Absence());

    public void Restart() => audit.Across(() => Game.Restart(Absence()));

    private void PlayTable(Vector2 point)
    {
        turnsAway = 0;
        if (Habits.Whims.FirstOrDefault(whim => Chance(SecondsPerTurn / whim.EverySeconds)).Act is { } act)
            act(this);
        else
            Game.Click(point);
    }

    private void Explore()
    {
        if (Chance(++turnsAway > CuriousTurns ? 0.6 : 0.15) || !TryClickAny())
            Game.PressBack();
    }

    private void ReopenIfClosed()
    {
        if (Game.App.HasQuit)
            Restart();
    }

    private Vector2 AnyPoint() => new Vector2(Dice.NextSingle(), Dice.NextSingle()) * Screen.Size;

    /// <summary>From a second to a day and a half, with every order of magnitude as likely.</summary>
    private TimeSpan Absence() => TimeSpan.FromSeconds(Math.Pow(10, Dice.NextDouble() * 5.1));
}
