namespace CoinFrenzil.Platform.Animation;

/// <summary>The running tweens, oldest first: of two that move the same value, the newer one has the last word.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> running = [];

    public void Add(Tween tween) => running.Add(tween);

    public bool AnyOn(SceneObject target)
    {
        foreach (var tween in running)
        {
            if (tween.Target == target && !tween.IsDone)
                return true;
        }
        return false;
    }

    /// <summary>A copy, since finishing one tween may start another.</summary>
    public List<Tween> On(SceneObject target) => running.FindAll(tween => tween.Target == target);

    public void Advance()
    {
        // Those that callbacks add wait for the next frame, so that a chain of tweens lasts as long as its links.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                running[i].Advance();
            }
            catch (Exception exception)
            {
                running[i].Kill();
                Log.Error($"A tween on {running[i].Target.Path} failed", exception);
            }
        }
        running.RemoveAll(static tween => tween.IsDone);
    }
}
