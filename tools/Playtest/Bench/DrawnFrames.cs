using System.Diagnostics;

namespace CoinFrenzil.Playtest;

/// <summary>Draws a game as a window without a graphics card would, and times each frame.</summary>
internal sealed class DrawnFrames : IDisposable
{
    /// <summary>Thirty frames a second, which is what a window without a graphics card comes to.</summary>
    private const int StepsPerFrame = 2;

    private readonly TestGame game;
    private readonly OffscreenRenderer renderer;
    private readonly Stopwatch frame = new();

    public DrawnFrames(TestGame game, OffscreenRenderer renderer)
    {
        (this.game, this.renderer) = (game, renderer);
        renderer.Draw();
        frame.Start();
        game.Stepped += DrawIfDue;
    }

    /// <summary>Told after each frame has been drawn.</summary>
    public event Action? Drawn;

    /// <summary>In milliseconds, since the last <see cref="Restart"/>.</summary>
    public List<double> Times { get; } = [];

    public double Longest => Times.DefaultIfEmpty().Max();

    public double Median => Times.Count == 0 ? 0 : Times.Order().ElementAt(Times.Count / 2);

    /// <summary>Forgets the frames so far, and counts the next from now.</summary>
    public void Restart()
    {
        Times.Clear();
        frame.Restart();
    }

    public void Dispose() => game.Stepped -= DrawIfDue;

    /// <summary>A frame is all that happens from the end of one drawing to the end of the next.</summary>
    private void DrawIfDue()
    {
        if (Time.Frame % StepsPerFrame != 0)
            return;

        renderer.Draw();
        Times.Add(frame.Elapsed.TotalMilliseconds);
        Drawn?.Invoke();
        frame.Restart();
    }
}
