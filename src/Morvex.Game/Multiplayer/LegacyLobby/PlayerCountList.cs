namespace Qor.Morvex.Multiplayer;

/// <summary>The carousel of table sizes. It reports the element that is in the middle, or on its way there.</summary>
public sealed class PlayerCountList(ScrollView carousel) : Component
{
    public const string ThreePlayers = "3 Player";
    public const string SixPlayers = "6 Player";

    private int m_Reported;

    public event Action<SceneObject>? Highlighted;

    /// <summary>Moves there without reporting it.</summary>
    public void Show(int index) => carousel.SnapTo(m_Reported = index);

    protected override void OnFrame()
    {
        if (m_Reported != carousel.SnapIndex)
        {
            m_Reported = carousel.SnapIndex;
            Highlighted?.Invoke(carousel.Content.Children[m_Reported]);
        }
    }
}
