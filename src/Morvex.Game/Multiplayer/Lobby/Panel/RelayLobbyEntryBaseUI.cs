using static Qor.Morvex.Multiplayer.RelayMultiplayerController;

namespace Qor.Morvex.Multiplayer;

/// <summary>One seat of the lobby: a person, an AI, or nobody yet.</summary>
public abstract class RelayLobbyEntryBaseUI(LobbyEntryParts parts) : Component
{
    protected static readonly string[] s_DifficultyTerms = [Terms.DifficultyEasy, Terms.DifficultyMedium, Terms.DifficultyHard];

    public event Action<string>? OnCharacterSelectButtonPressed;

    public event Callback? OnAddAIButtonPressed;

    public event Action<string>? OnRemoveAIButtonPressed;

    public event Action<string, int>? OnAIDifficultyChanged;

    /// <summary>Empty while the seat is.</summary>
    public string PlayerId { get; private set; } = "";

    public void AddPlayerEntry(PlayerRoomProperties seat, bool isLocal)
    {
        Dress(seat, canChoose: isLocal);
        parts.PlayerName.Text = RichText.Literal(seat.playerName);
        parts.PlayerName.Colour = isLocal ? Palette.Brass : Palette.Light;
        parts.ReadyTick.Active = seat.isReady == 1;
    }

    public void AddAIEntry(PlayerRoomProperties seat, bool isMaster)
    {
        Dress(seat, canChoose: isMaster);
        parts.PlayerName.ShowTerm(Terms.LobbyAIPlayer);
        parts.Difficulty.Object.Active = true;
        parts.Difficulty.Interactable = parts.RemoveAIButton.Object.Active = isMaster;
        SetAIDifficulty(seat.aiDifficulty);
    }

    public void AddEmptyEntry(bool canAddAI)
    {
        Dress(new PlayerRoomProperties("", ""), canChoose: false);
        parts.AddAIButton.Object.Active = canAddAI;
    }

    public void UpdateCharacterSprite(int characterId)
    {
        var character = characterId == 0 ? null : MainController.Characters?.GetCharacterById(characterId);
        var pictures = MainController.Characters?.GetCharacterFrontEndByCharacter(character);
        (parts.Portrait.Object.Active, parts.Unassigned.Active) = (pictures is not null, pictures is null);
        parts.Portrait.Sprite = pictures is null ? null : Sprite.Named(pictures.m_CharacterSelectionImagePath);
        parts.CharacterName.ShowTerm(character?.m_ShortFullName ?? Terms.LobbyUndecided);
    }

    protected abstract void SetAIDifficulty(int level);

    protected void RaiseDifficulty(int level) => OnAIDifficultyChanged?.Invoke(PlayerId, level);

    protected override void OnCreate()
    {
        parts.CharacterSelectButton.Clicked += () => OnCharacterSelectButtonPressed?.Invoke(PlayerId);
        parts.AddAIButton.Clicked += () => OnAddAIButtonPressed?.Invoke();
        parts.RemoveAIButton.Clicked += () => OnRemoveAIButtonPressed?.Invoke(PlayerId);
    }

    private void Dress(PlayerRoomProperties seat, bool canChoose)
    {
        PlayerId = seat.playerId;
        (parts.Occupied.Active, parts.Searching.Active) = (PlayerId.Length > 0, PlayerId.Length == 0);
        parts.CharacterSelectButton.Object.Active = canChoose;
        parts.PlayerName.Colour = Palette.Light;
        var isAI = seat is { isAI: 1, playerName: "" };
        parts.Difficulty.Object.Active &= isAI;
        parts.RemoveAIButton.Object.Active &= isAI;
        parts.ReadyTick.Active = false;
        UpdateCharacterSprite(seat.charId);
    }
}
