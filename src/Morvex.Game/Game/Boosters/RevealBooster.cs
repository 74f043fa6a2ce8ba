namespace Qor.Morvex;

/// <summary>Shows the card that one opponent has just shown to another.</summary>
public sealed class RevealBooster() : Booster(BoosterIds.Reveal)
{
    public static int ShownCardId => Game.GameData.GetAsInt(GameKeys.SuggestionResponseCardId);
    public static int HolderId => Game.GameData.GetPlayerIdHoldingCard(ShownCardId);

    // The next suggestion wipes the answer before anything says that the card's moment has passed.
    public override bool IsAvailable => base.IsAvailable && IsCardValid();

    public static bool IsCardValid() => ShownCardId > 0 && HolderId != Settings.GetLocalPlayerId();

    protected override void OnFirstFrame()
    {
        SetAvailable(false);
        this.Listen<bool>(GameEvents.EnableReveal, isEnabled => SetAvailable(isEnabled && IsCardValid()));
        this.Listen(GameEvents.UseRevealBooster, OnUse);
    }

    private void OnUse()
    {
        NoteOnSheet(HolderId, ShownCardId);
        Consume(_ => SetAvailable(false));
        PlaySoundEffect.PlaySFX(Sounds.ConfettiBurst);
    }
}
