namespace Tolvane.Services;

/// <summary>A web request that gave no usable reply; the message says why.</summary>
public sealed class WebFailure(string message, Exception? inner = null) : Exception(message, inner);
