namespace Qor.Morvex.UI;

/// <summary>The plate with the player's name, level and portrait, which opens the popup to change the name.</summary>
public sealed class TopBarUI(Label playerName, Label level, Image portrait) : Component
{
    protected override void OnCreate() => this.Listen(GameEvents.PlayerNameUpdated, Refresh);

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        playerName.Text = RichText.Literal(MainController.Preferences.PlayerName);
        level.ShowTerm(Terms.PlateLevel, ("Level", MainController.GetPlayerRanking(PlayerPrefsWrapper.GetInt(PrefKeys.GlobalScore))));
        portrait.Sprite = MainController.Characters?.GetCharacterInGameByIndex(0)?.m_MainHUDImage;
    }
}
