namespace CoinFrenzil.Game.Machine;

/// <summary>
/// A banner that springs up in a burst of stars, and leaves at a click or after three seconds.
/// The game goes on beneath it unless it takes the back key.
/// </summary>
public abstract class Fanfare : Popup
{
    private const float ShownSeconds = 3;

    private List<SceneObject> stars = [];
    private float delayTime;
    private bool destroyMe;

    /// <summary>The parent of the stars, with a <see cref="CanvasGroup"/>.</summary>
    public required SceneObject go { get; init; }

    public required SceneObject shine { get; init; }

    /// <summary>The banner.</summary>
    public required SceneObject welldone { get; init; }

    protected override bool ClickSounds => false;

    protected override void OnButton(int index) => DestroyMe();

    public void DestroyMe()
    {
        if (destroyMe)
            return;

        destroyMe = true;
        shine.CompleteTweens();
        welldone.CompleteTweens();
        stars.ForEach(star => star.KillTweens());
        go.Get<CanvasGroup>().FadeTo(0, 0.3f).InRealTime();
        shine.ScaleTo(0, 0.4f).Eased(Ease.InBack).InRealTime();
        Leave(welldone.ScaleTo(0, 0.4f).Eased(Ease.InBack).InRealTime());
    }

    public void ProductParticle() => stars = StarBurst.Celebrate(go);

    /// <summary>Called once, as the banner begins to shrink away.</summary>
    protected abstract void Leave(Tween shrinking);

    /// <summary>A click anywhere on it is a click on this button, which the pointer router presses as any other.</summary>
    protected override void OnCreated() => Owner.Add(Ui.Anywhere("btn_anywhere", CloseButton));

    protected override void OnStart()
    {
        shine.Scaled(0).ScaleTo(1.5f, 0.6f).Eased(Ease.OutBack).InRealTime();
        shine.SpinTo(720, 10).Eased(Ease.Linear).InRealTime();
        welldone.Scaled(0).ScaleTo(1.5f, 0.6f).Eased(Ease.OutBack).InRealTime().Then(ProductParticle);
    }

    protected override void OnFrame()
    {
        delayTime += Time.RealDelta;
        if (delayTime > ShownSeconds)
            DestroyMe();
    }
}
