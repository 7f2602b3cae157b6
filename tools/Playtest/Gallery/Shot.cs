using System.Reflection;
using System.Text.Json;

namespace CoinFrenzil.Playtest;

/// <summary>
/// Marks a static method that brings up a screen for the gallery. It takes a <see cref="TestGame"/> that has just been started,
/// or a <see cref="TestApp"/> for an empty stage, and the picture is taken when it returns. A method that answers
/// <c>IEnumerable&lt;string&gt;</c> has a picture taken at every name that it yields; such a method may instead take the
/// <see cref="TestOptions"/> and start a game of its own, as in <c>using var game = TestGame.AtTable(prepare, options)</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShotAttribute : Attribute;

/// <summary>A marked method. <c>WheelShots.BigWin</c> is named "wheel-big-win".</summary>
internal sealed class Shot(MethodInfo method)
{
    public static IEnumerable<Shot> All => Marks.StaticMethodsWith<ShotAttribute>()
        .Select(method => new Shot(method))
        .OrderBy(shot => shot.Name, StringComparer.Ordinal);

    public string Name { get; } =
        JsonNamingPolicy.KebabCaseLower.ConvertName(method.DeclaringType!.Name.Replace("Shots", "") + method.Name);

    /// <summary>Plays the shot, stopping at each picture with its name.</summary>
    public IEnumerable<string> Play(TestOptions options, string language)
    {
        using var app = Start(options);
        if (app is not null)
            Localisation.Language = language;

        var moments = method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [app ?? (object)options], null);
        foreach (var moment in moments as IEnumerable<string> ?? [""])
            yield return $"{Name}-{moment}".TrimEnd('-');
    }

    private TestApp? Start(TestOptions options) => method.GetParameters()[0].ParameterType.Name switch
    {
        nameof(TestGame) => new TestGame(options),
        nameof(TestApp) => new TestApp(options),
        _ => null,
    };
}
