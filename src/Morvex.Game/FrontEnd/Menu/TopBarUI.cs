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
        var sitter = MainController.Characters?.GetCharacterFrontEndByCharacter(MainController.Characters.GetCharacterByIndex(0));
        portrait.Sprite = CustomTools.LoadAsset<Sprite>(sitter?.m_AISelectionImagePath);
    }
}
