namespace Qor.Morvex.UI;

/// <summary>A screen on which cards are chosen by category. A button's id is its <see cref="MorvexCardCategory"/>.</summary>
public interface ICardChooser
{
    bool ButtonCanBeAnimated(int buttonId);

    void OnMainButtonPressed(int buttonId);

    /// <param name="buttonId">An index into the open list.</param>
    void OnSubPanelButtonPressed(int buttonId);

    void OnSubPanelCloseButtonPressed();

    /// <summary>Whether the local player has named every card and has yet to put them forward.</summary>
    bool HasNamedEveryCard { get; }
}
