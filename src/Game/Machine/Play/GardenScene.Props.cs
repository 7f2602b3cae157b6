namespace CoinFrenzil.Game.Machine;

// The props and what else changes the table for a while.
public sealed partial class GardenScene
{
    private const float LongPushReturnSeconds = 3;
    private const float LargerCoinSize = 5;

    private static readonly Vector3 Kick = new(0, 50, -20);

    public required SideWalls Walls { get; init; }

    public required SlotMove SlotBox { get; init; }

    public void RiseWall() => Walls.Rise();

    public void DownWall() => Walls.Sink();

    /// <summary>Starts a long push of so many strokes, or adds them to the one under way.</summary>
    public void AddSliderPush(int count)
    {
        ref var plate = ref Data.SliderInfo;
        if (plate.LongPush)
        {
            plate.Count += count;
            return;
        }

        plate.LongPush = true;
        plate.OutLength = Rules.Common.LongPushMax;
        if (count > 1)
            plate.Count = count - 1;
        Hud.im_Push_Pgs.FillAmount = 1;
    }

    public override void ShakePlatform() => KickEveryPiece(1);

    public void ShakePlatformByLevel(float level)
    {
        KickEveryPiece(level);
        Data.ShakeEnergy = 0;
    }

    /// <summary>Lets some of the plain coins on the table grow into stacks.</summary>
    public void ChangeLargerCoin(int largeCount)
    {
        AudioManager.Init.PlayOneShot("coin_change");
        var candidates = VB.Init.GardenCoinList.FindAll(piece => piece.IsShown && piece.Name.Contains(PieceName.Plain));
        for (; largeCount > 0 && candidates.Count > 0; largeCount--)
        {
            var coin = Rng.Pick(candidates);
            candidates.Remove(coin);
            coin.Name = PieceName.Larger + Template.CloneSuffix;
            DressAsStack(coin);
            coin.ScaleYTo(LargerCoinSize, 1);
            coin.FindComponent<Body>()?.Mass = LargerCoinSize;
        }
    }

    public override void GuideSlotCube()
    {
        SlotBox.Owner.Active = true;
        SlotBox.ShowTips = !SlotMove.IsKnown;
    }

    public void RestartLetter() => M_changjing.Child("zimu").Get<LetterScript>().Restart();

    /// <summary>The stack starts squashed to one coin's thickness, and has its true shape once the coin has grown.</summary>
    private static void DressAsStack(SceneObject coin)
    {
        coin.FindComponent<MeshRenderer>()?.Remove();
        var stack = new SceneObject("stack") { LocalScale = new(1, 1f / LargerCoinSize, 1) };
        coin.Add(PieceModels.Find(PieceName.Larger)!.Dress(stack));
    }

    private static void KickEveryPiece(float strength)
    {
        foreach (var piece in VB.Init.GardenCoinList.Where(piece => !piece.IsDestroyed))
            piece.FindComponent<Body>()?.AddImpulse(Kick * strength);
    }

    /// <summary>Spends one prop on an effect, or leads to the shop if the player has none.</summary>
    private void UseProp(string prop, int achieveCounter, Action effect)
    {
        if (Data.PropCount(prop) <= 0)
        {
            InitShopLayer(MallType.Props);
            return;
        }

        VB.Init.CountTowardsGoal(GoalTargetType.UseProps);
        effect();
        GameDataManager.Init.ItemChange(prop, -1, "USE");
        VB.Init.AchieveAddFactor(achieveCounter, 1);
    }

    private void UseWall()
    {
        if (Walls.isRiseWall)
            Hud.Prop(PropsCate.Wall).Refuse("Prop.WallsUp");
        else
            UseProp(PropName.Wall, AchieveCounter.WallsUsed, RiseWall);
    }

    private void UseLongPush()
    {
        if (Data.SliderInfo.LongPush)
        {
            Hud.Prop(PropsCate.Push).Refuse("Prop.Pushing");
            return;
        }

        UseProp(PropName.Push, AchieveCounter.LongPushesUsed, () =>
        {
            AddSliderPush(1);
            Data.SliderInfo.LastTime = 0;
            if (!Data.SliderInfo.Back)
                AudioManager.Init.PlayOneShot("long_push");
        });
    }

    private void UseSlotLarger()
    {
        // Until the guide is over there is no box to spend the prop on.
        if (SlotBox.IsRunning || Data.PlayerSlotLarge <= 0)
            UseProp(PropName.SlotLarger, AchieveCounter.SlotLargersUsed, () => SlotBox.largen(true));
        else
            Hud.Prop(PropsCate.SlotLarger).Refuse("Prop.NoSlotBox");
    }

    private void RestoreProps() => Hud.im_Push_Pgs.FillAmount = Data.SliderInfo.LongPush ? 1 : 0;

    private void RunProps()
    {
        // The guide does not always end with its "well done", and a new table does not resume it.
        if (Guide.IsOver && !SlotBox.Owner.Active)
            GuideSlotCube();

        Hud.im_Wall_Pgs.FillAmount = Walls.ShareLeft;
        Hud.im_Prop_Slot_Pgs.FillAmount = Data.SlotBoxInfo[MachineIndex].bigTime / SlotMove.WideSeconds;
        RunLongPushTimer();
    }

    /// <summary>The timer stays full through the long strokes and runs down while the plate returns from the last.</summary>
    private void RunLongPushTimer()
    {
        ref var plate = ref Data.SliderInfo;
        if (plate.LongPush || Hud.im_Push_Pgs.FillAmount <= 0)
            return;

        Hud.im_Push_Pgs.FillAmount = plate.Out ? 0 : 1 - plate.LastTime / LongPushReturnSeconds;
        plate.LastTime += Time.Delta;
    }
}
