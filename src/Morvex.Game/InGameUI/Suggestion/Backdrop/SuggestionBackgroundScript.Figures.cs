/*
 * Draws the suspect, the armed hand and the body from the two card ids that were picked last.
 * Picks arrive through the listeners set in OnFirstFrame: SetCurrentSuspectImage stores both ids
 * and redraws, while OnWeaponPicked first fades out a suspect who had no weapon. PlaceFigures sets
 * the figures for a new room, and SetNight has TintFigures colour them on each late frame. The
 * body keeps its own permission, m_bAllowDeadBody, and appears only once a suspect and a weapon
 * are both shown.
 */
namespace Qor.Morvex.UI;

// The suspect, the weapon and the victim.
public sealed partial class SuggestionBackgroundScript
{
    public const string WeaponChangeSparkle = "WeaponChangeSparkle";

    private const int WeaponWithAlternate = 4;
    private static readonly Colour s_NightColour = Colour.Hex(0xDDE4F7);

    private int m_suspectId = None;
    private int m_weaponId = None;
    private bool m_bAllowDeadBody = true;

    /// <summary>Hides the body, and says whether it may appear with the next weapon.</summary>
    public void AllowDeadBody(bool bAllow) => (view.Body.Object.Active, m_bAllowDeadBody) = (false, bAllow);

    /// <summary>Takes card ids, -1 for none.</summary>
    public void SetCurrentSuspectImage(int suspectId, int weaponId)
    {
        (m_suspectId, m_weaponId) = (suspectId, weaponId);
        // The ids are stored before this test, so a weapon picked without a suspect is kept for
        // the suspect who comes next. The body is left as it is.
        if (FigureOf(suspectId) is not { } character)
        {
            HideSuspect();
            return;
        }

        var weapon = MainController.Weapons?.GetWeaponFromCardId(weaponId);
        FadeIn(view.Suspect, weapon is null ? character.m_SuggestionImage : character.m_SuggestionWithWeaponImage);
        if (weapon is null)
        {
            view.Hand.Object.Active = false;
            return;
        }

        // Both conditions must hold: the character asks for an alternate sprite, and the weapon is
        // the one that has it. A character with the flag still holds weapon 3 in the ordinary way.
        var isAlternate = character.m_AlternateWeaponSprite && weapon.m_Id == WeaponWithAlternate;
        FadeIn(view.Hand, isAlternate ? weapon.m_WeaponAltSprite : weapon.m_WeaponSprite);
        Place(view.Hand.Object, character.m_WepTrans, SuggestionBackgroundView.HandPlace);
        // A body that is already out is not faded in again when the weapon or the suspect changes.
        if (m_bAllowDeadBody && !view.Body.Object.Active)
        {
            FadeIn(view.Body, view.Body.Sprite);
        }
    }

    public void FadeOutCurrentSuspect(Callback then)
    {
        if (m_suspectId == None)
        {
            // With no suspect there is no fade to wait for, so the callback runs at once, as when
            // a weapon is the first card picked.
            then();
            return;
        }

        view.Suspect.Object.Require<FaderScript>().FadeOut(then);
        if (view.Hand.Object.Active)
        {
            // The hand fades without the callback, which would otherwise be handed over twice.
            view.Hand.Object.Require<FaderScript>().FadeOut();
        }
    }

    public void ShowGuilty(int suspectId)
    {
        // Changes the picture but not m_suspectId or m_weaponId, so the next pick still combines
        // with the earlier ids.
        FadeIn(view.Suspect, FigureOf(suspectId)?.m_AccusationGuilty);
        view.Hand.Object.Active = false;
    }

    public void HideSuspect() => (view.Suspect.Object.Active, view.Hand.Object.Active) = (false, false);

    public void PlaySparkleAnimWepChange()
    {
        // The sparkle and the hand are both children of Figures, so the local position can be
        // copied straight across.
        view.Sparkle.Object.LocalPosition = view.Hand.Object.LocalPosition;
        view.Sparkle.SetBool(WeaponChangeSparkle, true);
    }

    public void ResetWepChangeBool() => view.Sparkle.SetBool(WeaponChangeSparkle, false);

    /// <summary>Puts the figures in front of the room's details or behind them, as the details ask.</summary>
    public void SetSuspectSortingOrder()
    {
        // The group that must lead takes the higher of the two indexes. Details and Figures are
        // neighbours in the scene, so neither climbs over the lightning or the apron. With no
        // detail loaded, the figures lead.
        var front = Math.Max(view.Figures.SiblingIndex, view.Details.SiblingIndex);
        (m_ActiveRoomBackgroundDetail?.ToggleSuspectOverrideLayer == false ? view.Details : view.Figures).SiblingIndex = front;
    }

    public void LoadBody() => view.Body.Sprite = CustomTools.LoadAsset<Sprite>(MainController.BoardsMetaData?.ActiveBoard?.m_DeadBody);

    private static CharacterInGameMetaData? FigureOf(int cardId) => cardId != None && MainController.Characters is { } characters
        ? characters.GetCharacterInGameByCharacter(characters.GetCharacterByCardId(cardId))
        : null;

    private static void FadeIn(Image figure, Sprite? picture)
    {
        (figure.Sprite, figure.Object.Active) = (picture, true);
        figure.Object.Require<FaderScript>().FadeIn();
    }

    private static void Place(SceneObject figure, BasicTrans wanted, BasicTrans usual = default)
    {
        // A zero scale means that no place was given, so the usual one is used. Y and the angles
        // change sign on the way to the scene: a stored Y of -153 becomes 153. Callers that pass
        // no usual place rely on the wanted one having a scale.
        var (position, angles, scale) = wanted.scale == Vector3.Zero ? usual : wanted;
        (figure.LocalPosition, figure.LocalEuler, figure.LocalScale) = (position with { Y = -position.Y }, -angles, scale);
    }

    private void PlaceFigures(MorvexSuggestionRoomMetaData? room)
    {
        Place(view.Suspect.Object, room?.m_SuspectTrans ?? default, SuggestionBackgroundView.SuspectPlace);
        Place(view.Body.Object, room?.m_BodyTrans ?? default, SuggestionBackgroundView.BodyPlace);
        // The hand's place comes from the character, not the room, so it only returns to its usual
        // place here.
        Place(view.Hand.Object, SuggestionBackgroundView.HandPlace);
    }

    private void OnWeaponPicked(int weaponId)
    {
        // Noted at once, so that a suspect who is picked during the fade arrives with the weapon.
        (var wasUnarmed, m_weaponId) = (m_weaponId == None, weaponId);
        // The tuple above reads the old id before it stores the new one. Only the step from no
        // weapon to a weapon needs the fade, since the suspect then changes to the picture with a
        // weapon.
        if (wasUnarmed)
        {
            FadeOutCurrentSuspect(Arm);
        }
        else
        {
            Arm();
        }

        void Arm()
        {
            // Reads the fields when the fade is over rather than the ids at the time of the pick.
            SetCurrentSuspectImage(m_suspectId, m_weaponId);
            // The hand is still hidden if there is no suspect or the weapon is unknown, and then
            // there is nothing to sparkle.
            if (view.Hand.Object.Active)
            {
                PlaySparkleAnimWepChange();
            }
        }
    }

    private void TintFigures(float nightness)
    {
        var tint = Colour.Lerp(Colour.White, s_NightColour, nightness);
        foreach (var figure in (ReadOnlySpan<Image>)[view.Suspect, view.Hand, view.Body])
        {
            // Keeps each figure's own alpha, so the tint changes the colour without showing or
            // hiding anything.
            figure.Colour = tint.WithAlpha(figure.Colour.A);
        }
    }
}
