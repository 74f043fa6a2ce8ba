namespace Qor.Morvex.Services;

/// <summary>One row of a board: place, name and score.</summary>
public sealed class LeaderboardEntry(Label positionText, Label playerNameText, Label playerScoreText, Image playerPicture, Image background) : Component
{
    public static Widget Build(out LeaderboardEntry entry)
    {
        var row = Row(
                Text(TextStyle.Strong.In(Palette.Brass)).Right().OneLine().Wide(64f).Giving(out Label position),
                Icon(Icons.Person, Palette.Quiet).Giving(out Image picture),
                Text(TextStyle.Name).Left().OneLine().Growing().Giving(out Label name),
                Text(TextStyle.Strong).Giving(out Label score))
            .Named("Entry").Gap(16f).Padded((8f, 0f, 20f, 0f)).High(40f);
        name.IsRich = false;
        var background = new Image();
        return row.With(background, entry = new LeaderboardEntry(position, name, score, picture, background));
    }

    /// <param name="name">Empty for the blank row that separates two blocks.</param>
    /// <param name="pictureAddress">Where the player's own picture can be fetched, if they have one.</param>
    public void PopulateLeaderboardEntry(string rank, string name, string score, bool isLocalPlayer, bool isOddRow, string? pictureAddress = null)
    {
        playerPicture.Enabled = background.Enabled = name.Length > 0;
        (positionText.Text, playerNameText.Text, playerScoreText.Text) = name.Length > 0 ? (rank.Replace(".", ""), name, score) : ("", "", "");
        playerScoreText.Colour = isLocalPlayer ? Palette.Mint : Palette.Light;
        background.Shape = isLocalPlayer
            ? new Shape(Palette.PanelLine, 4f, Stroke: Palette.Brass, StrokeWidth: 2f)
            : new Shape(isOddRow ? Palette.Panel : Palette.Night, 4f);
        if (pictureAddress is not null)
        {
            Web.LoadTexture(pictureAddress, picture => (playerPicture.Sprite, playerPicture.Colour) = (picture, Colour.White));
        }
    }
}
