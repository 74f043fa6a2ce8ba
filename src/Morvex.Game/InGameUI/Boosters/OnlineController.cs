namespace Qor.Morvex.UI;

/// <summary>Fills the bar with the hint cards of this kind of game.</summary>
public sealed class OnlineController(BoosterHUDController hud, Widget bar) : Component
{
    private static readonly int[] s_OfflineCards = [BoosterIds.Peek, BoosterIds.MoveToAnyRoom, BoosterIds.AccusationBlock, BoosterIds.Warning];
    private static readonly int[] s_OnlineCards = [BoosterIds.Reveal, BoosterIds.MoveToAnyRoom, BoosterIds.SuperSuggest];

    protected override void OnEnable()
    {
        if (hud.Buttons.Count > 0 || MainController.BoosterController is not { } boosters)
        {
            return;
        }

        var isOnline = MainController.GameSettings.IsOnlineMultiplayerGame;
        bar.AddChild(Text(isOnline ? Terms.HintInfoOnline : Terms.HintInfoSolo, TextStyle.Small).OneLine().High(20f));
        foreach (var booster in (isOnline ? s_OnlineCards : s_OfflineCards).Select(boosters.GetBoosterById).OfType<Booster>())
        {
            bar.AddChild(BoosterBarView.CardButton(booster, hud, out var button));
            hud.Buttons.Add(button);
            hud.Descriptions.Object.AddChild(BoosterBarView.Description(booster.Metadata));
            Object.AddChild(new SceneObject(booster.Metadata.m_Title).With(button));
        }

        if (!isOnline)
        {
            bar.AddChild(BoosterBarView.WarningSwitch());
        }
    }
}
