namespace Quorvane.Testing;

/// <summary>The game did not do what a test was waiting for, or logged an error.</summary>
public sealed class GameFailure(string message) : Exception(message);
