namespace Qor.Morvex.UI;

/// <summary>The banner that says whose turn it is. A companion has none.</summary>
public sealed class CurrentPlayerTurnUI : Component
{
    public const string AnimationParameter = "AnimationState";

    public enum AnimationState
    {
        None,
        Portrait,
        LandscapeLocal,
        LandscapeOther,
    }

    /// <summary>The banner's plate, with the title and the prompt on it.</summary>
    public required Widget Plate { get; init; }

    public required Label Title { get; init; }

    public required Image CurrentCharacter { get; init; }

    public required Animator TurnBannerAnim { get; init; }

    /// <summary>Under the banner in an online game: who plays the character.</summary>
    public required Widget BottomTurnBanner { get; init; }

    public required Label PlayerName { get; init; }

    public required Image PlayerProfilePic { get; init; }

    public required CurrentPlayerTurnHost Host { get; init; }

    /// <summary>Adds where the plate and the name under it stand on the screen, as far as they show.</summary>
    public void AddFootprint(List<Rect> into)
    {
        if (Plate.IsShowing)
        {
            into.Add(Plate.ScreenRect);
        }

        if (BottomTurnBanner.IsShowing)
        {
            into.Add(BottomTurnBanner.ScreenRect);
        }
    }

    private static GameSettings Settings => MainController.GameSettings;

    private static PlayerInfo CurrentSeat => Settings.GetPlayerInfoById(GameController.Current.CurrentPlayerId);

    /// <summary>Has a label say that it is this seat's turn. The name may be a player's own, and is shown as it is.</summary>
    public static void ShowOthersTurn(Label label, CharacterMetaData character, Func<string> playerName) =>
        label.Show(() => Localiser.Translate(
            Terms.OthersTurn,
            ("GD.CurrentPlayerColor", character.m_LabelColour.ToHex()),
            ("GD.CurrentPlayerName", RichText.Literal(playerName())),
            ("GD.CurrentPlayerCharacterName", Localiser.Translate(character.m_ShortName))));

    public void Show(bool isLocal)
    {
        if (Settings.IsCompanionApp)
        {
            return;
        }

        if (Settings.IsCouchHost())
        {
            Host.Show();
        }
        else
        {
            ShowBanner();
        }
    }

    /// <summary>Hides the backdrop of the last suggestion.</summary>
    public void HideRoom()
    {
        var backdrop = MainController.UI.FindUI<SuggestionBackgroundScript>();
        backdrop?.RewindIntro();
        backdrop?.Show(false);
    }

    // The banner stays up between turns, so it must not go on naming the last player while the camera finds the next. The couch
    // host's plate changes with it, or for a while the shared screen would say that it is two players' move. A seat that the
    // computer takes over in mid-turn is named anew there and then.
    protected override void OnCreate()
    {
        this.Listen(GameEvents.OnStartNextTurn, () =>
        {
            NameCurrentPlayer();
            if (Settings.IsCouchHost())
            {
                Host.Show();
            }
        });
        this.Listen<int>(GameEvents.SeatChangedHands, playerId =>
        {
            if (playerId == GameController.Current.CurrentPlayerId)
            {
                NameCurrentPlayer();
            }
        });
    }

    private void NameCurrentPlayer()
    {
        var seat = CurrentSeat;
        if (MainController.Characters?.GetCharacterById(seat.PawnId) is not { } character)
        {
            return;
        }

        if (Settings.IsLocalPlayerIDCurrentPlayer())
        {
            Title.ShowTerm(Terms.YourTurn);
        }
        else
        {
            ShowOthersTurn(Title, character, () => Localiser.TryTranslate(seat.DisplayName, out var name) ? name : seat.DisplayName);
        }

        CurrentCharacter.Sprite = MainController.Characters.GetCharacterInGameByCharacter(character)?.m_SpinnerImage;
        PlayerName.Text = RichText.Literal(seat.UserName ?? "");
        PlayerProfilePic.Sprite =
            CustomTools.LoadSpriteFromRawTexture(seat.ProfilePictureRawData, (TextureFormat)seat.ProfilePictureFormat, seat.ProfilePicSize)
            ?? CurrentCharacter.Sprite;
        ActivateBottomBar(seat);
    }

    private void ActivateBottomBar(PlayerInfo seat) => BottomTurnBanner.Active =
        Settings.IsOnlineMultiplayerGame && seat.Type != PlayerInfo.PlayerType.NetworkAI && !string.IsNullOrEmpty(seat.UserName);

    private void ShowBanner()
    {
        NameCurrentPlayer();
        StartRoutine(PlayBannerAnimation());
    }

    private IEnumerable<Wait> PlayBannerAnimation()
    {
        TurnBannerAnim.SetInt(AnimationParameter, (int)AnimationState.Portrait);
        yield return Wait.EndOfFrame;
        TurnBannerAnim.SetInt(AnimationParameter, (int)AnimationState.None);
    }
}
