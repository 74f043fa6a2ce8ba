namespace Qor.Morvex.Multiplayer;

/// <summary>A row of the older lobby, made of the same widgets as a seat of the live one.</summary>
public abstract class MultiplayerLobbyEntryController(LobbyEntryParts parts) : Component
{
    private static readonly Colour s_ColorAlpha = Colour.White.WithAlpha(0.5f);

    public required Image ProfilePic { get; init; }

    public string networkID { get; private set; } = "";

    public int charID { get; private set; } = IndividualPlayerLobbyData.NoCharacter;

    public bool SlotEmpty => charID == IndividualPlayerLobbyData.NoCharacter;

    protected LobbyEntryParts Parts => parts;

    public virtual void ResetAll()
    {
    }

    public virtual void InitialisePrivateLobbyAI(bool isOn)
    {
    }

    public virtual void SetToEmptyWaiting(bool isPrivateHost) => Show(new VisualsData { m_Searching = true });

    public virtual void UpdateVisuals(VisualsData visuals) => Show(visuals);

    public void InitialiseLobbyForCorrectPlayerCount(bool isInUse) => Object.Active = isInUse;

    public virtual void EnableButton(bool isEnabled) => parts.CharacterSelectButton.Interactable = isEnabled;

    /// <param name="standIn">Shown, as an icon, for a seat without a picture.</param>
    protected void ShowProfile(Sprite? picture, Sprite standIn) =>
        (ProfilePic.Sprite, ProfilePic.Colour) = picture is null ? (standIn, Palette.Brass) : (picture, Colour.White);

    private void Show(VisualsData visuals)
    {
        (networkID, charID) = (visuals.m_NetID, visuals.m_CharID);
        (parts.Occupied.Active, parts.Searching.Active) = (networkID.Length > 0, networkID.Length == 0);
        (parts.Spinner.Active, parts.ReadyTick.Active) = (visuals.m_Searching, visuals.m_Ready);
        (parts.Portrait.Object.Active, parts.Unassigned.Active) = (visuals.m_CharPic is not null, visuals.m_CharPic is null);
        (parts.Portrait.Sprite, parts.Portrait.Colour) = (visuals.m_CharPic, visuals.m_CharColAlpha ? s_ColorAlpha : Colour.White);
        parts.PlayerName.Text = RichText.Literal(visuals.m_Name);
        parts.CharacterName.ShowTerm(IndividualPlayerLobbyData.CharacterOf(charID)?.m_FullName ?? Terms.LobbyUndecided);
        parts.Vacancy.ShowTerm(visuals.m_Searching ? Terms.LobbyWaitingShort : Terms.LobbyEmptySeat);
        ShowProfile(visuals.m_ProfPic, Icons.Person);
    }

    /// <summary>What a row is to show. As it is made, it stands for an empty seat.</summary>
    public sealed record VisualsData
    {
        public string m_Name { get; init; } = "";

        public Sprite? m_ProfPic { get; init; }

        public Sprite? m_CharPic { get; init; }

        /// <summary>Characters are not being chosen yet, so the picture is faint.</summary>
        public bool m_CharColAlpha { get; init; }

        public bool m_Searching { get; init; }

        public bool m_Ready { get; init; }

        public string m_NetID { get; init; } = "";

        public int m_CharID { get; init; } = IndividualPlayerLobbyData.NoCharacter;

        public bool m_LobbyLocked { get; init; }

        /// <summary>Of this device, not of the seat.</summary>
        public bool m_IsHost { get; init; }

        public int m_AiDiff { get; init; }

        /// <summary>An AI seat that the table needs, and that cannot be removed.</summary>
        public bool m_StaticAI { get; init; }

        /// <summary>A seat that nobody will come to.</summary>
        public static VisualsData InitialiseNull(bool isHost) => new() { m_LobbyLocked = true, m_IsHost = isHost };
    }
}
