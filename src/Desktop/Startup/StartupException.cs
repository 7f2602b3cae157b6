namespace CoinFrenzil.Desktop;

/// <summary>The game cannot start, for a reason that the player can mend. The message is one line, fit to print.</summary>
public sealed class StartupException(string message) : Exception(message);
