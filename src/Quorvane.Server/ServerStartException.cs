namespace Quorvane.Server;

/// <summary>Why a server could not start, in one line for the person who started it.</summary>
public sealed class ServerStartException(string message, Exception cause) : Exception(message.ReplaceLineEndings(" "), cause);
