namespace CoinFrenzil.Game.Machine;

// What the gift box, the special packages and the video bonuses bring to the table.
public abstract partial class PlayScene
{
    private const float FavoSpacingSeconds = 0.15f;

    private static readonly Vector3 SlotLamps = new(-0.33f, 54.9f, 47.1f);

    private float packageTime;
    private bool packageEnable;

    public void SetPackageEnable(bool enable)
    {
        if (enable && !packageEnable)
            packageTime = Rules.Special.Time1 / 1000f;
        packageEnable = enable;
    }

    /// <summary>Plays out a bought package. What a pause or quit cuts short goes into the player's stock.</summary>
    public Routine OpenSpecialPackage(SpecialPackage sp)
    {
        var parts = sp.Item.Select(item => (Item: item, Promise: VB.Init.Promise(() => PutInStock(item)))).ToList();
        foreach (var (item, promise) in parts)
        {
            yield return Wait.Seconds(item.Delayed / 1000f);
            if (promise.Claim())
                Unpack(item);
        }
    }

    /// <summary>Flies a trail to the slot machine, where it queues one run.</summary>
    public void CollectSlotCount(int count, SceneObject Trail)
    {
        var promise = VB.Init.Promise(QueueOneRun);
        Trail.MoveTo(ScreenPointOf(SlotLamps), 1).Then(() =>
        {
            if (promise.Claim())
                QueueOneRun();
            Trail.Destroy();
        });

        static void QueueOneRun() => SetSlotRuns(Data.SlotCount + 1);
    }

    protected Vector3 ScreenPointOf(Vector3 world) => new(Owner.Get<Camera>().WorldToScreen(world), 0);

    private static void SetSlotRuns(int count)
    {
        Data.SlotCount = Math.Clamp(count, 0, NewModelSlot.MostRuns);
        NewModelSlot.Instance?.ShowLight();
    }

    /// <summary>
    /// Pays what a watched video has taken out of the gift box once its flight has landed, or at once if the game ended
    /// before it did: what is taken out is kept in the saved game until it is paid.
    /// </summary>
    private void CheckGift()
    {
        if (giftsFlying > 0 || Data.PlayerRunGift <= 0)
            return;

        GameDataManager.Init.CoinChange(Data.PlayerRunGift, RewardKey.Collect, delay: true);
        Data.PlayerRunGift = 0;
    }

    private static void PutInStock(PackageItem item)
    {
        switch (item.Type)
        {
            case PackageType.CoinRain: GameDataManager.Init.CoinChange(item.Amount, nameof(SpecialPackage)); break;
            case PackageType.Favo: Data.WaitPutInFavo.AddRange(RandomToys(item.Amount).Select(toy => toy.Name)); break;
            case PackageType.Shake: Data.ShakeEnergy = Rules.Common.ShakeEnergyLimit[^1]; break;
            case PackageType.Wall: Data.PlayerWall++; break;
            case PackageType.Push: Data.PlayerPush++; break;
            case PackageType.Spider: Data.PlayerSpider++; break;
            case PackageType.SlotMax: FillSlotQueue(); break;
        }
    }

    private static IEnumerable<ItemProperty> RandomToys(int count) =>
        Enumerable.Range(0, count).Select(_ => SpecialManager.GetInstance().RamdomFavo());

    private static void FillSlotQueue()
    {
        SetSlotRuns(NewModelSlot.MostRuns);
        VB.Init.CountTowardsGoal(GoalTargetType.ActiveSlot);
        VB.Init.IsQuestCompleted(TaskType.Slot, NewModelSlot.MostRuns);
    }

    private void Unpack(PackageItem item)
    {
        switch (item.Type)
        {
            case PackageType.CoinRain: InitCoin.Instance.CoinRain(item.Amount); break;
            case PackageType.Favo: DropToys(item.Amount); break;
            case PackageType.Shake: ShakePlatform(); break;
            case PackageType.Wall: GiveAndUse(GardenButton.Wall); break;
            case PackageType.Push: GiveAndUse(GardenButton.LongPush); break;
            case PackageType.Spider: GiveAndUse(GardenButton.Spider); break;
            case PackageType.SlotMax: FillSlotQueue(); break;
        }

        void GiveAndUse(int button)
        {
            PutInStock(item);
            MachineMessage.Send(nameof(GardenScene.OnClick), button);
        }
    }

    private void DropToys(int count)
    {
        foreach (var (index, toy) in RandomToys(count).Index())
            Run(InitCoin.Instance.AddFavoNoBoy(toy, index * FavoSpacingSeconds, Vector3.Zero));
    }

    private void CountDownToPackage()
    {
        if (!packageEnable || (packageTime -= Time.Delta) > 0)
            return;

        packageTime = Rules.Special.Time2 / 1000f;
        Scene.Spawn(PackageBoxScript.TemplatePath);
    }
}
