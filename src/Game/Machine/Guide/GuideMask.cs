namespace CoinFrenzil.Game.Machine;

/// <summary>The darkening that makes a hint stand out. Clicks pass through it.</summary>
internal static class GuideMask
{
    private const float Opacity = 98 / 255f;

    /// <summary>Large enough to cover the screen from wherever its parent sits.</summary>
    public static ColorBox Build() => Ui.Box("mask", Color.Clear, default, (2 * Screen.Width, 2 * Screen.Height)).Hidden();

    public static void Darken(this ColorBox mask, float seconds)
    {
        mask.Owner.Active = true;
        mask.Color = Color.Clear;
        mask.FadeTo(Opacity, seconds);
    }
}
