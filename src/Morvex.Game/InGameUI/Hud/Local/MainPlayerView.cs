namespace Qor.Morvex.UI;

/// <summary>The local player's portrait, with a name plate beside it, or a small tag under it where room is short.</summary>
public sealed class MainPlayerView : UIComponent
{
    private static readonly Colour s_Dimmed = new(0.3f, 0.3f, 0.3f);

    private CharacterInGameMetaData? m_CharacterInGameMetaData;

    public required Image Portrait { get; init; }

    public required Label FullName { get; init; }

    public required Label You { get; init; }

    public required Widget Plate { get; init; }

    public required Widget Tag { get; init; }

    public void SetCharacterExpression(SecondaryPlayerView.EXPRESSION expression) =>
        Portrait.Sprite = m_CharacterInGameMetaData?.PortraitFor(expression) ?? Portrait.Sprite;

    public void DimPlayer(bool dim) => Portrait.Colour = dim ? s_Dimmed : Colour.White;

    /// <summary>Apart from the dimming, so that no change of turn brings a hidden portrait back.</summary>
    public void HidePlayer(bool hide) => Widget.Alpha = hide ? 0f : 1f;

    protected override void OnFirstFrame()
    {
        var id = MainController.GameSettings.GetLocalCharacterId();
        if (id >= 0 && MainController.Characters?.GetCharacterById(id) is { } character)
        {
            m_CharacterInGameMetaData = MainController.Characters.GetCharacterInGameByCharacter(character);
            FullName.ShowTerm(character.m_FullName);
            You.ShowTerm(Terms.You);
            You.Colour = character.m_LabelColour;
            SetCharacterExpression(SecondaryPlayerView.EXPRESSION.eNormal);
        }
    }

    protected override void OnLateFrame() => (Plate.Active, Tag.Active) = (!TableArea.IsNarrow, TableArea.IsNarrow);
}
