using System.Runtime.InteropServices;

namespace CoinFrenzil.Desktop;

/// <summary>Turns signals that would end the process on the spot into a wish to quit, so that the game is saved first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() => registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Note))];

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void Note(PosixSignalContext context)
    {
        context.Cancel = true;
        received = true;
    }
}
