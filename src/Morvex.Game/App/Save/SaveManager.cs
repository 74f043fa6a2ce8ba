namespace Qor.Morvex;

/// <summary>Keeps a single-player game, so that it can be continued after the application was closed.</summary>
public sealed class SaveManager : Component
{
    /// <summary>Whether the game being set up or played is a continued one.</summary>
    public bool IsLoadingFromSave { get; set; }

    public void SetGameInProgress(bool isInProgress) => IsLoadingFromSave &= isInProgress;

    public void SaveGame() { }

    public void SaveDadoSheetData() { }

    public void LoadPreferences() { }

    public void ClearGameplayProgress() => IsLoadingFromSave = false;
}
