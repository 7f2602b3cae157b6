namespace CoinFrenzil.Game.Machine;

/// <summary>
/// The pusher plate: out, a rest, back, a rest. It keeps its state in the saved <see cref="SliderInfo"/>, where its place
/// is noted only when the pieces are: a table rebuilt from the save has the plate where it was when they lay as they do.
/// </summary>
public sealed class SliderMove : Component
{
    private const float Speed = 16;
    private const float BackZ = TableGeometry.PlateBackStopZ;
    private const float StayTime = 0.5f;
    private const float FrontStayTime = StayTime - 0.2f;
    private const float BlinkTime = 0.2f;

    /// <summary>Where the plate stands before it first moves.</summary>
    public static readonly Vector3 RestPlace = new(0, TableGeometry.PlateHeight / 2, BackZ);

    private float restLeft = StayTime;
    private float deltaGuangTime;

    /// <summary>The plate is returning from a long stroke, and its light blinks on until it is back.</summary>
    private bool delayGuang;

    /// <summary>The plate's light.</summary>
    public required SceneObject guang { get; init; }

    public static SliderMove? Current => PerApp.Live<SliderMove>();

    private static ref SliderInfo Info => ref Data.SliderInfo;

    /// <summary>Notes the plate's place in the save, as the pieces on the table are noted.</summary>
    public void Snapshot() => Info.Position = Owner.Position;

    protected override void OnCreated() => PerApp.Set(this);

    protected override void OnStart()
    {
        guang.Active = false;
        Info.OutLength = Info.LongPush ? Rules.Common.LongPushMax : VB.Init.SilderPushDistance;
        var isAtRest = Info.Position == default || Info.Position == RestPlace;
        if (isAtRest)
            (Info.Out, Info.Back) = (true, false);
        Owner.Position = isAtRest ? RestPlace : Info.Position;
    }

    protected override void OnFrame()
    {
        restLeft -= Time.Delta;
        if (restLeft > 0)
            return;

        Blink();
        Owner.Position += Vector3.UnitZ * (Info.Out ? -Speed : Speed) * Time.Delta;
        if (Info.Out && Owner.Position.Z <= Info.OutLength)
            TurnAtFront();
        else if (!Info.Out && Owner.Position.Z >= BackZ)
            TurnAtBack();
    }

    private void Blink()
    {
        if (!Info.LongPush && !delayGuang)
            return;

        deltaGuangTime += Time.Delta;
        if (deltaGuangTime > BlinkTime)
            (guang.Active, deltaGuangTime) = (!guang.Active, 0);
    }

    private void TurnAtFront()
    {
        restLeft = FrontStayTime;
        (Info.Out, Info.Back) = (false, true);

        // The flag decides, not the stop: with enough skill the normal stop lies as far forward as the long one.
        if (!Info.LongPush)
            return;

        delayGuang = true;
        if (Info.Count > 0)
            Info.Count--;
        else
            (Info.LongPush, Info.OutLength) = (false, VB.Init.SilderPushDistance);
    }

    private void TurnAtBack()
    {
        restLeft = StayTime;
        (Info.Out, Info.Back) = (true, false);
        (guang.Active, delayGuang, deltaGuangTime) = (false, false, 0);
        if (Info.LongPush)
            AudioManager.Init.PlayOneShot("long_push");
    }
}
