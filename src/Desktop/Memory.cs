using System.Runtime.InteropServices;

namespace CoinFrenzil.Desktop;

/// <summary>Loading goes through far more memory than playing needs, and neither heap returns it unasked.</summary>
internal static partial class Memory
{
    private const string GnuC = "libc.so.6";
    private const int MapAboveOption = -3;
    private const int MapAboveBytes = 256 << 10;
    private const int PoolsOption = -8;
    private const int Pools = 2;
    private const int ShrinkAboveOption = -1;
    private const int ShrinkAboveBytes = 32 << 20;

    private static readonly bool HasGnuC = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(GnuC, out _);

    private static int trimming;

    /// <summary>Has large native blocks mapped singly, so that freeing one frees it, and small ones kept in few pools.</summary>
    public static void Configure()
    {
        if (!HasGnuC)
            return;

        _ = SetAllocatorOption(MapAboveOption, MapAboveBytes);
        _ = SetAllocatorOption(PoolsOption, Pools);

        // A software renderer takes and frees megabytes in every frame; handing them back each time doubles the frame's cost.
        _ = SetAllocatorOption(ShrinkAboveOption, ShrinkAboveBytes);
    }

    /// <summary>What the managed heap held of the system's memory at its last collection, garbage and spare room included.</summary>
    public static long ManagedBytes => GC.GetGCMemoryInfo().TotalCommittedBytes;

    /// <summary>May take a frame's time or two, so it is to be done seldom.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Trim();
    }

    /// <summary>Returns the native heap's free pages.</summary>
    public static void Trim()
    {
        if (HasGnuC)
            _ = TrimAllocator(keep: 0);
    }

    /// <summary>
    /// Returns the free pages on a thread of the pool, which may take a few milliseconds that a frame has not got to spare; one
    /// trim at a time, and none asked while one runs.
    /// </summary>
    public static void TrimAside()
    {
        if (!HasGnuC || Interlocked.Exchange(ref trimming, 1) != 0)
            return;

        _ = ThreadPool.UnsafeQueueUserWorkItem(
            static _ =>
            {
                Trim();
                Volatile.Write(ref trimming, 0);
            },
            null);
    }

    [LibraryImport(GnuC, EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);

    [LibraryImport(GnuC, EntryPoint = "malloc_trim")]
    private static partial int TrimAllocator(nuint keep);
}
