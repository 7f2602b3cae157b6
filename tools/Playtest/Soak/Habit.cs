using System.Reflection;

namespace CoinFrenzil.Playtest;

/// <summary>
/// Marks a static method, taking the <see cref="Bot"/>, that deals with a screen. It is asked at every turn, and answers true if
/// its screen was up and it has acted. On a screen that nothing answers for, the bot presses buttons at random.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ReflexAttribute : Attribute;

/// <summary>Marks a static method, taking the <see cref="Bot"/>, that it calls now and then at the table.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class WhimAttribute(double everySeconds) : Attribute
{
    /// <summary>The average time between two calls.</summary>
    public double EverySeconds { get; } = everySeconds;
}

/// <summary>Everything that the features have taught the bot, in an order that is the same in every run.</summary>
internal static class Habits
{
    public static IReadOnlyList<Func<Bot, bool>> Reflexes { get; } =
        [.. Marked<ReflexAttribute>().Select(habit => habit.Method.CreateDelegate<Func<Bot, bool>>())];

    public static IReadOnlyList<(double EverySeconds, Action<Bot> Act)> Whims { get; } =
        [.. Marked<WhimAttribute>().Select(habit => (habit.Mark.EverySeconds, habit.Method.CreateDelegate<Action<Bot>>()))];

    private static IEnumerable<(MethodInfo Method, T Mark)> Marked<T>() where T : Attribute =>
        Marks.StaticMethodsWith<T>()
            .OrderBy(method => $"{method.DeclaringType}.{method.Name}", StringComparer.Ordinal)
            .Select(method => (method, method.GetCustomAttribute<T>()!));
}
