namespace Qor.Morvex;

/// <summary>
/// The player's settings, saved game and online identity lie in files of their own, so that damage to one costs nothing of the
/// others. An older edition kept all three among the settings; their keys move out as the game starts.
/// </summary>
public static class PreferenceShelves
{
    public const string SavedGameName = "saved-game";
    public const string IdentityName = "identity";

    public static PreferenceShelf SavedGame => PreferenceStore.Shelf(SavedGameName);

    public static PreferenceShelf Identity => PreferenceStore.Shelf(IdentityName);

    /// <summary>Reads both shelves, and moves to them whatever an older edition left among the settings.</summary>
    public static void Open()
    {
        MoveOut(Identity, PreferencesController.IdentityKeys);
        MoveOut(SavedGame, SaveKeys.OfTheStore);
    }

    // The settings let go of a key only once its new shelf holds it on disk, so that a crash meanwhile loses nothing.
    private static void MoveOut(PreferenceShelf shelf, IEnumerable<string> keys)
    {
        var settings = PreferenceStore.Settings;
        var found = keys.Where(settings.Has).ToList();
        if (found.Count == 0)
        {
            return;
        }

        Log.Info($"[PreferenceShelves] Moving {found.Count} keys out of the settings.");
        foreach (var key in found.Where(key => !shelf.Has(key)))
        {
            shelf.CopyFrom(settings, key);
        }

        if (shelf.Flush())
        {
            found.ForEach(settings.Delete);
            settings.Flush();
        }
    }
}
