using static Qor.Morvex.UI.MainMenuController;
using RoomSeat = Qor.Morvex.Multiplayer.RelayMultiplayerController.PlayerRoomProperties;

namespace Qor.Morvex.UI;

/// <summary>The choice of a character, for a single-player game or for a seat in a lobby.</summary>
public abstract class ChoosePlayerControllerBase : Component
{
    private const int FirstCharacter = 1;
    private const string AIPrefix = "AI_";

    /// <summary>The character that the person plays in a single-player game.</summary>
    public static int HumanId
    {
        get => Math.Max(MainController.UI.Database.GetAsInt(UIKeys.HumanPlayerID), FirstCharacter);
        set => MainController.UI.Database.SetInt(UIKeys.HumanPlayerID, value);
    }

    public required FrontEndController FrontEnd { get; init; }

    public required FrontEndCharacterContainer Characters { get; init; }

    public required Label ChoosePlayerTitle { get; init; }

    protected abstract string TitleTerm { get; }

    public static bool PlayerHasSelectedLegalCharacter(int id) => id is not (0 or -1);

    /// <summary>Makes this the person's character, and has the opponent screen seat it.</summary>
    public static void UpdateChoosePlayer(int id)
    {
        HumanId = id;
        MainController.EventManager.SendEvent(GameEvents.InitialiseAICharacters);
        MainController.EventManager.SendEvent(GameEvents.UpdateAIScreen);
    }

    public void LocaliseSelectCharacterTitle(bool isForAI) => ChoosePlayerTitle.ShowTerm(isForAI ? Terms.ChooseAICharacter : TitleTerm);

    protected static bool IsAI(RoomSeat seat) => seat.playerId.StartsWith(AIPrefix, StringComparison.Ordinal);

    protected override void OnCreate()
    {
        this.Listen(GameEvents.InitialiseCharacters, () =>
        {
            HumanId = FirstCharacter;
            InitialiseCharacters();
            Clear();
        });
        this.Listen(GameEvents.CharacterScreenReEntry, Clear);
        this.Listen<IReadOnlyList<RoomSeat>>(GameEvents.MPCharacterUpdateReceived, seats =>
        {
            if (seats is [var served, ..])
            {
                ResetUI();
                LocaliseSelectCharacterTitle(IsAI(served));
                MPUpdateCharacterSelectedUI(served, seats.Skip(1).Where(seat => PlayerHasSelectedLegalCharacter(seat.charId)));
            }
        });
    }

    protected abstract void InitialiseCharacters();

    /// <summary>Makes every character free again.</summary>
    protected abstract void ResetUI();

    /// <param name="served">The seat whose character is being chosen.</param>
    /// <param name="others">The other seats that have one.</param>
    protected abstract void MPUpdateCharacterSelectedUI(RoomSeat served, IEnumerable<RoomSeat> others);

    /// <summary>Moves on to the opponents, or hands the choice to the lobby.</summary>
    protected void Choose(int id)
    {
        switch (FrontEnd.CurrentMenuState)
        {
            case MainMenuState.SingleplayerCharacterSelectPanel:
                MainController.SFX?.PlaySFX(Sounds.UIConfirm);
                UpdateChoosePlayer(id);
                FrontEnd.OnNextButtonPressed();
                break;
            case MainMenuState.MultiplayerCharacterSelectPanel:
                MainController.EventManager.SendEvent(GameEvents.MPCharacterSelected, id);
                break;
        }
    }

    private void Clear()
    {
        ResetUI();
        LocaliseSelectCharacterTitle(isForAI: false);
    }
}
