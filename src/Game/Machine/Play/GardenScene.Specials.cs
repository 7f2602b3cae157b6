/*
 * Turns special pieces and slot wins into their effects. CollectSpecial handles a piece the player
 * has collected: it flies a prop to its button, announces a bonus game, drops a coin or acts on
 * the table. SlotReward handles a win: a FavBox first plays its capsule, a Coin150 opens its
 * popup, and other effects go straight to SlotCheckResult. Many wins only drop a piece, whose own
 * effect follows when CollectSpecial receives it.
 */
namespace CoinFrenzil.Game.Machine;

// What a collected special piece does, and how a win of the slot machine comes onto the table.
public sealed partial class GardenScene
{
    private const int LargerCoinsPerWin = 3;
    private const int RainCoinsPerWin = 8;

    /// <summary>
    /// Effects without a case here do nothing at this point, and CoinBox only counts towards the
    /// goal. The letter count above the switch goes by group, so it is independent of the effect.
    /// </summary>
    public override void CollectSpecial(ItemProperty item, Vector3 screenPos)
    {
        if (item.Group == ItemGroup.Letter)
            VB.Init.CountTowardsGoal(GoalTargetType.GetWords);

        switch (item.Effect)
        {
            case SpecialEffect.BigSlotBox: FlyToButton(PlayerAssetType.SlotLarger); break;
            case SpecialEffect.Wall: FlyToButton(PlayerAssetType.Wall); break;
            case SpecialEffect.Push: FlyToButton(PlayerAssetType.Push); break;
            case SpecialEffect.Spider: FlyToButton(PlayerAssetType.Spider); break;
            case SpecialEffect.Spin: AnnounceGame(GoalTargetType.GetSpin); break;
            case SpecialEffect.Egg: AnnounceGame(GoalTargetType.GetEgg); break;
            case SpecialEffect.CoinBox: VB.Init.CountTowardsGoal(GoalTargetType.GetCoinBox); break;
            case SpecialEffect.CallBig: Drop(SpecialManager.GetInstance().GetCoinProperty(PieceName.Big)); break;
            case SpecialEffect.Ice:
                VB.Init.IsQuestCompleted(TaskType.Ice, 1);
                IceScript.Instance.Ice();
                break;
            case SpecialEffect.Shake:
                VB.Init.CountTowardsGoal(GoalTargetType.Shake);
                AudioManager.Init.PlayOneShot("shake");
                ShakePlatform();
                break;
        }

        void FlyToButton(PlayerAssetType prop) =>
            Run(ProductSpecialCollectEffect(item.Name, item.Effect, screenPos, Hud.PlaceOf(prop)));

        // The goal is looked at only when the game has closed again.
        void AnnounceGame(GoalTargetType goal)
        {
            VB.Init.IsShowGoalEffect = false;
            VB.Init.CheckGoal(goal);
            Run(ProductEggEffect(item));
        }
    }

    /// <param name="item">The winning symbol's sprite name and its <see cref="SpecialEffect"/>.</param>
    public void SlotReward(object?[] item)
    {
        // The array needs at least two entries, with an effect in the second; a null there throws.
        var effect = (SpecialEffect)item[1]!;
        if (effect != SpecialEffect.FavBox)
        {
            SlotRewardEffect(effect);
            return;
        }

        // This entry is the claim to the toy. SlotCheckResult removes it when it drops the toy, so
        // it must be added before the routine runs.
        VB.Init.AddSlotReward.Add(effect);
        Run(SlotRewardFavoEffect());
    }

    public void SlotRewardEffect(SpecialEffect effect)
    {
        VB.Init.IsShowGoalEffect = true;
        if (effect != SpecialEffect.Coin150)
        {
            SlotCheckResult(effect);
            return;
        }

        AudioManager.Init.PlayOneShot("777_cashout");
        VB.Init.AddSlotReward.Add(effect);
        Open(ChipErupt.TemplatePath);
    }

    /// <summary>A capsule bobs, travels to the drop point and opens; the toy in it falls on the table.</summary>
    public Routine SlotRewardFavoEffect()
    {
        VB.Init.IsShowGoalEffect = true;
        var capsule = Scene.Spawn(FlightIcons.FavoGetEffect, go_CoinEffect);
        var ball = capsule.Child("go_Favo");
        Bob(capsule).Then(() => capsule.MoveTo(ScreenPointOf(InitCoin.Instance.DefaultPutPos), 0.5f));
        // The turn starts after the 2 seconds of bobbing and the 0.5 of travel and lasts 0.5, so
        // the ball opens at 3 seconds, just as the wait below ends and the toy drops. Changing one
        // of these times means changing the others.
        ball.TurnTo(-90, 0.5f).After(BobSeconds + 0.5f).Then(() =>
        {
            AudioManager.Init.PlayOneShot("egg_open");
            ball.Get<Image>().ShowNative("Textures/PlayScene/ball_open");
            ball.LocalAngle = 0;
            ball.LocalY += 36;
        });
        yield return Wait.Seconds(3);

        AudioManager.Init.PlayOneShot("collection_fly");
        SlotCheckResult(SpecialEffect.FavBox);
        // Leaves the opened ball on view for a second while the toy falls.
        yield return Wait.Seconds(1);
        capsule.Destroy();
    }

    public void SlotCheckResult(SpecialEffect effect)
    {
        var pieces = SpecialManager.GetInstance();
        switch (effect)
        {
            // Drops a coin carrying the same effect as the win. CallBig therefore takes two steps:
            // this piece falls first, and collecting it drops the big coin.
            case SpecialEffect.Ice or SpecialEffect.Bomb or SpecialEffect.Spin or SpecialEffect.Egg
                or SpecialEffect.Exp or SpecialEffect.CallBig or SpecialEffect.Shake:
                Drop(pieces.RandomSpecialCoin(effect));
                break;
            case SpecialEffect.CallCoinBox:
                AudioManager.Init.PlayOneShot("coinbox_drop");
                // The win is called CallCoinBox, but the piece to look for carries the effect
                // CoinBox.
                Drop(pieces.RandomSpecialCoin(SpecialEffect.CoinBox));
                break;
            case SpecialEffect.LargeCoin:
                ChangeLargerCoin(LargerCoinsPerWin);
                break;
            // Remove succeeds only while a claim is waiting, so each claim yields one toy, and a
            // call without one drops nothing.
            case SpecialEffect.FavBox when VB.Init.AddSlotReward.Remove(effect):
                InitCoin.Instance.DropFavo(pieces.RandomSkillFavo());
                break;
            case SpecialEffect.CoinRain:
                MachineMessage.Send(nameof(InitCoin.CoinRain), RainCoinsPerWin);
                break;
        }
    }

    /// <summary>
    /// The method is reached by its name, so a change to the parameters of AddCoins has to be
    /// matched here by hand.
    /// </summary>
    private static void Drop(ItemProperty piece) => MachineMessage.Send(nameof(InitCoin.AddCoins), piece);
}
