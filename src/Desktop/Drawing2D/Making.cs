namespace CoinFrenzil.Desktop.Drawing2D;

/// <summary>
/// Something native being made for the drawing thread, on whichever thread sets about it first. The drawing thread never
/// waits for it: it takes it once it is made, makes it itself if no other thread has begun, and else makes its own. What is
/// given up, or made by another thread after the drawing thread made its own, is freed by whichever of the two comes last, so
/// that nothing made for a picture that is no longer wanted outlives it.
/// </summary>
/// <param name="make">Runs once, on one thread.</param>
/// <param name="again">Makes the same on the drawing thread, while another thread is still at <paramref name="make"/>.</param>
internal sealed class Making<T>(Func<T> make, Func<T> again)
    where T : class, IDisposable
{
    private const int Waiting = 0;
    private const int Begun = 1;
    private const int Made = 2;

    private int stage;
    private int isGivenUp;
    private T? made;

    /// <summary>Whether it is made and waits to be taken.</summary>
    public bool IsMade => Volatile.Read(ref stage) == Made && Volatile.Read(ref isGivenUp) == 0;

    /// <summary>Makes it, unless another thread has begun.</summary>
    public void Run()
    {
        if (Interlocked.CompareExchange(ref stage, Begun, Waiting) == Waiting)
            Finish(make());
    }

    /// <summary>What has been made, or else made now on this thread; it is the caller's from now on.</summary>
    public T TakeNow()
    {
        Run();
        if (Volatile.Read(ref stage) == Made && Interlocked.Exchange(ref made, null) is { } taken)
            return taken;

        GiveUp();
        return again();
    }

    /// <summary>Frees what has been made, and what is still being made once it is.</summary>
    public void GiveUp()
    {
        Interlocked.Exchange(ref isGivenUp, 1);
        if (Volatile.Read(ref stage) == Made)
            Interlocked.Exchange(ref made, null)?.Dispose();
    }

    private void Finish(T result)
    {
        made = result;
        Interlocked.Exchange(ref stage, Made);

        // This and GiveUp each set their mark before they look at the other's, so at least one of them sees both.
        if (Volatile.Read(ref isGivenUp) == 1)
            Interlocked.Exchange(ref made, null)?.Dispose();
    }
}
