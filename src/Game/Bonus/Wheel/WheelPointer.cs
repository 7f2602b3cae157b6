namespace CoinFrenzil.Game.Bonus;

/// <summary>The pointer over a wheel, which every passing spoke flicks aside.</summary>
internal sealed class WheelPointer(WheelFace face) : Component
{
    private const float FlickDegrees = 26;
    private const float KeptPerFrame = 0.82f;

    private int sector;
    private float angle;

    protected override void OnLateFrame()
    {
        var now = face.AtTop;
        angle = now == sector ? angle * KeptPerFrame : FlickDegrees;
        sector = now;
        Owner.LocalAngle = angle;
    }
}
