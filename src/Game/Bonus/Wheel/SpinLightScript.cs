/*
 * Animates the lamps around the wheel in one of three styles. Flash picks a style and prepares the
 * lamps for it; OnFrame then counts down in real time and moves the chase or the blinking on by
 * one step whenever the timer runs out. The alternating pattern stands still, so OnFrame leaves it
 * alone.
 */
namespace CoinFrenzil.Game.Bonus;

/// <summary>The lamps around the wheel.</summary>
public sealed class SpinLightScript : Component
{
    public const int Alternate = 0;
    public const int Chase = 1;
    public const int Blink = 2;

    private const int ChaseLength = 7;
    private const float ChaseSeconds = 0.067f;
    private const float BlinkSeconds = 0.3f;

    private float lightTimer;
    private int header;
    private int tail;

    // The lamps are lit in this phase of the blinking.
    private bool strongTag;

    /// <summary>A lamp as the chase lights it.</summary>
    public required Sprite strong { get; init; }

    /// <summary>In order around the ring.</summary>
    public required IReadOnlyList<Image> lightList { get; init; }

    public int style { get; set; }

    public void Flash(int style)
    {
        this.style = style;
        if (style == Chase)
            header = tail = 0;
        for (var i = 0; style == Alternate && i < lightList.Count; i++)
            lightList[i].Owner.Active = int.IsEvenInteger(i);
    }

    protected override void OnStart() => Flash(Chase);

    protected override void OnFrame()
    {
        if (style is not (Chase or Blink) || (lightTimer -= Time.RealDelta) > 0)
            return;

        lightTimer = style == Chase ? ChaseSeconds : BlinkSeconds;
        if (style == Chase)
            StepChase();
        else
            StepBlink();
    }

    private void StepChase()
    {
        lightList[header].Owner.Active = true;
        lightList[header].Sprite = strong;
        // The trail grows until seven lamps are lit; on the eighth step header is 7, so lamp 0
        // goes out and tail becomes 1. Testing for a non-zero tail keeps the trail moving once
        // header wraps to 0 and the difference turns negative.
        if (tail != 0 || header - tail >= ChaseLength)
        {
            lightList[tail].Owner.Active = false;
            tail = (tail + 1) % lightList.Count;
        }
        header = (header + 1) % lightList.Count;
    }

    private void StepBlink()
    {
        strongTag = !strongTag;
        for (var i = 0; i < lightList.Count; i++)
            lightList[i].Owner.Active = strongTag;
    }
}
