namespace CoinFrenzil.Game.Machine;

/// <summary>A side pit: what lands in it is lost, but charges the table shake, and a skill may yet save it.</summary>
public sealed class MissingCoin : TableExit, ICollisionListener
{
    private const int PlainCoinEnergy = 1;
    private const int OtherPieceEnergy = 5;

    public void OnCollisionEnter(Collider other)
    {
        if (Arrival.Of(other) is not var (item, isLatched))
            return;

        if (item.Group == ItemGroup.Favo)
            LoseFavo(item, other.Owner.Position);
        if (item.Cate == CoinCategory.Coin)
            VB.Init.AchieveAddFactor(AchieveCounter.CoinsLost, 1);
        if (item.Name == PieceName.Bomb)
            VB.Init.CountTowardsGoal(GoalTargetType.PushBomb);
        if (item.Name.Contains(PieceName.Plain))
            LosePlainCoin(other);
        else
            ChargeShake(OtherPieceEnergy);

        if (!isLatched)
            DestoryCoin(other);
    }

    /// <summary>The net under everything: a piece that has missed the collector and the pits goes uncounted.</summary>
    public override void OnTriggerEnter(Collider other) => DestoryCoin(other);

    private static void LoseFavo(ItemProperty item, Vector3 at)
    {
        AudioManager.Init.PlayOneShot("collection_lose", at);
        if (Data.FavoReissueName.Contains(item.Name))
            MachineMessage.Send(nameof(InitCoin.AddReissueFavo), item);
        else if (Succeeds(SkillType.ChanceRepostFavItem))
            InitCoin.Instance.DropFavo(item);
        GameDataManager.Init.UploadDataImmediately(emergency: false);
    }

    private static void LosePlainCoin(Collider coin)
    {
        if (Succeeds(SkillType.ChanceGetSideCoin))
            CollectCoin.Instance?.OnTriggerEnter(coin);
        ChargeShake(PlainCoinEnergy);
        VB.Init.MissingCoins++;
    }

    private static bool Succeeds(SkillType chanceSkill) =>
        SkillManager.Instance.GetSkillGain(chanceSkill) is > 0 and var percent && percent > Rng.Range(0, 100);
}
