using static Qor.Morvex.UI.BoardSelectController;
using PopupState = Qor.Morvex.Multiplayer.PrivateGameJoinCreatePopupController.UIState;

namespace Qor.Morvex.UI;

/// <summary>The choice of game mode, and the questions that stand between a mode and its first screen.</summary>
public sealed class GameSelectPanelController(MainMenuController mainMenu) : Component
{
    /// <summary>The trigger that brings the modes in, one after another and the couch game last.</summary>
    public const string EntranceTrigger = "CouchMode";

    private const string NoConnectionCode = "GSCx00";
    private const string IgnoreFirstTimeKey = "IgnoreFirstTimePlayingMP";
    private const string RandomNameKey = "RandomizedName";
    private const int SaveSlots = 3;

    private BoardType m_GameType;
    private bool m_SinglePlayerGameInProgress;
    private int m_Requests;

    public required ContinuePanelController SinglePlayerContinuePopup { get; init; }

    public required ContinuePanelController MultiPlayerContinuePopup { get; init; }

    public required ContinuePanelController NewUserPlayingMPFirstPopup { get; init; }

    /// <summary>The notice's words, which speak of the tables of the mode that was chosen. Set by the notice as it is built.</summary>
    public Label? NewUserPlayingMPFirstText { get; set; }

    /// <summary>The caption of the notice's button that goes on to the tables, which names them too.</summary>
    public Label? NewUserPlayingMPFirstGo { get; set; }

    /// <summary>The same for the notice of a saved solo game that stands before the tables of another mode.</summary>
    public Label? MultiPlayerContinueGo { get; set; }

    public CustomTools.RandomNumberGeneratorSeeded CharSelectionRNG { get; } = new();

    public bool IsActive => Object.Active;

    public void Show(bool isShown) => Object.Active = isShown;

    public void SetContinueAvailable(bool isAvailable) => m_SinglePlayerGameInProgress = isAvailable;

    public void OnBoardTypeChosen(BoardType mode)
    {
        m_ActiveBoardType = m_GameType = mode;
        MainController.GameSettings.IsCouchMode = false;
        m_Requests++;
        if (mode == BoardType.Single)
        {
            SinglePlayerBoardInit();
        }
        else
        {
            CheckConnection();
        }
    }

    public void OnConnectionCheckReturned(bool isConnected)
    {
        if (!isConnected)
        {
            MessageBoxController.Instance.ShowMessageBox(
                MessageBoxNames.NoConnection, Localiser.Translate(Terms.NoConnection), NoConnectionCode);
            return;
        }

        MainController.GameSettings.IsCouchMode = m_GameType is BoardType.Couch_Mode or BoardType.Couch_Mode_Host;
        Callback enter = m_GameType switch
        {
            BoardType.Public => PublicMultiplayerBoardInit,
            BoardType.Private => PrivateMultiplayerBoardInit,
            BoardType.Single => SinglePlayerBoardInit,
            _ => () => OfferSavedGame(useSinglePlayer: false, StartNewGame),
        };
        if (m_GameType == BoardType.Single || MainController.GameSettings.IsCouchMode || CheckNewUserPlayingMPFirstPopupActive())
        {
            enter();
        }
        else if (m_GameType is BoardType.Public or BoardType.Private)
        {
            Log.Info($"swapping game type - return w/o init ({(m_GameType == BoardType.Public ? "public" : "private")})");
        }
    }

    /// <summary>Whether the player may go online at once. One who has never played is shown a notice instead.</summary>
    public bool CheckNewUserPlayingMPFirstPopupActive()
    {
        string[] signsOfExperience = [PrefKeys.GamesPlayedCount, IgnoreFirstTimeKey];
        if (SaveGameSystem.GetInt(SaveKeys.GameInProgress) > 0 || signsOfExperience.Any(key => PlayerPrefsWrapper.GetInt(key) > 0))
        {
            return true;
        }

        // Only public tables time their turns.
        var isPublic = m_GameType == BoardType.Public;
        NewUserPlayingMPFirstText?.ShowTerm(isPublic ? Terms.FirstOnlineText : Terms.FirstPrivateText);
        NewUserPlayingMPFirstGo?.ShowTerm(GoOnTerm);
        ShowOnly(NewUserPlayingMPFirstPopup);
        return false;
    }

    public void SetIgnoreFirstTimePlayingMP() => PlayerPrefsWrapper.SetInt(IgnoreFirstTimeKey, 1);

    public void ClosePrivacyPopup()
    {
        ShowOnly(null);
        CheckConnection();
    }

    public void SinglePlayerBoardInit() => OfferSavedGame(useSinglePlayer: true, StartNewGame);

    public void PublicMultiplayerBoardInit() => OfferSavedGame(useSinglePlayer: false, mainMenu.OnMultiPlayerButtonPressed);

    public void PrivateMultiplayerBoardInit() => OfferSavedGame(useSinglePlayer: false, mainMenu.OnPrivateGameButtonPressed);

    public void PrivateHostMultiplayerBoardInit() => mainMenu.OnPrivateHostGameButtonPressed();

    /// <summary>A guest plays on the host's board, so the code is asked for straight away.</summary>
    public void PrivateAndCouchJoinMultiplayerBoardInit()
    {
        mainMenu.OnPrivateGameButtonPressed();
        mainMenu.Screens.Boards.PlayButton.OnPlayButtonClicked();
    }

    public void CouchModeHostMultiplayerBoardInit()
    {
        MainController.EventManager.SendEvent(GameEvents.BoardSelectPlayButtonPressed, BoardType.Couch_Mode_Host);
        mainMenu.OpenCouchPopup(PopupState.CreateLocalGame);
    }

    public void CouchModeMultiplayerBoardInit() => OfferSavedGame(useSinglePlayer: false, () =>
    {
        mainMenu.OpenCouchPopup(PopupState.JoinOrCreateGame);
        MainController.EventManager.SendEvent(GameEvents.BoardSelectPlayButtonPressed, BoardType.Couch_Mode);
    });

    public void SetContinuePopupActive(bool useSinglePlayer)
    {
        MainController.SFX?.PlaySFX(Sounds.UIConfirm);
        MultiPlayerContinueGo?.ShowTerm(GoOnTerm);
        ShowOnly(useSinglePlayer ? SinglePlayerContinuePopup : MultiPlayerContinuePopup);
    }

    /// <summary>Goes on with the chosen mode. The saved game stays until the new game, of whatever mode, begins.</summary>
    public void StartNewGame()
    {
        ShowOnly(null);
        Callback? enter = m_GameType switch
        {
            BoardType.Single => () => MainController.EventManager.SendEvent(GameEvents.OnNewGameButtonPressed),
            BoardType.Public => mainMenu.OnMultiPlayerButtonPressed,
            BoardType.Private => mainMenu.OnPrivateGameButtonPressed,
            BoardType.Couch_Mode => mainMenu.OnCouchmodeButtonPressed,
            BoardType.Couch_Mode_Host => CouchModeHostMultiplayerBoardInit,
            BoardType.Private_Mode_Host => PrivateHostMultiplayerBoardInit,
            BoardType.Couch_Private_Join => PrivateAndCouchJoinMultiplayerBoardInit,
            _ => null,
        };
        enter?.Invoke();
    }

    /// <summary>In the United States, a child may not play with other people.</summary>
    public void GDPRCompliance()
    {
        foreach (var mode in Object.AllBelow<LandscapeGameModeButtonController>(includeInactive: true))
        {
            mode.Button.Interactable = GDPRHelper.IsAgeGatePassed || !GDPRHelper.IsUserInUS;
        }
    }

    /// <summary>The entrance plays once for each visit to the front end, and not each time that the panel comes back.</summary>
    public void OnCouchModeAnimDone() => Object.Require<Animator>().Enabled = false;

    public string FetchRandomName()
    {
        if (!PlayerPrefsWrapper.HasKey(RandomNameKey))
        {
            PlayerPrefsWrapper.SetString(RandomNameKey, NameGenerator.FetchPreChosenName(
                CharSelectionRNG.Range(0, NameGenerator.AdjectiveLength),
                CharSelectionRNG.Range(0, NameGenerator.NounLength),
                CharSelectionRNG.Range(0, NameGenerator.SuffixNumberLength)));
            PlayerPrefsWrapper.Save();
        }

        return PlayerPrefsWrapper.GetString(RandomNameKey);
    }

    public bool CheckForExistingSaves() => Enumerable.Range(0, SaveSlots).Any(slot =>
    {
        var isActive = SaveGameSystem.IsSlotActive(slot);
        Log.Info($"IsSlotActive: {slot} {isActive}");
        return isActive;
    });

    protected override void OnCreate()
    {
        this.Listen(GameEvents.OnNewMultiplayerGameButtonPressed, StartNewGame);
        this.Listen(GameEvents.ConsentChange, GDPRCompliance);
        Object.Require<Animator>().SetTrigger(EntranceTrigger);
    }

    protected override void OnEnable() => GDPRCompliance();

    protected override void OnDisable() => m_Requests++;

    /// <summary>The answer can take seconds, and is dropped if the player has meanwhile chosen something else.</summary>
    private void CheckConnection()
    {
        var request = ++m_Requests;
        Web.CheckConnection(isConnected =>
        {
            if (request == m_Requests)
            {
                OnConnectionCheckReturned(isConnected);
            }
        });
    }

    /// <summary>What a button that goes on to the chosen mode's tables says.</summary>
    private string GoOnTerm => m_GameType switch
    {
        BoardType.Public => Terms.GoOnline,
        BoardType.Couch_Mode or BoardType.Couch_Mode_Host => Terms.Couch,
        _ => Terms.GoToFriends,
    };

    private void OfferSavedGame(bool useSinglePlayer, Callback withoutSave)
    {
        if (m_SinglePlayerGameInProgress)
        {
            SetContinuePopupActive(useSinglePlayer);
        }
        else
        {
            withoutSave();
        }
    }

    private void ShowOnly(ContinuePanelController? shown)
    {
        foreach (var popup in new[] { SinglePlayerContinuePopup, MultiPlayerContinuePopup, NewUserPlayingMPFirstPopup })
        {
            popup.ShowContinuePanel(popup == shown);
        }
    }
}
