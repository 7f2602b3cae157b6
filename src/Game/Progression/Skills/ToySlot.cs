namespace CoinFrenzil.Game.Progression;

/// <summary>The place of one toy in a skill card's price.</summary>
/// <param name="Picture">What flies to the skill's icon when the toy is spent.</param>
public sealed record ToySlot(Image Picture, Label Count, Image ReadyMark)
{
    /// <summary>Where the picture rests.</summary>
    public Vector3 Home { get; } = Picture.Owner.LocalPosition;

    public void Show(Color tint, string count = "", bool isReady = false)
    {
        Picture.Color = tint;
        Count.Text = count;
        ReadyMark.Owner.Active = isReady;
    }
}
