namespace CoinFrenzil.Platform.Services;

/// <summary>Why the disk would not take the last write, as far as a player can do something about it.</summary>
public enum WriteRefusal
{
    /// <summary>It took it.</summary>
    None,

    NoSpace,

    /// <summary>The folder or its disk may not be written to: its rights, or a disk that is mounted read-only.</summary>
    NoPermission,

    /// <summary>Anything else, such as a disk that has gone away.</summary>
    Other,
}
