/*
 * Shows one save slot as either a filled view with its details or an empty view with a create
 * button. Build makes the slot and the widget that holds both views. The caller then picks the
 * view with SetUpSaveSlot, fills in the details with SetSaveSlotData, and listens to the events
 * for the button presses.
 */
using System.Globalization;

namespace Qor.Morvex.Services;

/// <summary>One of the subscription edition's save slots. Each of its buttons reports the slot's number.</summary>
public sealed class AppleArcadeSaveDataSlot : Component
{
    private const string LongDate = "HH:mm dd MMMM yyyy";
    /// <summary>
    /// Stored dates may have the month as a number or as an English name. Both are shown with the
    /// name, so a month of "04" comes out as "April".
    /// </summary>
    private static readonly string[] s_StoredDates = ["HH:mm dd MM yyyy", LongDate];

    private readonly Widget m_Filled;
    private readonly Widget m_Empty;
    private readonly Image m_BoardImage;
    private readonly Label m_BoardName;
    private readonly Label m_CharacterName;
    private readonly Label m_LastPlayed;
    private readonly Label m_TimePlayed;

    private AppleArcadeSaveDataSlot(int slot)
    {
        // Hidden at first, so a slot looks empty until SetUpSaveSlot says otherwise. The buttons
        // look up their event when pressed, so handlers can be added after the slot is built.
        m_Filled = Column(
            Picture(fit: PictureFit.Cover).High(120f).Giving(out m_BoardImage),
            Text(TextStyle.Name).Giving(out m_BoardName),
            Text(TextStyle.Body).Giving(out m_CharacterName),
            Row(Text(TextStyle.Small).Giving(out m_LastPlayed), Spacer(), Text(TextStyle.Small).Giving(out m_TimePlayed)),
            MainButton(Terms.ConsentContinue, () => OnContinue?.Invoke(slot)),
            QuietButton(Terms.SlotReconcile, () => OnReconcile?.Invoke(slot)),
            DangerButton(Terms.SlotDelete, () => OnDelete?.Invoke(slot))).Hidden();
        m_Empty = Column(
            Icon(Icons.Plus, Palette.Quiet, 64f),
            Text(Terms.SlotEmpty, TextStyle.Body),
            MainButton(Terms.SlotCreate, () => OnCreateNew?.Invoke(slot)));
    }

    public event Action<int>? OnContinue;

    public event Action<int>? OnDelete;

    public event Action<int>? OnReconcile;

    public event Action<int>? OnCreateNew;

    public static Widget Build(int number, out AppleArcadeSaveDataSlot slot)
    {
        slot = new AppleArcadeSaveDataSlot(number);
        return Column(slot.m_Filled, slot.m_Empty).Padded(16f).Wide(280f).OnPlate().With(slot);
    }

    public void SetUpSaveSlot(bool active) => (m_Filled.Active, m_Empty.Active) = (active, !active);

    /// <summary>
    /// Fills the labels and picture without changing which view is visible.
    /// </summary>
    public void SetSaveSlotData(string characterNameTerm, string boardNameTerm, Sprite boardImage, string lastPlayed, int minutesPlayed)
    {
        m_CharacterName.ShowTerm(characterNameTerm);
        m_BoardName.ShowTerm(boardNameTerm);
        m_BoardImage.Sprite = boardImage;
        // Minutes are not split into hours: 135 is shown as "135m".
        m_TimePlayed.Text = $"{minutesPlayed}m";
        var isDate = DateTime.TryParseExact(lastPlayed, s_StoredDates, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date);
        // Text in neither stored form is shown just as it came.
        m_LastPlayed.Text = isDate ? date.ToString(LongDate, CultureInfo.InvariantCulture) : lastPlayed;
    }
}
