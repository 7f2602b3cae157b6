namespace CoinFrenzil.Harness;

public sealed partial class TestGame
{
    /// <summary>Wins a spin piece and runs until its wheel has started.</summary>
    public SpinManager OpenWheel() => OpenBonusGame<SpinManager>("Coin_Spin");

    /// <summary>Wins an egg and runs until its card pick has started.</summary>
    public CardGame OpenCards() => OpenBonusGame<CardGame>("Egg");

    /// <summary>No piece opens the egg pick.</summary>
    public GoldEggs OpenEggs()
    {
        var eggs = Scene.Spawn(GoldEggs.TemplatePath).Get<GoldEggs>();
        Step();
        return eggs;
    }

    /// <summary>Makes one sector of the wheel certain, and one multiplier after it.</summary>
    public void RigWheel(int prize, int multiplier = 0)
    {
        foreach (var (index, sector) in Rules.Spin.Spin_1.ItemList.Index())
        {
            sector.prop = index == prize ? 1 : 0;
            sector.prop2 = string.Join('|', Rules.Spin.Spin_2.ItemList.Select((_, i) => i == multiplier ? 1 : 0));
        }
    }

    /// <summary>
    /// Wins a piece that opens a bonus game, and plays on while the table announces the game with the piece's letter, up to
    /// the moment the game is due to open.
    /// </summary>
    public void WinBonusGame(string piece)
    {
        Win(piece);
        RunUntil(IsAnnouncing, withinSeconds: 1);
        RunUntil(() => !IsAnnouncing());

        bool IsAnnouncing() => Garden.go_CoinEffect.Children.Any(child => child.Find("icon") is not null);
    }

    /// <summary>Runs until a bonus game that has been won has started.</summary>
    public T AwaitBonusGame<T>() where T : Component
    {
        RunUntil(() => Scene.FindAll<T>().Any());
        Step(2);
        return Scene.FindAll<T>().Single();
    }

    private T OpenBonusGame<T>(string piece) where T : Component
    {
        WinBonusGame(piece);
        return AwaitBonusGame<T>();
    }
}
