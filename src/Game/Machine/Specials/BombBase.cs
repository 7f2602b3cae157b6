/*
 * Counts a bomb down in whole seconds and sets it off at zero. OnStart settles the time left,
 * shows the dial and the darkening and starts the burning sound. OnFrame then takes one second at
 * a time from LastTime, and at zero calls InitDetonator and destroys the piece. The dial and the
 * darkening sit on the interface layer, not under the piece, so OnDestroy has to remove them
 * itself.
 */
namespace CoinFrenzil.Game.Machine;

/// <summary>The bomb's fuse: it counts down over the piece and blows up, unless the piece leaves the table first.</summary>
public sealed class BombBase : Component
{
    private const int LastSeconds = 5;

    private float currentTime;
    private bool isPlayCountDown;
    private Label? lb_time;
    private Animator? am_BombTime;
    private SceneObject? _bombBg;

    /// <summary>Seconds left; 0 on a new bomb, which then takes the configured time.</summary>
    public int LastTime { get; set; }

    public void InitDetonator(Vector2 pos)
    {
        var explosion = new Explosion { Size = Rules.Common.BombSize };
        Scene.Add(new SceneObject("Explosion") { LocalPosition = Owner.Position }.With(explosion));
        PieceOverlay.Layer.Add(BombLayout.Flash()).Position = new Vector3(pos, 0);
    }

    protected override void OnStart()
    {
        if (LastTime == 0)
            LastTime = Rules.Common.BombTime;
        // Only the bomb that creates the darkening keeps it in _bombBg, and so only that bomb
        // removes it; one that finds it already there leaves its own field null.
        if (VB.Init.BombBg is null or { IsDestroyed: true })
            VB.Init.BombBg = _bombBg = PieceOverlay.Layer.Add(BombLayout.Darkening());

        am_BombTime = BombLayout.Countdown(out lb_time);
        PieceOverlay.Follow(Owner, am_BombTime, offsetY: 60);
        lb_time.Show(LastTime);
        Run(Burn());
    }

    protected override void OnFrame()
    {
        currentTime += Time.Delta;
        if (currentTime <= 1)
            return;

        // What ran over the second is dropped, so even a long frame takes off just one.
        currentTime = 0;
        LastTime--;
        // The flag keeps this to one playing. A bomb restored with 3 seconds left plays it at its
        // first tick.
        if (LastTime <= LastSeconds && !isPlayCountDown)
        {
            isPlayCountDown = true;
            AudioManager.Init.PlayOneShot("bomb_countdown", Owner.Position);
        }
        if (LastTime > 0)
        {
            lb_time?.Show(LastTime);
            am_BombTime?.Trigger("IsShake");
            return;
        }

        InitDetonator(Camera.Main!.WorldToScreen(Owner.Position));
        Owner.Destroy();
    }

    protected override void OnDestroy()
    {
        am_BombTime?.Owner.Destroy();
        _bombBg?.Destroy();
    }

    private Routine Burn()
    {
        // Bombs that land together share one darkening; a later one makes its own.
        yield return Wait.Seconds(1);
        VB.Init.BombBg = null;
        while (AudioManager.Clip("bomb_burning") is { } bomb_burning)
        {
            AudioManager.Init.PlayOneShot(bomb_burning, AudioSource.PanAt(Owner.Position));
            yield return Wait.Seconds(bomb_burning.Length);
        }
    }
}
