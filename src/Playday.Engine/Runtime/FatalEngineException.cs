namespace Playday.Engine;

/// <summary>An error the engine cannot play on from (an unreadable scene file at start-up, say).</summary>
public sealed class FatalEngineException(string message, Exception? inner = null) : Exception(message, inner);
