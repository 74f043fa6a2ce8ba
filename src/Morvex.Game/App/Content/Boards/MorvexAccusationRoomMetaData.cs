using System.Text.Json.Serialization;

namespace Qor.Morvex;

/// <summary>The staircase on which the suspects gather for an accusation.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class MorvexAccusationRoomMetaData : MorvexRoomMetaData
{
    public MorvexAccusationRoomMetaData() => (m_RoomId, m_AnalyticsId) = (NoCard, "Accusation");

    public BasicTrans m_StairsPosition { get; init; } = new(Vector3.Zero, scale: Vector3.One);

    public BasicTrans m_MainSuspectPosition { get; init; } = Figure(0f, -135f, 1.5f);

    /// <summary>By default on the rails of <c>Boards/Landings</c>, from the lowest pair up.</summary>
    public BasicTrans[] m_CharacterPositions { get; init; } =
    [
        Figure(-516f, -44f, 0.8f), Figure(516f, -44f, 0.8f),
        Figure(-336f, 44f, 0.72f), Figure(336f, 44f, 0.72f),
        Figure(-168f, 124f, 0.64f), Figure(168f, 124f, 0.64f),
    ];

    /// <summary>The balustrades that the suspects stand behind, on a transparent ground.</summary>
    public string m_StairsImagePath { get => field ?? BoardPicture("Balustrade"); init; }

    public string m_AccusationIdleAnim { get; init; } = "Clips/Backdrop/StaircaseIdle";

    private static BasicTrans Figure(float x, float y, float size) => new(new Vector3(x, y, 0f), scale: new Vector3(size, size, 1f));
}
