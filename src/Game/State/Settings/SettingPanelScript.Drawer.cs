namespace CoinFrenzil.Game.State;

// The drawer's way out and back, and its closing by itself when it is left alone.
public sealed partial class SettingPanelScript
{
    private const float IdleSeconds = 10;
    private const float SlideSeconds = 0.4f;

    private float posx;
    private float settingposx;
    private bool checkTime;
    private float openTime;

    /// <summary>The drawer. It waits left of the screen, as far out as it is wide.</summary>
    public required SceneObject bg { get; init; }

    /// <summary>The button that carries the <see cref="gear"/>.</summary>
    public required SceneObject setting { get; init; }

    public required SceneObject gear { get; init; }

    /// <summary>Keeps clicks off the table while the drawer is out; a click on it closes the drawer.</summary>
    public required Button btn_mask { get; init; }

    protected override void OnFrame()
    {
        if (!checkTime)
            return;

        if (IsTouched())
            openTime = Time.RealElapsed;
        if (Time.RealElapsed - openTime > IdleSeconds)
            OnClick(GearButton);
    }

    /// <summary>
    /// A finger held down, or the pointer over the drawer, its gear or the language list, which is where every click in them
    /// goes: it is being read. So is it while what it opened, such as the help, lies in front of it.
    /// </summary>
    private bool IsTouched() =>
        Input.PointerHeld || !IsInFront
        || Pointer.ObjectAt(Input.Pointer) is { } hit && (IsWithin(hit, bg) || IsWithin(hit, setting) || IsWithin(hit, selectLanguagePanel));

    private static bool IsWithin(SceneObject item, SceneObject group) =>
        item == group || (item.Parent is { } parent && IsWithin(parent, group));

    private static Tween Glide(SceneObject item, float x, float seconds)
    {
        item.KillTweens();
        return item.MoveTo(item.Position with { X = x }, seconds).Eased(Ease.OutExpo).InRealTime();
    }

    private void SlideOut()
    {
        bg.Active = btn_mask.Owner.Active = true;
        Glide(setting, MathF.Abs(posx) + 60, 0.35f);
        Glide(bg, MathF.Abs(posx * 0.3f), SlideSeconds);
        TurnGear(-360);
        Owner.BringToFront();
        (checkTime, openTime) = (true, Time.RealElapsed);
        TakeBackKey();
    }

    private void SlideIn()
    {
        selectLanguagePanel.Active = checkTime = false;
        Glide(setting, settingposx, 0.6f);
        TurnGear(360);
        Glide(bg, posx, SlideSeconds).Then(() =>
        {
            Owner.SendToBack();
            Stow();
        });
    }

    private void Stow()
    {
        bg.Active = btn_mask.Owner.Active = false;
        ReleaseBackKey();
    }

    private void TurnGear(float degrees)
    {
        gear.KillTweens();
        gear.TweenValue(0, degrees, SlideSeconds, angle => gear.LocalAngle = angle).InRealTime();
    }
}
