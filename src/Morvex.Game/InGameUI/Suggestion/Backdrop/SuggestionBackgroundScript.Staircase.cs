/*
 * Turns the backdrop into the staircase and runs the line-up of suspects on it. SetRoomAsStairs
 * loads the pictures and places the slots, and ShowStaircaseSuspects fills them and records which
 * card each one stands for. The two fade methods find their slot through that record, so they do
 * nothing for a card that was never lined up. On a companion the record stays empty.
 */
namespace Qor.Morvex.UI;

// The line-up of an accusation. A companion device leaves it to the shared screen.
public sealed partial class SuggestionBackgroundScript
{
    /// <summary>
    /// Filled by ShowStaircaseSuspects and kept when the staircase is hidden.
    /// </summary>
    private readonly Dictionary<int, Image> m_SlotByCardId = [];

    /// <summary>
    /// Null when the room under NoCard is not an accusation room, and the callers then do nothing.
    /// </summary>
    private static MorvexAccusationRoomMetaData? Stairs =>
        Game.RoomController.GetRoomFromCardId(MorvexRoomMetaData.NoCard) as MorvexAccusationRoomMetaData;

    public void ShowStaircaseSuspects()
    {
        if (IsCompanion)
        {
            return;
        }

        view.Staircase.Active = true;
        // Zip stops at the shorter list, so characters beyond the six slots are left out. A
        // character without data still uses up its slot, which is not filled.
        foreach (var (characterId, slot) in MainController.GameSettings.GetCharacterCardList().Zip(view.LineUp))
        {
            if (MainController.Characters?.GetCharacterInGameById(characterId) is { } character)
            {
                m_SlotByCardId[character.m_CardId] = slot;
                FadeIn(slot, character.m_SuggestionSmallImage);
            }
        }
    }

    public void HideStaircase() => view.Staircase.Active = false;

    public void FadeOutStaircaseCharacter(int suspectId) => SlotOf(suspectId)?.Object.Require<FaderScript>().FadeOut();

    public void FadeInStaircaseCharacter(int suspectId)
    {
        if (SlotOf(suspectId) is { } slot)
        {
            // The slot kept its sprite when it faded out, so the same picture comes back.
            FadeIn(slot, slot.Sprite);
        }
    }

    public void SetRoomAsStairs()
    {
        if (IsCompanion || Stairs is not { } stairs)
        {
            return;
        }

        MainController.EventManager.SendEvent(GameEvents.ShowAccusationRoom);
        // Forgetting the room makes the next SetCurrentRoom put its picture up again, even if it
        // is the room that was there before.
        m_roomId = None;
        // Must come before Surround is set, which borrows the blurred picture made here.
        SetupSpriteRenderers(Game.RoomImagesController.LoadStairsBackground(stairs.m_AssetBundleName, stairs.m_roomImageName), null);
        ReplaceDetail(MorvexRoomMetaData.NoCard);
        (view.Surround.Sprite, view.Surround.Colour) = (view.BlurredRoom.Picture, Colour.White.Shaded(0.35f));
        view.Rails.Sprite = CustomTools.LoadAsset<Sprite>(stairs.m_StairsImagePath);
        Place(view.Rails.Object, stairs.m_StairsPosition);
        Place(view.Suspect.Object, stairs.m_MainSuspectPosition, SuggestionBackgroundView.SuspectPlace);
        foreach (var (slot, place) in view.LineUp.Zip(stairs.m_CharacterPositions))
        {
            Place(slot.Object, place);
        }
    }

    /// <summary>Gives the animator the staircase's clip to rest in.</summary>
    public void LoadStaircaseAnimation()
    {
        if (Stairs is { } stairs)
        {
            // LoadRoomAnimations overrides the same state with the room's own clip, so whichever
            // of the two runs last decides how the backdrop rests.
            UseClip(BackdropAnimator.Reset, stairs.m_AccusationIdleAnim);
        }
    }

    private Image? SlotOf(int suspectId) => CardTwins.FindIn(m_SlotByCardId.Keys, suspectId) is { } id ? m_SlotByCardId[id] : null;
}
