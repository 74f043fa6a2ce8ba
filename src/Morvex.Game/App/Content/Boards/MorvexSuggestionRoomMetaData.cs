using System.Text.Json.Serialization;

namespace Qor.Morvex;

/// <summary>A room in which suggestions are made, with the clips that move its backdrop.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class MorvexSuggestionRoomMetaData : MorvexRoomMetaData
{
    public BasicTrans m_SuspectTrans { get; init; }

    public BasicTrans m_BodyTrans { get; init; }

    public string m_PrePan { get; init; } = "Clips/Backdrop/PrePan";

    public string m_Pan { get; init; } = "Clips/Backdrop/Pan";

    public string m_PostPan { get; init; } = "Clips/Backdrop/PostPan";

    public string m_Suggest { get; init; } = "Clips/Backdrop/Suggest";

    public string m_Accuse { get; init; } = "Clips/Backdrop/Accuse";
}
