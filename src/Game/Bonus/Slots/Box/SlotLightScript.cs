namespace CoinFrenzil.Game.Bonus;

/// <summary>A flip-book flash that follows the slot box across the screen, plays a few times and removes itself.</summary>
public sealed class SlotLightScript : Component
{
    private const float ScreenScale = Screen.Height / 800f;

    private readonly Dictionary<int, List<delegateMovieEvent>> dMovieEvents = [];
    private int curFrame;
    private float fDelta;

    public delegate void delegateMovieEvent();

    public string movieName { get; init; } = nameof(movieName);

    public required IReadOnlyList<Sprite> lSprites { get; init; }

    /// <summary>Seconds of game time that a frame is shown.</summary>
    public float fSep { get; init; } = 0.05f;

    /// <summary>From the box, in pixels of a screen 800 high.</summary>
    public Vector3 Offset { get; init; }

    public SceneObject? SlotBox { get; set; }

    /// <summary>Passes through the frames that are left.</summary>
    public int circulation { get; set; } = 3;

    public int FrameCount => lSprites.Count;

    public float showerWidth => Owner.Size.X;

    public float showerHeight => Owner.Size.Y;

    private Image shower => Owner.Get<Image>();

    public void Play(int iFrame)
    {
        if (iFrame >= FrameCount && --circulation <= 0)
        {
            Owner.Destroy();
            return;
        }

        curFrame = iFrame < FrameCount ? iFrame : 0;
        shower.Sprite = lSprites[curFrame];
        shower.SetNativeSize();
        foreach (var action in dMovieEvents.GetValueOrDefault(curFrame)?.ToArray() ?? [])
            action();
    }

    /// <summary>Asks to be called each time a frame is shown.</summary>
    public void RegistMovieEvent(int frame, delegateMovieEvent action)
    {
        dMovieEvents.TryAdd(frame, []);
        dMovieEvents[frame].Add(action);
    }

    public void UnregistMovieEvent(int frame, delegateMovieEvent action) => dMovieEvents.GetValueOrDefault(frame)?.Remove(action);

    protected override void OnStart()
    {
        Follow();
        Play(curFrame);
    }

    protected override void OnFrame()
    {
        Follow();
        if ((fDelta += Time.Delta) <= fSep)
            return;

        fDelta = 0;
        Play(curFrame + 1);
    }

    private void Follow()
    {
        if (SlotBox is not null && Camera.Main is { } mainCamera)
            Owner.Position = new Vector3(mainCamera.WorldToScreen(SlotBox.Position), 0) + Offset * ScreenScale;
    }
}
