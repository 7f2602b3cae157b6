namespace CoinFrenzil.Platform.Animation;

/// <summary>The tweens that can be started on an object, and the handling of those it has.</summary>
public static partial class Tweens
{
    public static bool IsTweening(this SceneObject target) => App.Current.Tweens.AnyOn(target);

    /// <summary>Brings every tween of the object that has an end to that end; answers whether there was one.</summary>
    public static bool CompleteTweens(this SceneObject target)
    {
        var any = false;
        foreach (var tween in App.Current.Tweens.On(target))
            any |= tween.Complete();
        return any;
    }

    /// <summary>Stops every tween of the object where it is.</summary>
    public static void KillTweens(this SceneObject target) => App.Current.Tweens.On(target).ForEach(tween => tween.Kill());

    /// <summary>Hands a number on its way to <paramref name="show"/>, for as long as the object lives.</summary>
    public static Tween TweenValue(this SceneObject target, float from, float to, float seconds, Action<float> show) =>
        Between(target, () => from, to, seconds, show);

    private static Tween Between(SceneObject target, Func<float> read, float to, float seconds, Action<float> write) =>
        Blend(target, read, seconds, (from, t) => write(float.Lerp(from, to, t)));

    private static Tween Between(SceneObject target, Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> write) =>
        Blend(target, read, seconds, (from, t) => write(Vector3.Lerp(from, to, t)));

    private static Tween Blend<T>(SceneObject target, Func<T> readStart, float seconds, Action<T, float> show) =>
        new(target, seconds, () =>
        {
            var start = readStart();
            return t => show(start, t);
        });
}
