/*
 * Shows one seat in a row and reports what is pressed there. Added fills the row from a seat, and
 * Removed returns it to its empty state by swapping Occupant for AddAIGo. The row never changes a
 * seat itself: it only raises events, and its subscribers act on them. The remove button and the
 * difficulty dropdown may be null, and the code that uses them then does nothing.
 */
namespace Qor.Morvex.UI;

/// <summary>One seat's row on the landscape opponent screen.</summary>
public sealed class SingleplayerLobbyEntryController : Component
{
    public event Callback? SelectedThis;

    public event Callback? RemoveRequested;

    public event Callback? CycleRequested;

    /// <summary>The whole row: pressing it puts the seat up for change.</summary>
    public required Button Button { get; init; }

    public required SceneObject Occupant { get; init; }

    public required Image Portrait { get; init; }

    public required Image CharColorBG { get; init; }

    public required Label CharacterName { get; init; }

    public required Label Caption { get; init; }

    public required SceneObject AddAIGo { get; init; }

    public required SceneObject ChangingMark { get; init; }

    /// <summary>The person's own row has neither this nor a difficulty.</summary>
    public Button? RemoveAIButton { get; init; }

    public Dropdown? DropdownDifficulty { get; init; }

    public void Added(FrontEndAIPlayerData seat)
    {
        var character = seat.charMetaData;
        (Occupant.Active, AddAIGo.Active, Portrait.Sprite) = (true, false, seat.Portrait);
        CharacterName.ShowTerm(character.m_ShortName);
        Caption.ShowTerm(character.Calling);
        CharColorBG.Colour = character.Tone switch
        {
            CharacterRoster.ColourTone.Pale => Colour.White.WithAlpha(0.55f),
            CharacterRoster.ColourTone.Muted => character.m_LabelColour.WithAlpha(0.67f),
            _ => character.m_LabelColour.WithAlpha(0.9f),
        };
        UpdateAIDifficulty(seat.playerType);
    }

    /// <summary>
    /// Only the two flags change. The portrait, texts and colour keep their old values until the
    /// next Added overwrites them.
    /// </summary>
    public void Removed() => (Occupant.Active, AddAIGo.Active) = (false, true);

    public void ThisElementSelected() => SelectedThis?.Invoke();

    public void RemoveCharacter() => RemoveRequested?.Invoke();

    public void CycleDifficulty() => CycleRequested?.Invoke();

    protected override void OnCreate()
    {
        Button.Clicked += ThisElementSelected;
        RemoveAIButton?.Clicked += RemoveCharacter;
    }

    private void UpdateAIDifficulty(PlayerType type)
    {
        // The order matters: the dropdown's value is an index into this list, counted from
        // AI_EASY, so the difficulties must stay in the order of PlayerType. The entry for
        // removing the seat comes after them.
        string[] terms = [Terms.DifficultyEasy, Terms.DifficultyMedium, Terms.DifficultyHard, Terms.RemoveSeat];
        DropdownDifficulty?.Options = [.. terms.Select(term => Localiser.Translate(term))];
        // AI_EASY gives 0 and the type after it gives 1. A type above AI_HARD falls back to the
        // first entry.
        DropdownDifficulty?.Value = type <= PlayerType.AI_HARD ? type - PlayerType.AI_EASY : 0;
    }
}
