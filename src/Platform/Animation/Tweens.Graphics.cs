/*
 * Animates the opacity, tint or fill of a component by telling Between or Blend how to read the
 * value and how to write it back. Owner is passed as the target, so the tween ends when that
 * object is destroyed.
 */
namespace CoinFrenzil.Platform.Animation;

// These count as tweens of the component's object.
public static partial class Tweens
{
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Between(graphic.Owner, () => graphic.Alpha, alpha, seconds, now => graphic.Alpha = now);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Between(group.Owner, () => group.Alpha, alpha, seconds, now => group.Alpha = now);

    /// <summary>
    /// Here t is eased progress, not time, so a Back ease takes it slightly outside 0 to 1 on the
    /// way.
    /// </summary>
    public static Tween TintTo(this Graphic graphic, Color color, float seconds) =>
        Blend(graphic.Owner, () => graphic.Color, seconds, (from, t) => graphic.Color = Color.Lerp(from, color, t));

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Between(image.Owner, () => image.FillAmount, amount, seconds, now => image.FillAmount = now);
}
