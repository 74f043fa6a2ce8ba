using Qor.Morvex;

namespace Qor.Utils;

/// <summary>
/// The saved game's shelf of the preference store, with the keys of each save slot kept apart. While no slot is chosen, keys are used
/// as they are.
/// </summary>
public static class SaveGameSystem
{
    public const int INVALID_SLOT = -1;
    public const string SLOT_ACTIVE_NAME = "SlotActive";

    private static int s_SlotNumber = INVALID_SLOT;

    private static PreferenceShelf Shelf => PreferenceShelves.SavedGame;

    static SaveGameSystem() => Runtime.Stopped += () => s_SlotNumber = INVALID_SLOT;

    public static void SetSaveGameSlot(int slotNumber) => s_SlotNumber = slotNumber;

    public static int GetCurrentActiveSlotNumber() => s_SlotNumber;

    public static string GetSlotKey(string key) => s_SlotNumber == INVALID_SLOT ? key : GetSlotKey(s_SlotNumber, key);

    public static string GetSlotKey(int slot, string key) => FormattableString.Invariant($"{slot}_{key}");

    public static int GetInt(string key, int defaultValue = 0) => Shelf.GetInt(GetSlotKey(key), defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => Shelf.GetFloat(GetSlotKey(key), defaultValue);

    public static string GetString(string key, string defaultValue = "") => Shelf.GetString(GetSlotKey(key), defaultValue);

    public static void SetInt(string key, int value)
    {
        Log.Info($"SetInt() - offline - key: {GetSlotKey(key)}");
        Shelf.SetInt(GetSlotKey(key), value);
    }

    public static void SetFloat(string key, float value) => Shelf.SetFloat(GetSlotKey(key), value);

    public static void SetString(string key, string value) => Shelf.SetString(GetSlotKey(key), value);

    public static bool HasKey(string key) => Shelf.Has(GetSlotKey(key));

    public static void DeleteKey(string key) => Shelf.Delete(GetSlotKey(key));

    public static void DeleteAll() => PlayerPrefsWrapper.DeleteAll();

    public static bool IsSlotActive(int slotNumber) => Shelf.GetInt(GetSlotKey(slotNumber, SLOT_ACTIVE_NAME)) == 1;

    public static void SetCurrentSlotActive()
    {
        if (s_SlotNumber != INVALID_SLOT)
        {
            SetInt(SLOT_ACTIVE_NAME, 1);
        }
    }

    public static void DeleteSlot(int slotNumber)
    {
        Log.Info($"SaveGameSystem - DeleteSlot() - slot: {slotNumber}");
        Shelf.SetInt(GetSlotKey(slotNumber, SLOT_ACTIVE_NAME), 0);
    }

    /// <summary>Writes the saved game, and the other shelves with it. False if the saved game could not be written.</summary>
    public static bool Save()
    {
        SetCurrentSlotActive();
        var isSaved = Shelf.Flush();
        PlayerPrefsWrapper.Save();
        return isSaved;
    }
}
