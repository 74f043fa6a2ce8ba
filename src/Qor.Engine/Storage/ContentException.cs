namespace Qor.Engine.Storage;

/// <summary>A content file that exists but cannot be used. The message names the file and the reason.</summary>
public sealed class ContentException(string file, string reason, Exception? cause = null) : Exception($"{file}: {reason}", cause);
