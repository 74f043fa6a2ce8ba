using System.Text.Json;

namespace Qor.Morvex.Multiplayer;

// What the master tells the room. It writes only what has changed, and at most one round of changes per pause, so that however
// much the guests send, its own traffic stays far within what the server allows it: a lobby whose master is dismissed is over.
public sealed partial class RelayMultiplayerController
{
    private const float PublishingPause = 0.5f;

    // What this master last wrote of each shared property. A key that another member has overwritten since is missing.
    private readonly Dictionary<string, object> m_Published = [];

    // The characters accepted since the last round, for each seat the latest.
    private readonly Dictionary<string, int> m_Verified = [];
    private bool? m_IsJoinable;
    private Routine? m_Publishing;

    /// <summary>Writes the changes now, or at the end of the pause that the last round began.</summary>
    private void Publish()
    {
        if (IsInCharge && m_Publishing is not { IsRunning: true })
        {
            m_Publishing = StartRoutine(PublishRounds());
        }
    }

    /// <summary>Writes what is waiting at once, ahead of whatever must come after it.</summary>
    private void PublishNow()
    {
        m_Publishing?.Stop();
        if (IsInCharge)
        {
            WriteChanges();
        }
    }

    /// <summary>Starts afresh in a new room, where nothing has been written yet.</summary>
    private void ForgetPublished()
    {
        m_Publishing?.Stop();
        m_Published.Clear();
        m_Verified.Clear();
        m_IsJoinable = null;
    }

    /// <summary>Another member has written a shared property: it is put right in the next round.</summary>
    private void RepairPublished(string key)
    {
        m_Published.Remove(key);
        Publish();
    }

    private void VerifyInNextRound(string playerId, int characterId)
    {
        m_Verified[playerId] = characterId;
        Publish();
    }

    private void SetRoomJoinable(bool isJoinable)
    {
        m_IsJoinable = isJoinable;
        Publish();
    }

    private IEnumerable<Wait> PublishRounds()
    {
        while (IsInCharge && WriteChanges())
        {
            yield return Wait.RealSeconds(PublishingPause);
        }
    }

    /// <returns>Whether anything was written.</returns>
    private bool WriteChanges()
    {
        var isWritten = m_Verified.Count > 0;
        foreach (var (playerId, characterId) in m_Verified)
        {
            SendCharacterIdVerified(playerId, characterId);
        }

        m_Verified.Clear();
        foreach (var (key, value) in SharedProperties())
        {
            if (!Equals(m_Published.GetValueOrDefault(key), value))
            {
                relay.SetRoomProperty(key, m_Published[key] = value);
                isWritten = true;
            }
        }

        if (m_IsJoinable is { } isJoinable && relay.Client.Room is { } room && (room.IsOpen, room.IsVisible) != (isJoinable, isJoinable))
        {
            relay.SetRoomOpen(isJoinable);
            relay.SetRoomVisible(isJoinable);
            isWritten = true;
        }

        return isWritten;
    }

    private IEnumerable<(string Key, object Value)> SharedProperties()
    {
        yield return (RelayManager.BoardTypeKey, (int)m_HostBoardType);
        yield return (k_HintsOnKey, IsHintsOn);
        yield return (k_CouchBoardIdKey, m_CurrentLobbyInformation.BoardId);
        DebugDuplicatedPlayersAddedToList(m_PlayerList);
        yield return (k_PlayersRelayKey, JsonSerializer.Serialize(m_PlayerList));
    }
}
