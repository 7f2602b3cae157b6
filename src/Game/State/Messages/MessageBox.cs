namespace CoinFrenzil.Game.State;

/// <summary>
/// A light notice that slides down, stays three seconds and slides away. One that is held stays until it is clicked or
/// withdrawn, and stops nothing: play goes on beneath it.
/// </summary>
public sealed class MessageBox : Popup
{
    public const string TemplatePath = "Prefabs/UI/MessageBox";
    public const string HeldTemplatePath = "Prefabs/UI/HeldMessageBox";
    public const string HeldCanvas = "cvs_held_notice";

    private const float AwayY = 500;
    private const float ShownY = 330;
    private const float SlideSeconds = 0.5f;
    private const float StaySeconds = 3;

    public required Label Title { get; init; }

    public required Label Content { get; init; }

    public bool IsHeld { get; private set; }

    /// <summary>Opens a notice that stays until it is clicked or <see cref="Withdraw"/>n.</summary>
    public static MessageBox Hold(string title, string content)
    {
        var notice = Scene.Spawn(HeldTemplatePath).FindAll<MessageBox>().Single();
        (notice.Title.Text, notice.Content.Text, notice.IsHeld) = (title, content, true);
        notice.Init();
        return notice;
    }

    public void Init()
    {
        Owner.LocalPosition = new Vector3(0, AwayY, 0);
        Owner.LocalRotation = Quaternion.Identity;
        Owner.LocalScale = new Vector3(1, 1, 0);
        var shown = Slide(ShownY);
        if (!IsHeld)
            shown.Then(() => Slide(AwayY).After(StaySeconds).Then(End));
    }

    public void Withdraw() => Slide(AwayY).Then(End);

    protected override bool ClickSounds => false;

    protected override void OnButton(int index) => End();

    protected override void OnStart()
    {
        if (!IsHeld)
            base.OnStart();
    }

    private void End() => (Owner.Parent is { Name: HeldCanvas } canvas ? canvas : Owner).Destroy();

    private Tween Slide(float y) => Owner.MoveLocalYTo(y, SlideSeconds).InRealTime();
}
