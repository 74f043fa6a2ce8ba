namespace Qor.Utils;

/// <summary>The preference store, with the keys of each save slot kept apart. While no slot is chosen, keys are used as they are.</summary>
public static class SaveGameSystem
{
    public const int INVALID_SLOT = -1;
    public const string SLOT_ACTIVE_NAME = "SlotActive";

    private static int s_SlotNumber = INVALID_SLOT;

    static SaveGameSystem() => Runtime.Stopped += () => s_SlotNumber = INVALID_SLOT;

    public static void SetSaveGameSlot(int slotNumber) => s_SlotNumber = slotNumber;

    public static int GetCurrentActiveSlotNumber() => s_SlotNumber;

    public static string GetSlotKey(string key) => s_SlotNumber == INVALID_SLOT ? key : GetSlotKey(s_SlotNumber, key);

    public static string GetSlotKey(int slot, string key) => FormattableString.Invariant($"{slot}_{key}");

    public static int GetInt(string key, int defaultValue = 0) => PlayerPrefsWrapper.GetInt(GetSlotKey(key), defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => PlayerPrefsWrapper.GetFloat(GetSlotKey(key), defaultValue);

    public static string GetString(string key, string defaultValue = "") => PlayerPrefsWrapper.GetString(GetSlotKey(key), defaultValue);

    public static void SetInt(string key, int value) => PlayerPrefsWrapper.SetInt(GetSlotKey(key), value);

    public static void SetFloat(string key, float value) => PlayerPrefsWrapper.SetFloat(GetSlotKey(key), value);

    public static void SetString(string key, string value) => PlayerPrefsWrapper.SetString(GetSlotKey(key), value);

    public static bool HasKey(string key) => PlayerPrefsWrapper.HasKey(GetSlotKey(key));

    public static void DeleteKey(string key) => PlayerPrefsWrapper.DeleteKey(GetSlotKey(key));

    public static void DeleteAll() => PlayerPrefsWrapper.DeleteAll();

    public static bool IsSlotActive(int slotNumber) => PlayerPrefsWrapper.GetInt(GetSlotKey(slotNumber, SLOT_ACTIVE_NAME)) == 1;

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
        PlayerPrefsWrapper.SetInt(GetSlotKey(slotNumber, SLOT_ACTIVE_NAME), 0);
    }

    /// <summary>False if the store could not be written.</summary>
    public static bool Save()
    {
        SetCurrentSlotActive();
        return PlayerPrefsWrapper.Save();
    }
}
