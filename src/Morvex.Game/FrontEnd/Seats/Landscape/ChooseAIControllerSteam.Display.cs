/*
 * Draws the opponent screen from the seats and m_CurrentlyChanging. UpdateTopPipBar is the full
 * redraw: header first, then the seat rows, then the banner of each roster icon, and last whether
 * the icons can be pressed.
 */
using static Qor.Morvex.UI.CharacterIconLandscapeView;
using static Qor.QorInput.UI.ControllerInputGraphics;

namespace Qor.Morvex.UI;

// Everything on the screen is drawn anew from the seats whenever they change.
public sealed partial class ChooseAIControllerSteam
{
    /// <summary>
    /// Empty until InitialiseCharacters fills it, so a redraw before that touches no icon.
    /// </summary>
    private List<CharacterIconLandscapeView> m_AiElements = [];

    public required Widget Shelves { get; init; }

    public required Label Title { get; init; }

    public required IReadOnlyList<SingleplayerLobbyEntryController> Rows { get; init; }

    /// <summary>Leads back to the choice of character.</summary>
    public required Button AiSelectBackButton { get; init; }

    /// <summary>Takes the other's place, and so the back key, while a seat is up for change.</summary>
    public required Button RosterSelectBackButton { get; init; }

    public HotkeyData StartButtonHotkeyData() => OKButton.Interactable
        ? new HotkeyData(ControllerButton.XBOX_LB_AND_RB, Terms.StartGame, isRightAligned: true)
        : new HotkeyData(ControllerButton.XBOX_DPAD_UP, Terms.ThreePlayersRequired, isRightAligned: true);

    /// <summary>Gives the corner and the back key back to the screen's own button.</summary>
    public void ControllerInputBackToRosterSelect() => ShowHeader(Terms.ChooseOpponents, AiSelectBackButton);

    protected override void UpdateTopPipBar()
    {
        if (m_CurrentlyChanging is null)
        {
            ControllerInputBackToRosterSelect();
        }
        else
        {
            ShowHeader(Terms.ChooseReplacement, RosterSelectBackButton);
        }

        InitialiseChosenElements();
        UpdateIconVisuals();
        CheckForMaxCharactersChosen();
    }

    /// <summary>
    /// Both buttons are set from the one argument, so showing either hides the other and they never
    /// compete for the back key.
    /// </summary>
    private void ShowHeader(string titleTerm, Button back)
    {
        Title.ShowTerm(titleTerm);
        AiSelectBackButton.Object.Active = back == AiSelectBackButton;
        RosterSelectBackButton.Object.Active = back == RosterSelectBackButton;
    }

    private void InitialiseChosenElements()
    {
        foreach (var (position, row) in Rows.Index())
        {
            // The null check matters because ElementAtOrDefault also gives null for an empty row;
            // without it, every empty row would be marked whenever no seat is up for change.
            row.ChangingMark.Active = m_CurrentlyChanging is not null && Seats.ElementAtOrDefault(position) == m_CurrentlyChanging;
            if (position < Seats.Count)
            {
                row.Added(Seats[position]);
            }
            else
            {
                row.Removed();
            }
        }
    }

    /// <summary>
    /// HolderOf passes over the seat up for change, so all versions of its suspect show as
    /// available. Otherwise, if the person holds version 4 of a suspect, icon 4 becomes SELECTED
    /// and the suspect's other versions UNAVAILABLE_SAME_CAT_SELECTED.
    /// </summary>
    private void UpdateIconVisuals() => m_AiElements.ForEach(icon => icon.SetIconState(HolderOf(icon.CharacterCategory) switch
    {
        null => BANNER_TYPE.AVAILABLE,
        { playerType: PlayerType.HUMAN } holder =>
            holder.Id == icon.CharacterID ? BANNER_TYPE.SELECTED : BANNER_TYPE.UNAVAILABLE_SAME_CAT_SELECTED,
        var holder => holder.Id == icon.CharacterID ? BANNER_TYPE.AI : BANNER_TYPE.UNAVAILABLE_AI_SELECTED,
    }));

    /// <summary>
    /// With a full table the icons still stay usable during a change, since a replacement needs no
    /// extra seat.
    /// </summary>
    private void CheckForMaxCharactersChosen() => m_AiElements.ForEach(icon => icon.MaxPlayerCountReached(!HasRoom));
}
