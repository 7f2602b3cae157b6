namespace CoinFrenzil.Game.State;

/// <summary>A light notice that slides down, stays three seconds and slides away.</summary>
public sealed class MessageBox : Popup
{
    public const string TemplatePath = "Prefabs/UI/MessageBox";

    private const float AwayY = 500;
    private const float ShownY = 330;
    private const float SlideSeconds = 0.5f;
    private const float StaySeconds = 3;

    public required Label Title { get; init; }

    public required Label Content { get; init; }

    public void Init()
    {
        Owner.LocalPosition = new Vector3(0, AwayY, 0);
        Owner.LocalRotation = Quaternion.Identity;
        Owner.LocalScale = new Vector3(1, 1, 0);
        Slide(ShownY).Then(() => Slide(AwayY).After(StaySeconds).Then(Close));
    }

    public override void OnClick(int index) => Close();

    private Tween Slide(float y) => Owner.MoveLocalYTo(y, SlideSeconds).InRealTime();
}
