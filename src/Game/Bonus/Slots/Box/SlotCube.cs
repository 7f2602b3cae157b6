namespace CoinFrenzil.Game.Bonus;

/// <summary>The mouth of the slot box: whatever falls in queues one run of the reels.</summary>
public sealed class SlotCube : SlotTrigger
{
    private const float SwallowSeconds = 0.12f;

    public required SlotMove slotScript { get; init; }

    private AudioClip? intoSlotSound => field ??= AudioManager.Clip("coin_into_slot");

    /// <summary>Lets a puff of particles die down, then removes it.</summary>
    public static Routine EndParticles(ParticleEmitter particles)
    {
        yield return Wait.RealSeconds(0.1f);
        particles.Rate = 0;
        yield return Wait.RealSeconds(0.25f);
        particles.Owner.Destroy();
    }

    protected override void Meet(Body piece, Collider part)
    {
        AudioManager.Init.PlayOneShot(intoSlotSound, AudioSource.PanAt(Owner.Position));
        slotScript.Flash();
        if (Fits(part))
            Swallow(piece);
        if (Data.SlotCount < NewModelSlot.MostRuns)
            QueueRun(Data);

        Data.EnterSlotCount--;
        NewModelSlot.Instance?.ShowLight();
        Data.SlotCountChange = true;
        if (Guide.IsOver && SlotMove.IsKnown)
            slotScript.DestroyIn();
        if (!FestivalConfigManager.Init.IsEndFest)
            FestivalConfigManager.Init.IsAddFest = true;
    }

    private static void QueueRun(GameData data)
    {
        VB.Init.CountTowardsGoal(GoalTargetType.ActiveSlot);
        data.SlotCount++;
        VB.Init.IsQuestCompleted(TaskType.Slot, 1);
        GameDataManager.Init.SaveData(isclear: false);
    }

    /// <summary>A coin that only clips the rim counts too, so it is drawn in to be seen going through.</summary>
    private void Swallow(Body coin)
    {
        var pull = (Owner.Position - coin.Owner.Position) / SwallowSeconds;
        coin.Velocity = pull with { Y = coin.Velocity.Y };
        coin.After(Wait.Seconds(SwallowSeconds), () => coin.Velocity = new Vector3(0, coin.Velocity.Y, 0));
    }
}
