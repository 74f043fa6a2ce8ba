/*
 * Runs the landscape choice of a character: it fills the shelves with icons, marks those already
 * taken and shows whoever is pointed at in a large view. The base class drives it through its
 * event listeners, building the icons and then resetting them, and resetting them again before
 * each lobby update is drawn. A pick sets m_CharacterSelected, which keeps the large view from
 * fading out until a reset or a return from the opponent screen clears it.
 */
using static Qor.Morvex.UI.CharacterIconLandscapeView;
using RoomSeat = Qor.Morvex.Multiplayer.RelayMultiplayerController.PlayerRoomProperties;

namespace Qor.Morvex.UI;

/// <summary>The choice of a character in landscape: the whole roster, beside a large view of whoever is pointed at.</summary>
public sealed class ChoosePlayerControllerSteam : ChoosePlayerControllerBase
{
    private static readonly Colour s_DarkCaption = Colour.Hex(0x945E36);

    private List<CharacterIconLandscapeView> m_CharElements = [];
    private bool m_CharacterSelected;

    public required Widget Shelves { get; init; }

    public required DelayedHoverFade LargeView { get; init; }

    protected override string TitleTerm => Terms.SelectCharacter;

    public static string ApplyLocalisedCharacterName(CharacterMetaData character)
    {
        // A dark or pale tone replaces the character's own label colour with a fixed one.
        var colour = character.Tone switch
        {
            CharacterRoster.ColourTone.Dark => s_DarkCaption,
            CharacterRoster.ColourTone.Pale => Colour.White,
            _ => character.m_LabelColour,
        };
        var pack = Localiser.Translate(FrontEndCharacterContainer.PackTitle(character.m_CharacterPack));
        var name = RichText.Coloured(Localiser.Translate(character.m_FullName), colour);
        return $"{name}\n<size=20>{Localiser.Translate(character.Calling)} · {pack}</size>";
    }

    public void SelectChar(int id)
    {
        // Set before Choose, which can move on to another menu; if the pointer leaves the icon
        // during that move, the large view already knows to stay.
        m_CharacterSelected = true;
        Choose(id);
    }

    public void ResetCharacterChosen() => m_CharacterSelected = false;

    /// <summary>
    /// Switching on also frees every icon, while switching off only redraws the banner it has.
    /// </summary>
    public void AllCharacterIconButtonsInteractable(bool isOn) => m_CharElements.ForEach(icon =>
    {
        icon.ElementButton.Interactable = isOn;
        icon.SetIconState(isOn ? BANNER_TYPE.AVAILABLE : icon.IconState);
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(GameEvents.AISelectScreenBackToCharSelect, ResetCharacterChosen);
    }

    protected override void InitialiseCharacters()
    {
        m_CharElements = RosterView.Fill(Shelves, Characters, SelectChar);
        m_CharElements.ForEach(icon => icon.Pointed += isPointedAt => OnHoverUpdateLargeCharView(icon, isPointedAt));
    }

    protected override void ResetUI()
    {
        AllCharacterIconButtonsInteractable(true);
        ResetCharacterChosen();
    }

    /// <summary>
    /// Only takes characters away, so it relies on the ResetUI that the base class calls first;
    /// otherwise a character given up by another seat would stay blocked.
    /// </summary>
    protected override void MPUpdateCharacterSelectedUI(RoomSeat served, IEnumerable<RoomSeat> others)
    {
        foreach (var other in others)
        {
            var taken = Characters.Find(other.charId);
            // One taken character blocks all versions of its suspect: the exact one is marked as
            // held by an AI or a player, its siblings as the same suspect. An id that Find cannot
            // resolve leaves taken null and blocks nothing.
            foreach (var icon in m_CharElements.Where(icon => icon.CharacterCategory == taken?.category))
            {
                icon.ElementButton.Interactable = false;
                icon.SetIconState(icon.Character != taken ? BANNER_TYPE.UNAVAILABLE_OPPONENT_SAME_CAT_SELECTED
                    : IsAI(other) ? BANNER_TYPE.AI
                    : BANNER_TYPE.OPPONENT_SELECTED);
            }
        }

        // Done last so that SELECTED wins over a banner set in the loop; without a matching
        // character no icon changes.
        m_CharElements.Find(icon => icon.Character == Characters.Find(served.charId))?.SetIconState(BANNER_TYPE.SELECTED);
    }

    private void OnHoverUpdateLargeCharView(CharacterIconLandscapeView icon, bool isPointedAt)
    {
        // After a pick, even a leaving pointer fades the icon's figure in rather than out.
        if (isPointedAt || m_CharacterSelected)
        {
            var figure = Sprite.Named(icon.Character.Look.m_BioPicPath);
            LargeView.Fade(DelayedHoverFade.FADE_STATE.FADE_IN, figure, ApplyLocalisedCharacterName(icon.Character.Character));
        }
        else
        {
            LargeView.Fade(DelayedHoverFade.FADE_STATE.FADE_OUT);
        }
    }
}
