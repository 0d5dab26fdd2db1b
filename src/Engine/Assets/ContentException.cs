namespace Engine;

/// <summary>A content file that does not load: the message names the node and property at fault.</summary>
public sealed class ContentException(string message) : Exception(message);
