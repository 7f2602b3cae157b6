namespace CoinFrenzil.Game.Util;

/// <summary>One-off Java calls. Their handles are released however the call ends, and errors reach the caller.</summary>
public static class AndroidCall
{
    private static bool IsInEditor => Device.Info.Platform == DevicePlatform.WindowsEditor;

    /// <summary>Calls a method of the object that a class holds in a static field.</summary>
    public static T? JavaCall<T>(string className, string objectName, string methodName, object?[] args)
    {
        if (IsInEditor)
            return default;

        using var javaClass = Java.OpenClass(className);
        using var target = javaClass.GetField(objectName);
        if (target is not null)
            return As<T>(target.Invoke(methodName, args));

        Log.Error("获得不到Java对象");
        return default;
    }

    /// <inheritdoc cref="JavaCall{T}(string, string, string, object[])"/>
    public static void JavaCall(string className, string objectName, string methodName, object?[] args) =>
        JavaCall<object>(className, objectName, methodName, args);

    /// <summary>Calls a method of the current activity.</summary>
    public static T? JavaCall<T>(string methodName, object?[] args) =>
        JavaCall<T>(Java.HostClass, Java.ActivityField, methodName, args);

    /// <inheritdoc cref="JavaCall{T}(string, object[])"/>
    public static void JavaCall(string methodName, object?[] args) => JavaCall<object>(methodName, args);

    public static T? JavaStaticCall<T>(string className, string methodName, params object?[] args)
    {
        if (IsInEditor)
            return default;

        using var javaClass = Java.OpenClass(className);
        return As<T>(javaClass.Invoke(methodName, args));
    }

    public static void JavaStaticCall(string className, string methodName, params object?[] args) =>
        JavaStaticCall<object>(className, methodName, args);

    private static T? As<T>(object? result) => result is null ? default : (T)result;
}
