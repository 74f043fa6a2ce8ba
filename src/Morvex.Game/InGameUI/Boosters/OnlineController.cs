namespace Qor.Morvex.UI;

/// <summary>Fills the bar with the hint cards of this kind of game.</summary>
public sealed class OnlineController(BoosterHUDController hud, Widget bar) : Component
{
    private static readonly int[] s_OfflineCards =
        [BoosterIds.Peek, BoosterIds.MoveToAnyRoom, BoosterIds.AccusationBlock, BoosterIds.Warning];
    private static readonly int[] s_OnlineCards = [BoosterIds.Reveal, BoosterIds.MoveToAnyRoom, BoosterIds.SuperSuggest];

    protected override void OnEnable()
    {
        if (hud.Buttons.Count > 0 || MainController.BoosterController is not { } boosters)
        {
            return;
        }

        var isOnline = MainController.GameSettings.IsOnlineMultiplayerGame;
        bar.AddChild(Text(isOnline ? Terms.HintInfoOnline : Terms.HintInfoSolo, TextStyle.Small).OneLine().High(20f));
        Widget? permanentCard = null;
        foreach (var booster in (isOnline ? s_OnlineCards : s_OfflineCards).Select(boosters.GetBoosterById).OfType<Booster>())
        {
            var card = BoosterBarView.CardButton(booster, hud, out var button);
            if (booster.Metadata.m_IsConsumable)
            {
                bar.AddChild(card);
            }
            else
            {
                permanentCard = card;
            }

            hud.Buttons.Add(button);
            hud.Descriptions.Object.AddChild(BoosterBarView.Description(booster.Metadata));
            Object.AddChild(new SceneObject(booster.Metadata.m_Title).With(button));
        }

        bar.AddChild(BoosterBarView.PermanentContainer(permanentCard));
    }
}
