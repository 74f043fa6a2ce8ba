/*
 * Builds the bar the first time it is enabled: it picks a list of card ids by the kind of game,
 * makes a button and a description for each booster found, and adds the info line. The buttons are
 * kept in hud.Buttons, which also serves as the sign that the bar is already built. Last, the
 * tutorial's lessons are given the buttons of the cards they teach.
 */
namespace Qor.Morvex.UI;

/// <summary>Fills the bar with the hint cards of this kind of game.</summary>
public sealed class OnlineController(BoosterHUDController hud) : Component
{
    private static readonly int[] s_OfflineCards =
        [BoosterIds.Peek, BoosterIds.MoveToAnyRoom, BoosterIds.AccusationBlock, BoosterIds.Warning];
    private static readonly int[] s_OnlineCards = [BoosterIds.Reveal, BoosterIds.MoveToAnyRoom, BoosterIds.SuperSuggest];

    public required Widget BoosterInfoBar { get; init; }
    public required Widget BoosterContainer { get; init; }

    /// <summary>For the card that works all game long.</summary>
    public required Widget PermanentBoosterContainer { get; init; }

    protected override void OnEnable()
    {
        // OnEnable can run more than once; without this check a second run would add each card
        // again.
        if (hud.Buttons.Count == 0)
        {
            var isOnline = MainController.GameSettings.IsOnlineMultiplayerGame;
            InstantiateBoosterButton(isOnline ? s_OnlineCards : s_OfflineCards);
            CreateBottomHintBar(isOnline);
        }
    }

    private static void SendButtonsToFTUE(List<BoosterUI> buttons)
    {
        // Without a tutorial the list is empty and nothing happens. The index is the lesson's
        // place in FTUELessons, not the button's place in the bar.
        foreach (var (index, lesson) in (GameController.Current.FTUEController?.FTUELessons ?? []).Index())
        {
            if (buttons.Find(button => button.GetBoosterId() == lesson.BoosterId) is { } taught)
            {
                AssignButtonsToFTUE(index, taught.Button);
            }
        }
    }

    private static void AssignButtonsToFTUE(int lessonIndex, Button button) =>
        GameController.Current.FTUEController?.FTUELessons[lessonIndex].Button = button.Widget;

    private void InstantiateBoosterButton(int[] ids)
    {
        // An id with no booster, or a missing BoosterController, gives null, which OfType drops,
        // so that card is left out of the bar.
        foreach (var booster in ids.Select(id => MainController.BoosterController?.GetBoosterById(id)).OfType<Booster>())
        {
            var card = booster.GetMetadata;
            (card.m_IsConsumable ? BoosterContainer : PermanentBoosterContainer).AddChild(
                BoosterBarView.CardButton(booster, hud, out var button));
            hud.Buttons.Add(button);
            hud.Descriptions.Object.AddChild(BoosterBarView.Description(card));

            // Not on the button itself: the card plays on after the bar has closed.
            Object.AddChild(new SceneObject(card.m_Title).With(button));
        }

        // This waits until the loop is done, since a lesson may teach any card in the bar.
        SendButtonsToFTUE(hud.Buttons);
    }

    private void CreateBottomHintBar(bool isOnline) => InstantiateBoosterInfo(isOnline ? Terms.HintInfoOnline : Terms.HintInfoSolo);

    private void InstantiateBoosterInfo(string term) => BoosterInfoBar.AddChild(Text(term, TextStyle.Small).OneLine());
}
