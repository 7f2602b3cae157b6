namespace CoinFrenzil.Harness;

/// <summary>
/// A phone's Java side that writes down every call, such as <c>activity.Vibrate(100)</c>, and answers as it is told to.
/// </summary>
public sealed class RecordingJava : IJavaBridge
{
    /// <summary>Classes go by their last name, a plug-in's object by "plugIn"; a long ends in L and a string is quoted.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>What the method of each name answers; an exception is thrown instead.</summary>
    public Dictionary<string, object?> Answers { get; } = [];

    /// <summary>What was passed as a runnable, and has not been run.</summary>
    public List<Action> Runnables { get; } = [];

    public bool HasActivity { get; set; } = true;

    public int OpenHandles { get; private set; }

    public IJavaHandle OpenClass(string className) => new Handle(this, className.Split('.')[^1]);

    private static string Describe(object? argument) => argument switch
    {
        string text => $"'{text}'",
        long number => $"{number}L",
        Action => "runnable",
        _ => $"{argument}",
    };

    private sealed class Handle : IJavaHandle
    {
        private readonly RecordingJava java;
        private readonly string label;

        public Handle(RecordingJava java, string label)
        {
            (this.java, this.label) = (java, label);
            java.OpenHandles++;
        }

        public object? Invoke(string method, params object?[] arguments)
        {
            java.Calls.Add($"{label}.{method}({string.Join(", ", arguments.Select(Describe))})");
            java.Runnables.AddRange(arguments.OfType<Action>());
            if (java.Answers.TryGetValue(method, out var answer))
                return answer is Exception error ? throw error : answer;
            return method == "instance" ? new Handle(java, "plugIn") : null;
        }

        public IJavaHandle? GetField(string name) =>
            name == Java.ActivityField && java.HasActivity ? new Handle(java, name) : null;

        public void Dispose() => java.OpenHandles--;

        public override string ToString() => label;
    }
}
