using System.Reflection;

namespace CoinFrenzil.Playtest;

/// <summary>Finds what the features have added to this tool.</summary>
internal static class Marks
{
    public static IEnumerable<MethodInfo> StaticMethodsWith<T>() where T : Attribute => typeof(Marks).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(T)));
}
