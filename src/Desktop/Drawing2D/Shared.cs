namespace CoinFrenzil.Desktop.Drawing2D;

/// <summary>
/// Something native that the drawing thread keeps and lends to work on other threads: freed once its keeper and every
/// borrower have let it go, so that letting it go never pulls it from under work that is using it. Only the keeper lends it,
/// and only until it lets go itself.
/// </summary>
internal sealed class Shared<T>
    where T : class, IDisposable
{
    private readonly Lazy<T> value;
    private int holds = 1;

    /// <summary>Made by the first borrower that asks for it.</summary>
    public Shared(Func<T> make) => value = new(make);

    public Shared(T value) => this.value = new(value);

    public T Value => value.Value;

    /// <summary>Whether it has been made, so that <see cref="Value"/> waits for no other thread.</summary>
    public bool IsMade => value.IsValueCreated;

    /// <summary>Lends it to one more borrower, who lets go of what this answers when done.</summary>
    public Shared<T> Hold()
    {
        if (Interlocked.Increment(ref holds) == 1)
            throw new InvalidOperationException("What has been freed cannot be lent.");
        return this;
    }

    public void LetGo()
    {
        if (Interlocked.Decrement(ref holds) == 0 && value.IsValueCreated)
            value.Value.Dispose();
    }
}
