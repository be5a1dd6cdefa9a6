namespace Lanternfall.Platform;

/// <summary>The installation is unusable. The message is one sentence for the player, naming the cause.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
