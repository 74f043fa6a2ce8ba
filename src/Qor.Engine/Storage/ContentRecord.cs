namespace Qor.Engine.Storage;

/// <summary>A record that knows where it was loaded from, so that what it leaves unsaid can follow from its place.</summary>
public abstract class ContentRecord
{
    /// <summary>Empty for a record made in code.</summary>
    public string ResourcePath { get; private set; } = "";

    /// <summary>The last part of the path.</summary>
    public string Name => ResourcePath[(ResourcePath.LastIndexOf('/') + 1)..];

    /// <summary>What is wrong with the record as it was written, or null when it is sound.</summary>
    protected virtual string? Fault => null;

    internal void Settle(string path, string file)
    {
        ResourcePath = path;
        if (Fault is { } fault)
        {
            throw new ContentException(file, fault);
        }
    }
}
