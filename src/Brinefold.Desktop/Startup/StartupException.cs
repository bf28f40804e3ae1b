namespace Brinefold.Desktop.Startup;

/// <summary>The game cannot start, for a reason that the player can act on. The message is the one line they see.</summary>
internal sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
