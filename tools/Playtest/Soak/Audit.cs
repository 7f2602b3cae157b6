namespace CoinFrenzil.Playtest;

/// <summary>Watches every frame of a soak, over all its restarts, and logs an error for what must never happen.</summary>
internal sealed class Audit(TestGame game)
{
    private const int LongestWithoutDrop = 300;

    /// <summary>
    /// A fifth of a second. In play the plate also rams pieces into the pile, but those come apart within a tenth.
    /// </summary>
    private const int LastingOverlap = 12;

    private readonly PieceAudit pieces = new(LastingOverlap);
    private RewardAudit rewards = new();
    private long lastDropFrame;

    /// <summary>Frames since the soak began.</summary>
    public long Frame { get; private set; }

    public int Drops { get; private set; }

    public Dictionary<string, int> WinsByPiece { get; } = [];

    public int Wins => WinsByPiece.Values.Sum();

    public int Losses { get; private set; }

    public double SecondsSinceDrop => (double)(Frame - lastDropFrame) / Time.FramesPerSecond;

    /// <summary>Joins the application that has just been started.</summary>
    public void Join()
    {
        rewards = new RewardAudit();
        Scene.Add(new SceneObject("audit") { SurvivesLoads = true }.With(new Watcher(this)));
    }

    /// <summary>Runs a restart, which must bring back every coin, gem and piece that the player had or was owed.</summary>
    public void Across(Action restart)
    {
        var playing = GameDataManager.HasData && game.State.Playing;
        var before = playing ? Holdings() : default;
        var (festival, festivalCoins) = playing ? RunningFestival() : default;
        restart();
        Join();
        game.EnterPlay();

        // A festival that has ended meanwhile takes its coins off the table.
        if (festival?.Left <= TimeSpan.Zero)
            before.Pieces -= festivalCoins;

        var after = Holdings();
        Require(after.Coins >= before.Coins && after.Gems >= before.Gems && after.Pieces >= before.Pieces,
            $"(coins, gems, pieces) were {before} before a restart and {after} after it");
    }

    public static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }

    /// <summary>
    /// Pieces count on when they leave the table. Toys don't count: one on its way in returns to the queue. Nor does a
    /// piece that a blast has thrown clear of the machine, which is as good as lost, and which a save leaves out.
    /// </summary>
    private (int Coins, int Gems, int Pieces) Holdings() => (
        game.Data.PlayerCoins + game.State.AddCoins.Values.Sum(),
        game.Data.PlayerDiamond + game.State.AddDiamonds.Values.Sum(),
        Wins + Losses + game.State.GardenCoinList.Count(piece => Stuff.Of(piece) is not null && !piece.Name.Contains(PieceName.Favo)));

    private (FestivalConfig? Festival, int CoinsOnTable) RunningFestival() => (
        FestivalConfigManager.Init.Festival,
        game.State.GardenCoinList.Count(piece => !piece.IsDestroyed && FestivalConfigManager.Init.IsCoin(piece.Name)));

    private void Inspect()
    {
        Frame++;
        Require(SecondsSinceDrop < LongestWithoutDrop, "The game no longer takes coins");
        if (!GameDataManager.HasData || !game.State.Playing || CollectCoin.Instance is not { IsDestroyed: false } collector)
            return;

        if (game.Data.PutInCount.Sum() is var drops && drops > Drops)
            (Drops, lastDropFrame) = (drops, Frame);

        CheckBalances(game.Data);
        pieces.Check(collector.Owner.Root.Child(TableLayout.PlateName));
        rewards.Check();
    }

    private static void CheckBalances(GameData data)
    {
        int[] balances =
        [
            data.PlayerCoins, data.PlayerDiamond, data.CoinInHand, data.SlotCount, data.PlayerLevelExp,
            data.PlayerWall, data.PlayerPush, data.PlayerSpider, data.PlayerSlotLarge, .. VB.Init.NewFavItemList.Values,
        ];
        if (balances.Min() < 0)
            throw new InvalidOperationException($"A balance is negative: {string.Join(' ', balances)}");
    }

    private void PostDoormen()
    {
        if (CollectCoin.Instance is not { IsDestroyed: false } collector || collector.Owner.FindComponent<Doorman>() is not null)
            return;

        foreach (var exit in Scene.FindAll<TableExit>().ToList())
            exit.Owner.Attach(new Doorman(exit is CollectCoin ? CountWin : _ => Losses++));
    }

    private void CountWin(Collider piece)
    {
        var name = Template.BaseName((piece.Body?.Owner ?? piece.Owner).Name);
        WinsByPiece.AddCount(name, 1);
        rewards.NoteWon(name);
    }

    private sealed class Watcher(Audit audit) : Component
    {
        protected override void OnFrame() => audit.PostDoormen();

        protected override void OnLateFrame() => audit.Inspect();

        protected override void OnPause(bool paused) => audit.rewards.NotePause();
    }

    /// <summary>Stands beside the collector or a pit, and sees the same pieces arrive.</summary>
    private sealed class Doorman(Action<Collider> count) : Component, ITriggerListener, ICollisionListener
    {
        public void OnTriggerEnter(Collider other) => count(other);

        public void OnCollisionEnter(Collider other) => count(other);
    }
}
