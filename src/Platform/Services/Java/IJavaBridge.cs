namespace CoinFrenzil.Platform.Services;

/// <summary>
/// The way into a phone's Java side. An <see cref="Action"/> among the arguments of a call travels as a runnable.
/// </summary>
public interface IJavaBridge
{
    /// <summary>A handle on the class with that fully qualified name.</summary>
    IJavaHandle OpenClass(string className);
}

/// <summary>A Java object, or a class, whose members then are its static ones. Disposing it releases the handle.</summary>
public interface IJavaHandle : IDisposable
{
    /// <summary>The method's result: a plain value, another handle, or null.</summary>
    object? Invoke(string method, params object?[] arguments);

    IJavaHandle? GetField(string name);
}

/// <summary>The bridge's general failure, such as a class or method that is not there.</summary>
public sealed class JavaException(string message) : Exception(message);
