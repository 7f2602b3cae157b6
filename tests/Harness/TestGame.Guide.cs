namespace CoinFrenzil.Harness;

public sealed partial class TestGame
{
    public void TapPiece(SceneObject piece) => Tap(Camera.Main!.WorldToScreen(piece.Position));

    /// <summary>Presses the spider's button, and waits until the spider asks for a piece.</summary>
    public void CallSpider()
    {
        Click("go_Spider/btn");
        RunUntil(() => Shows("im_spidermask"), withinSeconds: 3);
    }

    /// <summary>Puts the guide at a step, as a game saved there would have it, for a test that does not play up to it.</summary>
    public void PutGuideAt(GuideStep step) => Data.GuideIndex = (int)step;

    /// <summary>Does what the hints on the screen ask, and nothing else, until the guide has come to that step.</summary>
    public void FollowGuideTo(GuideStep step, double withinSeconds = 180)
    {
        var deadline = Time.RealElapsed + withinSeconds;
        while (Guide.Step < step)
        {
            if (Time.RealElapsed > deadline)
                throw new TimeoutException($"The guide sticks at step {Guide.Step}.");

            FollowHint();
            for (var frame = 0; frame < Time.FramesPerSecond / 2 && Guide.Step < step; frame++)
                Step();
        }
    }

    /// <summary>The one click that a new player would make now.</summary>
    public void FollowHint()
    {
        if (Time.Scale == 0)
        {
            // A popup of the guide is read before its button is pressed.
            if (ReachableButtons().LastOrDefault() is (not null, var point))
                Click(point);
        }
        else if (Shows("go_Spider/arrow"))
            Click("go_Spider/btn");
        else if (SpiderBase.IsOut && Scene.FindAll<ArrowScript>().FirstOrDefault()?.Target is { IsDestroyed: false } piece)
            TapPiece(piece);
        else if (!SpiderBase.IsOut)
            TapTable(Time.Frame % 31 - 15);
    }
}
