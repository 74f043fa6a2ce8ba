namespace Qor.Morvex.UI;

/// <summary>Asks before a link takes the player out of the game.</summary>
public sealed class AboutToOpenExternalLink : Component
{
    private string m_Link = "";

    public SceneObject? CloseWhenOpen { get; init; }

    public SceneObject? OpenWhenClose { get; init; }

    /// <param name="term">One of the <see cref="ExternalLinks"/>.</param>
    public void Open(string term)
    {
        m_Link = term;
        Object.Active = true;
        CloseWhenOpen?.Active = false;
    }

    public void OpenLink()
    {
        ExternalLinks.Open(m_Link);
        Close();
    }

    public void Close()
    {
        Object.Active = false;
        OpenWhenClose?.Active = true;
    }
}
