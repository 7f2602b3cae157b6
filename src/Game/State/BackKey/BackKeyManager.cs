namespace CoinFrenzil.Game.State;

/// <summary>
/// The stack of open scenes and popups. The top entry gets the back key and sets the time scale, which is how a popup
/// stops the game beneath it.
/// </summary>
public sealed class BackKeyManager : Component
{
    private readonly List<BackKeyDelegate> stack = [];
    private int identity;

    /// <summary>Handles the back key; answers true to pass it on to the entry below.</summary>
    public delegate bool BackKeyPressed(string key);

    public static BackKeyManager Init => PerApp.Get<BackKeyManager>();

    public bool BackKeyEnable { get; set; } = true;

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<BackKeyDelegate> Stack => stack;

    /// <summary>Pushes an entry and answers its key, which is made up here when none is given.</summary>
    public string ReceiveDelegateArgsFunc(string? key, BackKeyPressed func, bool ispop, float timeScale)
    {
        if (string.IsNullOrEmpty(key))
            key = $"DefaultName{identity++}";

        if (GetDelegateFromKey(key) is not null)
        {
            Log.Error("Back键堆栈已存在该key:" + key);
            return key;
        }

        stack.Add(new BackKeyDelegate(func, key, ispop, timeScale));
        SetTimeScale();
        return key;
    }

    /// <summary>Withdraws the entry with that key, wherever it lies in the stack.</summary>
    public void RescindDelegate(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return;

        stack.RemoveAll(entry => entry.Key == key);
        SetTimeScale();
    }

    public BackKeyDelegate? GetDelegateFromKey(string key) => stack.Find(entry => entry.Key == key);

    public void SetTimeScale()
    {
        if (stack is [.., var top])
            Time.Scale = top.TimeScale;
    }

    protected override void OnCreated() => PerApp.Set(this);

    protected override void OnFrame()
    {
        if (!Input.BackReleased || !BackKeyEnable)
            return;

        // A handler may withdraw entries, so each place is checked against the stack as it then stands.
        for (var i = stack.Count - 1; i >= 0 && i < stack.Count; i--)
        {
            if (!stack[i].Func(stack[i].Key))
                return;
        }
    }

    /// <summary>One open scene or popup.</summary>
    public sealed record BackKeyDelegate(BackKeyPressed Func, string Key, bool IsPop, float TimeScale);
}
