namespace Qor.Morvex.Multiplayer;

public abstract partial class MultiplayerLobbyEntryController
{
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
