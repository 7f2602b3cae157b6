using System.Text;

namespace CoinFrenzil.Platform.Services;

/// <summary>One request and, once it is done, its reply. It changes only between frames, or when it is cancelled.</summary>
public sealed class WebCall
{
    private WebReply? reply;

    internal WebCall(string url) => Url = url;

    public string Url { get; }

    public bool IsDone => reply is not null;

    /// <summary>What a routine yields to go on once the call is done.</summary>
    public Wait Completion => Wait.Until(() => IsDone);

    /// <summary>Why the call failed (no connection, a status other than success, time-out, too long); otherwise null.</summary>
    public string? Error => reply?.Error;

    /// <summary>The body of a successful reply; empty before that, and after a failure.</summary>
    public byte[] Bytes => reply?.Body ?? [];

    /// <summary><see cref="Bytes"/> read as UTF-8, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>
    /// The share of the reply that has arrived, 0 to 1; it stays 0 until the end when the length is not announced.
    /// </summary>
    public float Progress { get; internal set; }

    /// <summary>Gives up on the reply; a call that is already done keeps it.</summary>
    public void Cancel() => Finish(WebReply.Failure("Request cancelled"));

    internal void Finish(WebReply outcome)
    {
        reply ??= outcome;
        Progress = 1;
    }
}
