namespace Qor.Morvex.UI;

/// <summary>An opponent's chip: the portrait and its marks. The small hand under it has its own file.</summary>
public sealed partial class SecondaryPlayerView : Component
{
    // The animator's parameters.
    public const string IsPlayerTurn = "isPlayerTurn";
    public const string IsWaiting = "IsWaiting";
    public const string IsHighlighted = "isHighlighted";

    private const string PeekTargetTag = "Peek_Card_Dummy_Location";

    private readonly OpponentChip m_Chip;
    private CharacterMetaData? m_CharacterMetaData;
    private CharacterInGameMetaData? m_CharacterInGameMetaData;
    private float m_BrightnessBeforeHighlight = 1f;
    private bool m_PeekBoosterArmed;

    public SecondaryPlayerView(OpponentChip chip) => m_Chip = chip;

    public enum EXPRESSION
    {
        eNormal,
        eHappy,
        eSad,
    }

    /// <summary>The player's id.</summary>
    public int PlayerNumber { get; private set; } = -1;

    public float PlayerBrightness
    {
        get => m_Chip.Portrait.Colour.R;
        set
        {
            m_Chip.Portrait.Colour = new Colour(value, value, value);
            TintHand();
        }
    }

    /// <summary>Where another opponent's card lands when it is shown to this player.</summary>
    public CardLocator ShowCardLocator => m_Chip.ShowCardLocator;

    public CardLocator ShowLocalCardLocator => m_Chip.ShowLocalCardLocator;

    public void SetCharacterMetaData(CharacterMetaData? character)
    {
        m_CharacterMetaData = character;
        UpdateCharacterFromMetaData();
    }

    public void onSetCharacter(int characterId, int playerNumber)
    {
        PlayerNumber = playerNumber;
        SetCharacterMetaData(MainController.Characters?.GetCharacterById(characterId));
    }

    public void UpdateCharacterFromMetaData()
    {
        if (m_CharacterMetaData is { } character)
        {
            m_CharacterInGameMetaData = MainController.Characters?.GetCharacterInGameByCharacter(character);
            m_Chip.Name.ShowTerm(character.m_ShortName);
            m_Chip.Ring.Colour = character.m_LabelColour;
            SetCharacterExpression(EXPRESSION.eNormal);
            PlayTurnAnim(false);
        }
    }

    public void SetCharacterExpression(EXPRESSION expression) =>
        m_Chip.Portrait.Sprite = m_CharacterInGameMetaData?.PortraitFor(expression);

    public void DisplayRespondImage(bool bShow, bool bResponse) => m_Chip.Marks.ShowAnswer(bShow ? bResponse : null);

    public void SetQuestionMark(bool bOn) => m_Chip.Marks.Question.Active = bOn;

    public void PlayTurnAnim(bool isPlayerTurn)
    {
        m_Chip.Animator.SetBool(IsPlayerTurn, isPlayerTurn);
        SetQuestionMark(isPlayerTurn);
    }

    public void PlayWaitingForPlayer(bool bIsWaiting) => m_Chip.Animator.SetBool(IsWaiting, bIsWaiting);

    public void Highlight(bool bHighlight)
    {
        (m_BrightnessBeforeHighlight, PlayerBrightness) = (PlayerBrightness, bHighlight ? 1f : m_BrightnessBeforeHighlight);
        m_Chip.Animator.SetBool(IsHighlighted, bHighlight);
    }

    public void ShowWarning(bool hasSolution) => m_Chip.BoosterEffects.ShowWarning(hasSolution);

    public void HideWarning() => m_Chip.BoosterEffects.HideWarning();

    public void ShowAccusationBlockedImage(bool bShow) => m_Chip.BoosterEffects.ShowBlock(bShow);

    /// <summary>Marks the player as having played a super suggestion, if that is the hint card and the character is this one.</summary>
    public void OnHintCardUsed(int characterId, int hintCardId)
    {
        if (characterId == m_CharacterMetaData?.m_Id)
        {
            m_Chip.Marks.Hint.Active |= hintCardId == BoosterIds.SuperSuggest;
            m_Chip.Emote.Show(hintCardId);
        }
    }

    public void HideHintIcon() => m_Chip.Marks.Hint.Active = false;

    /// <summary>What the chip says of the player's hand, and of what a press on it would do.</summary>
    public string DescribeHand()
    {
        var term = m_PeekBoosterArmed ? Terms.OpponentHandToPeek
            : SuggestionBackgroundScript.IsAnyUp ? Terms.OpponentHandInScene
            : IsHandShown ? Terms.OpponentHandSpread
            : Terms.OpponentHandStacked;
        var name = m_CharacterMetaData is { } character ? Localiser.Translate(character.m_ShortName) : "";
        return Localiser.Translate(term, ("Name", name), ("Count", CurrentNumberOfHandCards));
    }

    public void OnPlayerClicked()
    {
        if (!m_PeekBoosterArmed)
        {
            // A scene keeps the hand out of its way, so there the press is answered in words alone.
            if (!SuggestionBackgroundScript.IsAnyUp)
            {
                ShowHand(!IsHandShown);
                if (IsHandShown)
                {
                    MorvexAnalytics.SendUIInteractionEvent(PlatformAnalytics.Value.OthersCardsExpanded);
                }
            }

            m_Chip.HandTip.Refresh();
        }
        else if (m_Slots.Count > 0)
        {
            MainController.EventManager.SendEvent(GameEvents.UsePeekBooster, m_CharacterMetaData?.m_Id);
            if (Stage.FindByTag(PeekTargetTag).FirstOrDefault()?.Get<CardLocator>() is { } target)
            {
                target.Object.Position = m_Slots[m_Slots.Count / 2].Closed.Object.Position;
                MainController.EventManager.SendEvent(GameEvents.BoosterCardPeekTargetLoc, target);
            }
        }
    }

    /// <summary>The one locator that a peeked card flies to; a click on a chip moves it there.</summary>
    internal static Widget PeekTarget() => new Widget("PeekTarget") { Tag = PeekTargetTag }.Sized(0f).With(new CardLocator());

    protected override void OnCreate()
    {
        this.Listen<int[]>(GameEvents.PeekBoosterArmed,
            ids => ArmPeek(m_PeekBoosterArmed || ids.Contains(m_CharacterMetaData?.m_Id ?? -1)));
        this.Listen(GameEvents.PeekBoosterDisarmed, () => ArmPeek(false));
        this.Listen<MPStatusMessage>(GameEvents.ActivateSecondaryHintCardEmote, message =>
        {
            if (MessageJson.TryRead<MPSM_HintCardUsed>(message.m_Data, out var card))
            {
                OnHintCardUsed(message.m_PlayerId, card.m_HintCardID);
            }
        });
    }

    // A rival who may be peeked at is what the banner asks the player to pick, and so asks for the focus.
    private void ArmPeek(bool isArmed)
    {
        if (m_PeekBoosterArmed != isArmed)
        {
            Highlight(m_PeekBoosterArmed = isArmed);
            Object.Require<Button>().FocusPriority = isArmed ? OpponentChip.PeekFocusPriority : OpponentChip.FocusPriority;
        }
    }
}
