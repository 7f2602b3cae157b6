namespace CoinFrenzil.Game.Progression;

/// <summary>The place of one toy in a skill card's price.</summary>
/// <param name="Picture">What flies to the skill's icon when the toy is spent.</param>
public sealed record ToySlot(Image Picture, Label Count, Image ReadyMark)
{
    /// <summary>The cushion that is clicked, which holds the count and on which the picture sits.</summary>
    public SceneObject Seat => Count.Owner.Parent!;

    /// <summary>Where the picture rests.</summary>
    public Vector3 Home { get; } = Picture.Owner.LocalPosition;

    public void Show(Color tint, string count = "", bool isReady = false)
    {
        (Picture.Color, Picture.IsGrey) = (tint, false);
        Count.Text = count;
        ReadyMark.Owner.Active = isReady;
    }

    /// <summary>The toy has gone into the skill: its picture stays, faded, with its tick, until the next price comes up.</summary>
    public void ShowSpent()
    {
        (Picture.Color, Picture.IsGrey) = (Color.White.WithAlpha(0.55f), true);
        Count.Text = "";
        ReadyMark.Owner.Active = true;
    }
}
