namespace CoinFrenzil.Game.Bonus;

/// <summary>The slot box, which travels to and fro under the table's front edge and is widened for a while by a prop.</summary>
public sealed class SlotMove : Component
{
    public const float WideSeconds = 15;

    /// <summary>Half the travel of the normal box.</summary>
    public const float NormalTravel = 22;

    private const float WideTravelLoss = 5;

    internal static readonly Vector3 Home = new(0, TableGeometry.SlotBoxY, TableGeometry.SlotBoxZ);
    internal static readonly Vector3 NormalOpening = new(10, 1, 4.5f);
    private static readonly Vector3 WideOpening = new(19, 1, 4.5f);
    private static readonly Vector3 RestoredWideOpening = new(20, 1, 6);

    private SceneObject? go_Arrows;
    private float xDistance;

    /// <summary>Half the travel of the normal box.</summary>
    public float XDistance { get; init; } = NormalTravel;

    public float XSpeed { get; init; } = 10;

    public required Template slot_smalllight { get; init; }

    public required Template slot_biglight { get; init; }

    /// <summary>The flash for a change of size.</summary>
    public required Template slot_largenlight { get; init; }

    public required Template Arrows { get; init; }

    /// <summary>Asks for the arrow that points the box out to a new player.</summary>
    public bool ShowTips { get; set; }

    public required SceneObject bigBox { get; init; }

    public required SceneObject smallBox { get; init; }

    /// <summary>The counting trigger; its scale is the size of the opening.</summary>
    public required SceneObject Cube { get; init; }

    private static SceneObject cvs_Main => PlayScene.Current.cvs_BaseMain;

    private static SlotBoxInfo Info => Data.SlotBoxInfo[MachineIndex];

    private static bool IsSlotMoveLeft
    {
        get => Info.left;
        set => Info.left = value;
    }

    /// <summary>Widens the box, or lengthens its wide time, and brings on the night; or undoes both.</summary>
    public void largen(bool big)
    {
        ShowFlash(slot_largenlight);
        ShowSize(big, big ? WideOpening : NormalOpening);
        xDistance = big ? XDistance - WideTravelLoss : XDistance;
        if (big)
        {
            Info.bigTime += WideSeconds;
            ChangeSkinScript.Instance.Dark();
        }
        else
        {
            ChangeSkinScript.Instance.ClearDark();
        }
    }

    public void Flash() => ShowFlash(smallBox.Active ? slot_smalllight : slot_biglight);

    /// <summary>
    /// The arrow points the box out until five pieces in all have gone in, or until its goal, the first on the ladder that
    /// asks for pieces in the box, is reached: whichever comes first.
    /// </summary>
    public static bool IsKnown
    {
        get
        {
            if (Data.EnterSlotCount <= 0)
                return true;
            var goal = Rules.Goal.GoalItem.FindIndex(goal => goal.TargetType == GoalTargetType.ActiveSlot);
            return goal >= 0 && goal < Data.PlayerGoal.Length && Data.PlayerGoal[goal].IsGet;
        }
    }

    public void ShowIn()
    {
        DestroyIn();
        go_Arrows = ArrowScript.Show(Arrows, Owner, isSlotBox: true);
    }

    public void DestroyIn() => go_Arrows?.Destroy();

    protected override void OnStart()
    {
        Owner.Position = Info.position;
        xDistance = XDistance;
        if (Info.bigTime > 0)
            ShowSize(big: true, RestoredWideOpening);
    }

    protected override void OnFrame()
    {
        if (ShowTips)
            ShowIn();
        ShowTips = false;

        Travel();
        if (Info.bigTime > 0 && (Info.bigTime = Math.Max(0, Info.bigTime - Time.Delta)) == 0)
            largen(false);
    }

    private void Travel()
    {
        var x = Owner.Position.X + (IsSlotMoveLeft ? -XSpeed : XSpeed) * Time.Delta;
        if (MathF.Abs(x) > xDistance)
            IsSlotMoveLeft = x > 0;
        Info.position = Owner.Position = Owner.Position with { X = Math.Clamp(x, -xDistance, xDistance) };
    }

    private void ShowSize(bool big, Vector3 opening) => (bigBox.Active, smallBox.Active, Cube.LocalScale) = (big, !big, opening);

    private void ShowFlash(Template template)
    {
        var flash = template.Spawn(cvs_Main);
        flash.Get<SlotLightScript>().SlotBox = Owner;
        flash.SendToBack();
    }
}
