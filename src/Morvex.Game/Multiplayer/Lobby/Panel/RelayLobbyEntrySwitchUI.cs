/*
 * Keeps a console seat to a single button, whatever the seat holds. Each of the three entry
 * methods lets the base lay out the row and then shows only the character button. A press reads
 * PlayerId to choose between opening the character choice and asking for an AI.
 */
namespace Qor.Morvex.Multiplayer;

/// <summary>A seat on a console, where one button chooses the character of a taken seat and fills an empty one.</summary>
public sealed class RelayLobbyEntrySwitchUI(LobbyEntryParts parts, Image characterBackground, Label difficultyText)
    : RelayLobbyEntryLandscapeUI(parts, characterBackground)
{
    public Control GetFocusControl() => Parts.CharacterSelectButton;

    public override void AddPlayerEntry(bool isLocal)
    {
        base.AddPlayerEntry(isLocal);
        OfferOneButton();
    }

    public override void AddAIEntry(bool isMaster)
    {
        base.AddAIEntry(isMaster);
        OfferOneButton();
    }

    public override void AddEmptyEntry()
    {
        base.AddEmptyEntry();
        OfferOneButton();
    }

    public override void SetAIDifficulty(int level)
    {
        base.SetAIDifficulty(level);
        difficultyText.ShowTerm(GetNextDifficultyLevel(advance: false));
    }

    public void CycleAIDifficulty() => AdvanceDifficulty();

    public void EntryButtonPressed()
    {
        // An empty row carries its index as its id, such as "3", so one character means that
        // nobody sits here.
        if (PlayerId.Length > 1)
        {
            base.OnCharacterButton();
        }
        else
        {
            RaiseAddAI();
        }
    }

    public override void OnElementSelected()
    {
        base.OnElementSelected();
        // Moves the row to the last place under its parent; without a parent the sum is 1 - 1 = 0.
        Object.SiblingIndex = (Object.Parent?.Children.Count ?? 1) - 1;
    }

    protected override void OnCharacterButton() => EntryButtonPressed();

    private void OfferOneButton()
    {
        DisplayCharacterSelectButton(true);
        DisplayAddAIButton(false);
        DisplayRemoveAIButton(false);
    }
}
