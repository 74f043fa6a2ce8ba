namespace Qor.Morvex.UI;

/// <summary>The screen on which an accusation is put together.</summary>
public sealed class SelectAccusationUI : Component
{
    public static bool m_IsSelectAccusationActive => Stage.Find<SelectAccusationUI>() is not null;
}
