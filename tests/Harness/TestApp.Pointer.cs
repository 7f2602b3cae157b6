namespace CoinFrenzil.Harness;

public partial class TestApp
{
    /// <summary>Presses and releases at a screen point, and runs the frames that deliver both.</summary>
    public void Click(Vector2 point)
    {
        App.Input.Press(point);
        App.Input.Release(point);
        Step(2);
    }

    public void PressBack()
    {
        App.Input.Back();
        Step();
    }
}
