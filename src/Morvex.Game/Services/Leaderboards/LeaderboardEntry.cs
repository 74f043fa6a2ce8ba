/*
 * Builds one leaderboard row and fills it with a player's data or leaves it blank. Build creates
 * the widgets and attaches the entry to them, and PopulateLeaderboardEntry must follow to give
 * them content. The local player's row differs only in its Look and background.
 */
namespace Qor.Morvex.Services;

/// <summary>One row of a board: place, name and score.</summary>
public sealed class LeaderboardEntry : Component
{
    private const float Height = 40f;

    private static readonly Look s_Normal = new(Palette.Light, NumberSize: 18f, NameSize: 21f, FrameSize: 30f);
    private static readonly Look s_Highlighted = new(Palette.Mint, NumberSize: 21f, NameSize: 24f, FrameSize: 34f);
    private static readonly Shape s_Highlight = new(Palette.PanelLine, 4f, Stroke: Palette.Brass, StrokeWidth: 2f);

    private readonly Image m_Background = new();
    private readonly Label m_PositionText;
    private readonly Label m_PlayerNameText;
    private readonly Label m_PlayerScoreText;
    private readonly Image m_PlayerPicture;
    private readonly Widget m_PlayerFrame;
    private readonly Widget m_Row;

    private LeaderboardEntry()
    {
        m_PlayerFrame = Group(Icon(Icons.Person, Palette.Quiet, 20f).Giving(out m_PlayerPicture))
            .With(new Image { Shape = new Shape(Palette.Dusk, s_Highlighted.FrameSize, Stroke: Palette.DarkBrass, StrokeWidth: 1f) });
        // Players choose their names, so the label takes them as plain text, and this group clips
        // one that is too long.
        var name = Group(Text(TextStyle.Name).Left().OneLine().Filling(0f).Giving(out m_PlayerNameText));
        // The picture's slot has the highlighted size, 34, in all rows, while the frame inside it
        // may be 30. That keeps the names in line from row to row.
        m_Row = Row(
                Text(TextStyle.Strong.In(Palette.Brass)).Right().OneLine().Wide(52f).Giving(out m_PositionText),
                Group(m_PlayerFrame).Sized(s_Highlighted.FrameSize),
                name.Growing().High(Height),
                Text(TextStyle.Strong).OneLine().Giving(out m_PlayerScoreText))
            .Named("Entry").Gap(12f).Padded((4f, 0f, 16f, 0f)).High(Height);
        (m_PlayerNameText.IsRich, name.Clips) = (false, true);
    }

    public static Widget Build(out LeaderboardEntry entry)
    {
        entry = new LeaderboardEntry();
        return entry.m_Row.With(entry.m_Background, entry);
    }

    /// <param name="name">Empty for the blank row that separates two blocks.</param>
    /// <param name="pictureAddress">Where the player's own picture can be fetched, if they have one.</param>
    public void PopulateLeaderboardEntry(
        string rank, string name, string score, bool isLocalPlayer, bool isOddRow, string? pictureAddress = null)
    {
        // A blank row loses its frame and background but keeps its height of 40, and so shows as a
        // gap. Rank and score are then ignored.
        m_PlayerFrame.Active = m_Background.Enabled = name.Length > 0;
        if (name.Length == 0)
        {
            m_PositionText.Text = m_PlayerNameText.Text = m_PlayerScoreText.Text = "";
            return;
        }

        (m_PositionText.Text, m_PlayerNameText.Text, m_PlayerScoreText.Text) = (rank.Replace(".", ""), name, score);
        var look = isLocalPlayer ? s_Highlighted : s_Normal;
        (m_PlayerScoreText.Colour, m_PlayerScoreText.Size, m_PlayerNameText.Size) = (look.Score, look.NumberSize, look.NameSize);
        m_PlayerFrame.Sized(look.FrameSize);
        // The highlight wins over the striping, so the local player's row looks the same at odd
        // and even places.
        m_Background.Shape = isLocalPlayer ? s_Highlight : new Shape(isOddRow ? Palette.Panel : Palette.Night, 4f);
        if (pictureAddress is not null)
        {
            // The person icon stays until the picture has loaded. White then replaces the icon's
            // tint, so that the picture keeps its own colours.
            Web.LoadTexture(pictureAddress, picture => (m_PlayerPicture.Sprite, m_PlayerPicture.Colour) = (picture, Colour.White));
        }
    }

    private sealed record Look(Colour Score, float NumberSize, float NameSize, float FrameSize);
}
