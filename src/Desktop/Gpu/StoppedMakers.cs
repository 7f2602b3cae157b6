namespace CoinFrenzil.Desktop.Gpu;

/// <summary>
/// Makers of textures that have been stopped, each freed in a later frame once its thread has done what it was given: the
/// drawing thread never waits for one.
/// </summary>
internal sealed class StoppedMakers : IDisposable
{
    private readonly List<TextureMaker> stopped = [];

    public void Add(TextureMaker maker)
    {
        maker.Stop();
        stopped.Add(maker);
    }

    /// <summary>How many are still finishing what they were given.</summary>
    public int Count => stopped.Count;

    /// <summary>Frees those that are done.</summary>
    public void Collect() => stopped.RemoveAll(maker => maker.TryEnd());

    /// <summary>Waits for the others, as the renderer goes.</summary>
    public void Dispose()
    {
        foreach (var maker in stopped)
            maker.Dispose();
        stopped.Clear();
    }
}
