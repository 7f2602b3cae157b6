namespace CoinFrenzil.Game.LiveOps;

/// <summary>How the social panels come and go: the card swings along y while the whole popup fades.</summary>
internal static class SlidingCard
{
    public static void SlideIn(this SceneObject card, float fromY)
    {
        card.At(0, fromY).MoveLocalYTo(0, 0.6f).Eased(Ease.InOutBack).InRealTime();
        var veil = card.FindAbove<CanvasGroup>()!;
        veil.Alpha = 0;
        veil.FadeTo(1, 0.3f).InRealTime();
    }

    /// <summary>Answers the swing of the card, which ends once it is out of sight.</summary>
    public static Tween SlideOut(this SceneObject card, float toY)
    {
        card.KillTweens();
        var veil = card.FindAbove<CanvasGroup>()!;
        veil.Owner.KillTweens();
        veil.FadeTo(0, 0.25f).After(0.2f).InRealTime();
        return card.MoveLocalYTo(toY, 0.5f).Eased(Ease.InOutBack).InRealTime();
    }
}
