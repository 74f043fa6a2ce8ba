namespace Qor.Morvex.UI;

/// <summary>What a card object shows, and the event that a click on it sends.</summary>
public sealed class CardView(CardFace face, Button button, CardsOnHover hover) : Component
{
    private const float UnplayableShade = 0.25f;

    // The suspects' colours are too light to be read on paper as they are.
    private const float InkShare = 0.7f;

    private MorvexCardMetaData? m_CardMetaData;
    private bool m_FaceUp = true;

    public int CardId => m_CardMetaData?.m_Id ?? 0;

    public bool IsFaceUp => face.IsFaceUp;

    public bool IsClickable => button.Interactable;

    public bool CanPlayerCard { get; private set; }

    /// <summary>Sent with the card's id in place of the hand's two events, unless it is empty.</summary>
    public string ClickEventName { get; set; } = "";

    public bool LandscapeOnHoverActiveState { set => hover.Enabled = value; }

    public void SetCardMetaData(MorvexCardMetaData? metaData)
    {
        m_CardMetaData = metaData;
        UpdateCardTexture();
    }

    public void SetCardBack(Sprite back) => face.Back.Sprite = back;

    public void SetFaceUp(bool isFaceUp)
    {
        m_FaceUp = isFaceUp;
        UpdateCardTexture();
    }

    /// <summary>Turned up without a card to show, it keeps the side that it had.</summary>
    public void UpdateCardTexture()
    {
        if (!m_FaceUp)
        {
            face.IsFaceUp = false;
        }
        else if (m_CardMetaData is { } card)
        {
            face.IsFaceUp = true;
            face.Show(Sprite.Named(card.m_LargeViewPath), card.m_DadoSheetName);
            UpdateTextColor();
        }
    }

    public void UpdateTextColor()
    {
        var ink = Colour.Lerp(m_CardMetaData?.m_LabelColour ?? Palette.Ink, Palette.Ink, InkShare);
        face.Name.Colour = ink.Shaded(IsClickable ? 1f : UnplayableShade).WithAlpha(1f);
    }

    public void SetClickable(bool isClickable)
    {
        button.Interactable = isClickable;
        UpdateTextColor();
    }

    /// <summary>A card that is there to be played takes the focus before other controls.</summary>
    public void EnablePlaymode(bool canPlay) => (CanPlayerCard, button.FocusPriority) = (canPlay, canPlay ? 10 : -2);

    public void OnCardClicked()
    {
        var name = ClickEventName.Length > 0
            ? ClickEventName
            : CanPlayerCard ? GameEvents.OnCardClicked : GameEvents.OnUnplayableCardClicked;
        Log.Info($"[CardView] {name}");
        MainController.EventManager.SendEvent(name, CardId);
    }

    public void PlayCardClickedSound() => PlaySoundEffect.PlaySFX(Sounds.CardTap);

    public void ResetTextScale() => face.Name.Object.LocalPosition = Vector3.Zero;

    public void OnHide() => hover.ForceOnHoverExit();

    public void Initialise()
    {
        hover.Enabled = false;
        UpdateCardTexture();
    }

    protected override void OnCreate()
    {
        button.Clicked += PlayCardClickedSound;
        button.Clicked += OnCardClicked;
        Initialise();
    }
}
