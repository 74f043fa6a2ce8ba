/*
 * Puts a VisualsData on a row's widgets and keeps its id and character for later use.
 * UpdateVisuals and SetToEmptyWaiting both go through the private Show, which rewrites the name,
 * pictures, subtitle, spinner and tick. A subclass that wants a different name or subtitle must
 * set it after the base call, or Show undoes it.
 */
namespace Qor.Morvex.Multiplayer;

/// <summary>A row of the older lobby. It shows what it is told, and reports presses on the event bus.</summary>
public abstract partial class MultiplayerLobbyEntryController(LegacyRowParts parts) : Component
{
    private const float k_FaintAlpha = 0.5f;

    public string networkID { get; private set; } = "";

    public int charID { get; private set; } = IndividualPlayerLobbyData.NoCharacter;

    /// <summary>
    /// Tells whether a character is set, not whether someone sits here: a player who has yet to
    /// choose also counts as empty.
    /// </summary>
    public bool SlotEmpty => charID == IndividualPlayerLobbyData.NoCharacter;

    protected LegacyRowParts Parts => parts;

    public virtual void ResetAll()
    {
    }

    public virtual void SetToEmptyWaiting(bool isPrivateHost)
    {
        Show(new VisualsData { m_CharColAlpha = true, m_Searching = true });
        // Must follow Show, which has just written the empty name.
        parts.ProfileName.ShowTerm(Terms.LobbyRowWaiting);
    }

    public virtual void UpdateVisuals(VisualsData visuals) => Show(visuals);

    public void InitialiseLobbyForCorrectPlayerCount(bool isInUse) => Object.Active = isInUse;

    public virtual void InitialisePrivateLobbyAI(bool isOn)
    {
    }

    public abstract void EnableButton(bool isEnabled);

    protected static void Send(string name, object? payload = null) => EventManager.Instance.SendEvent(name, payload);

    protected void ShowName(bool isShown) => parts.ProfileName.Object.Active = isShown;

    private void Show(VisualsData visuals)
    {
        (networkID, charID) = (visuals.m_NetID, visuals.m_CharID);
        parts.ProfilePic.Sprite = visuals.m_ProfPic ?? ProfilePictures.Person;
        parts.SelectedCharSprite.Sprite = visuals.m_CharPic;
        parts.SelectedCharSprite.Widget.Alpha = parts.DefaultCharacter.Alpha = visuals.m_CharColAlpha ? k_FaintAlpha : 1f;
        parts.DefaultCharacter.Active = visuals.m_CharPic is null;
        (parts.LoadingAnimatedSprite.Active, parts.ReadyUpTick.Active) = (visuals.m_Searching, visuals.m_Ready);
        parts.Subtitle.Object.Active = networkID.Length > 0;
        parts.Subtitle.ShowTerm(IndividualPlayerLobbyData.CharacterOf(charID)?.m_FullName ?? Terms.LobbyUndecided);
        // Undoes the ShowName(false) with which a host's AI states may have left the row.
        ShowName(true);

        // A seat that the host added has no name of its own.
        if (IndividualPlayerLobbyData.IsHostAdded(networkID))
        {
            parts.ProfileName.ShowTerm(Terms.LobbyAIPlayer);
        }
        else
        {
            // The name is free text, so it is set as a literal and not read as markup.
            parts.ProfileName.Text = RichText.Literal(visuals.m_Name);
        }
    }
}
