namespace CoinFrenzil.Platform.Services;

/// <summary>The running application's Java bridge, and the names by which a phone's host shows itself there.</summary>
public static class Java
{
    public const string HostClass = "com.coinfrenzil.Host";
    public const string ActivityField = "activity";
    public const string MainActivityClass = "com.coinfrenzil.MainActivity";

    public static IJavaHandle OpenClass(string className) => App.Current.Host.Java.OpenClass(className);

    /// <summary>A new handle on the current activity, or null where there is none.</summary>
    public static IJavaHandle? CurrentActivity()
    {
        using var host = OpenClass(HostClass);
        return host.GetField(ActivityField);
    }
}

/// <summary>The bridge of a machine without Java: every field is empty and every call answers nothing.</summary>
public sealed class NoJava : IJavaBridge, IJavaHandle
{
    public IJavaHandle OpenClass(string className) => this;

    public object? Invoke(string method, params object?[] arguments) => null;

    public IJavaHandle? GetField(string name) => null;

    public void Dispose()
    {
    }
}
