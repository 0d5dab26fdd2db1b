namespace Engine;

/// <summary>A content file that does not load: the message names the node and property at fault.</summary>
internal sealed class ContentException(string message) : Exception(message);
