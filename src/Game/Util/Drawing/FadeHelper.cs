/*
 * Changes a graphic's colour over time through routines that run on the graphic itself. The fades
 * and ColorTo differ only in start colour, end colour and curve, and all end up in Blend, which
 * writes one mixed colour per frame and then calls back.
 */
namespace CoinFrenzil.Game.Util;

/// <summary>Fades or recolours a graphic in game time. A fade ends without its callback when the graphic is hidden.</summary>
public static class FadeHelper
{
    /// <summary>Fades to opaque from <paramref name="startAlpha"/> or, when that is negative, from the present alpha.</summary>
    public static void FadeIn(Graphic graphic, float fadeTime, Func<float, float> fadeCurve, float startAlpha, Action? onComplete)
        => graphic.Run(DoFadeIn(graphic, fadeTime, fadeCurve, startAlpha, onComplete));

    public static void FadeIn(Graphic graphic, float fadeTime, float startAlpha, Action? onComplete) =>
        FadeIn(graphic, fadeTime, Linear, startAlpha, onComplete);

    public static void FadeOut(Graphic graphic, float fadeTime, Func<float, float> fadeCurve, Action? onComplete) =>
        graphic.Run(DoFadeOut(graphic, fadeTime, fadeCurve, onComplete));

    public static void FadeOut(Graphic graphic, float fadeTime, Action? onComplete) =>
        FadeOut(graphic, fadeTime, Linear, onComplete);

    public static void ColorTo(Graphic graphic, float time, Color endColor, Action? onComplete) =>
        graphic.Run(DoColorTo(graphic, time, endColor, onComplete));

    private static Routine DoFadeIn(Graphic graphic, float time, Func<float, float> curve, float startAlpha, Action? onComplete)
    {
        // Read when the fade is requested, not at its first step, since only Blend is an iterator.
        // Zero counts as a given alpha; only a negative one keeps the present alpha.
        var start = startAlpha >= 0 ? graphic.Color.WithAlpha(startAlpha) : graphic.Color;
        return Blend(graphic, start, start.WithAlpha(1), time, curve, onComplete);
    }

    private static Routine DoFadeOut(Graphic graphic, float time, Func<float, float> curve, Action? onComplete) =>
        Blend(graphic, graphic.Color, graphic.Color.WithAlpha(0), time, curve, onComplete);

    private static Routine DoColorTo(Graphic graphic, float time, Color endColor, Action? onComplete) =>
        Blend(graphic, graphic.Color, endColor, time, Linear, onComplete);

    private static float Linear(float share) => share;

    private static Routine Blend(
        Graphic graphic, Color start, Color end, float duration, Func<float, float> curve, Action? onComplete)
    {
        // With a duration of zero or less the loop is skipped: the colour stays untouched and, if
        // the graphic is shown, the callback still runs.
        var fTimer = 0f;
        while (fTimer < duration && graphic.Owner.IsShown)
        {
            fTimer += Time.Delta;
            // The share is capped so that the last step lands on the curve's end: with a duration
            // of 1 and frames of 0.4, the shares are 0.4, 0.8 and 1. The outer clamp cuts off
            // curves that overshoot.
            graphic.Color = Color.Lerp(start, end, Math.Clamp(curve(MathF.Min(fTimer / duration, 1)), 0, 1));
            yield return Wait.NextFrame;
        }
        // Tested again because the loop also ends when the graphic is hidden, possibly during the
        // last wait.
        if (graphic.Owner.IsShown)
            onComplete?.Invoke();
    }
}
