namespace Qor.Morvex.UI;

/// <summary>On the screen that a couch game is played round, the figure and the name of whoever is on turn.</summary>
public sealed class CurrentPlayerTurnHost(Animator animator, Widget banner, Image currentCharacter, Label heading, Label playerName)
    : Component
{
    public const string ChangeBanner = "ChangeBanner";

    // The player whom the plate names, or is sliding out to name; -1 before the first turn.
    private int m_PlayerId = -1;

    /// <summary>What the plate and its figure cover where they rest, wherever the change of player has slid them.</summary>
    public (Rect Plate, Rect Figure) Footprint
    {
        get
        {
            var slide = new Vector2(banner.LocalPosition.X, 0f);
            return (Rest(banner.ScreenRect), Rest(currentCharacter.Widget.ScreenRect));

            Rect Rest(Rect place) => place with { Min = place.Min - slide };
        }
    }

    /// <summary>Slides the plate out and back with the player on turn, unless it names them already.</summary>
    public void Show()
    {
        if (m_PlayerId != GameController.Current.CurrentPlayerId)
        {
            m_PlayerId = GameController.Current.CurrentPlayerId;
            animator.SetBool(ChangeBanner, true);
        }
    }

    /// <summary>The animation calls this while the banner is out of sight.</summary>
    public void UpdateBannerImage()
    {
        animator.SetBool(ChangeBanner, false);
        if (NameThePlayer() is not { } character)
        {
            return;
        }

        // By its path: the catalogue lets go of the front end's records when a game begins.
        var art = CustomTools.LoadAsset<CharacterFrontEndMetaData>(character.m_FrontendMetadataPath);
        currentCharacter.Sprite = art is null ? null : Sprite.Named(art.m_BioPicPath);
    }

    /// <summary>Brings the banner in front of the screens, or puts it back behind them.</summary>
    public void ToggleCurrentHostBanner()
    {
        var canvas = Object.Require<Canvas>();
        canvas.Order = canvas.Order == Layers.Banners ? Layers.Hud : Layers.Banners;
    }

    protected override void OnCreate()
    {
        Object.Active = MainController.GameSettings.IsCouchHost();
        this.Listen<int>(GameEvents.SeatChangedHands, playerId =>
        {
            if (playerId == m_PlayerId && !animator.GetBool(ChangeBanner))
            {
                NameThePlayer();
            }
        });
    }

    private CharacterMetaData? NameThePlayer()
    {
        var seat = MainController.GameSettings.GetPlayerInfoById(GameController.Current.CurrentPlayerId);
        if (MainController.Characters?.GetCharacterById(seat.PawnId) is not { } character)
        {
            return null;
        }

        CurrentPlayerTurnUI.ShowOthersTurn(heading, character, Name);
        playerName.Show(() =>
            RichText.Literal(string.IsNullOrEmpty(seat.UserName) ? Localiser.Translate(Terms.LobbyAIPlayer) : seat.UserName));
        return character;

        string Name() => string.IsNullOrEmpty(seat.UserName) ? Localiser.Translate(character.m_ShortName) : seat.UserName;
    }
}
