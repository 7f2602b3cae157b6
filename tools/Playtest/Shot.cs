using System.Reflection;
using System.Text.Json;

namespace CoinFrenzil.Playtest;

/// <summary>
/// Marks a static method that brings up a screen for the gallery. It takes a <see cref="TestGame"/> that has just been started,
/// or a <see cref="TestApp"/> for an empty stage, and the picture is taken when it returns. A method that answers
/// <c>IEnumerable&lt;string&gt;</c> has a picture taken at every name that it yields.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShotAttribute : Attribute;

/// <summary>A marked method. <c>WheelShots.BigWin</c> is named "wheel-big-win".</summary>
internal sealed class Shot(MethodInfo method)
{
    public static IEnumerable<Shot> All => typeof(Shot).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(ShotAttribute)))
        .Select(method => new Shot(method))
        .OrderBy(shot => shot.Name, StringComparer.Ordinal);

    public string Name { get; } =
        JsonNamingPolicy.KebabCaseLower.ConvertName(method.DeclaringType!.Name.Replace("Shots", "") + method.Name);

    public TestApp Start(TestOptions options) =>
        method.GetParameters()[0].ParameterType == typeof(TestGame) ? new TestGame(options) : new TestApp(options);

    /// <summary>Plays the shot, stopping at each picture with its name.</summary>
    public IEnumerable<string> Play(TestApp app) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [app], null) is IEnumerable<string> moments
            ? moments.Select(moment => $"{Name}-{moment}")
            : [Name];
}
