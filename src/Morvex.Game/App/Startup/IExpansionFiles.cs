namespace Qor.Morvex;

/// <summary>A store that delivers the game's content in a file of its own. A desktop has none.</summary>
public interface IExpansionFiles
{
    bool IsAvailable { get; }

    /// <summary>Null until the file is on the device.</summary>
    string? MainFilePath { get; }

    void Fetch();
}
