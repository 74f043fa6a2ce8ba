using System.Text.Json.Serialization;

namespace Qor.Morvex;

/// <summary>The staircase on which the suspects gather for an accusation.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class MorvexAccusationRoomMetaData : MorvexRoomMetaData
{
    public MorvexAccusationRoomMetaData() => (m_RoomId, m_AnalyticsId) = (NoCard, "Accusation");

    public BasicTrans m_StairsPosition { get; init; } = new(Vector3.Zero, scale: Vector3.One);

    public BasicTrans m_MainSuspectPosition { get; init; }

    public BasicTrans[] m_CharacterPositions { get; init; } = [];

    /// <summary>The balustrades that the suspects stand behind, on a transparent ground.</summary>
    public string m_StairsImagePath { get => field ?? BoardPicture("Balustrade"); init; }

    public string m_AccusationIdleAnim { get; init; } = "Clips/Backdrop/StaircaseIdle";
}
