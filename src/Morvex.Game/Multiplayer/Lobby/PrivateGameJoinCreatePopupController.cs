/*
 * Runs the popup's pages, checks the typed name and code, and raises events for whoever does the
 * networking. GotoMenuState turns a state into a page or a message, and ShowPage makes one page
 * active and opens the popup. When hosting, HandleRoomCodeGenerated must come before
 * OnCreateLobbySuccess, because the code's label is filled on entering a state, and
 * OnLobbyCreatedSuccessfully then frees the button to the lobby. When joining, the name is checked
 * before the code, and the answer comes back through OnJoinPasscodeSuccess, OnJoinPasscodeFailure
 * or OnLobbyFull.
 */
using System.Globalization;

namespace Qor.Morvex.Multiplayer;

/// <summary>The popup in which a private or couch game is created, or joined by its code. It does no networking itself.</summary>
public sealed class PrivateGameJoinCreatePopupController(
    SceneObject root, Label codeText, TextInput codeInput, TextInput nameInput, Label message)
    : Component
{
    private const float MessageSeconds = 3f;
    private const int LongestName = 8;
    private const int NoDebugPasscode = -1;

    private Routine? m_MessageTimer;
    /// <summary>
    /// The code of the last attempt to join, 0 for none. It decides which complaint
    /// OnJoinPasscodeFailure shows.
    /// </summary>
    private int m_ParsedKeycode;

    /// <summary>
    /// The passcode is static and outlives a popup, so it is cleared when the runtime stops.
    /// </summary>
    static PrivateGameJoinCreatePopupController() => Runtime.Stopped += () => GeneratedPasscode = 0;

    public event Callback? OnCreateGameButtonClicked;

    public event Action<int>? OnJoinButtonClicked;

    public event Callback? OnLobbyButtonClicked;

    /// <summary>The player has closed the popup, and wants no room that it may have asked for.</summary>
    public event Callback? OnCancelCreateGame;

    public enum UIState
    {
        None,
        JoinOrCreateGame,
        SharePasscode,
        EnterPasscode,
        SuccessfulPasscode,
        IncorrectPasscode,
        CreateLocalGame,
        CreateOnlineGame,
        JoinLocalOrOnlineGame,
        UseRemoteOrLocal,
        LobbyFull,
        FailToCreateLobby,
    }

    public static int GeneratedPasscode { get; private set; }

    /// <summary>Set from the debug console, it stands in for whatever is typed.</summary>
    public int DebugPasscode { get; set; } = NoDebugPasscode;

    /// <summary>They are built after it, since their buttons call it.</summary>
    public PageSet Pages { get => field ?? throw new InvalidOperationException("The popup has no pages yet."); set; }

    public bool IsPopupShowing => root.Active;

    private static string Passcode => GeneratedPasscode.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Does nothing while the popup is open, so a page in use is not replaced. CreateLocalGame
    /// opens nothing from here; it takes effect when it reaches GotoMenuState through the event.
    /// </summary>
    public void Initialize(UIState state)
    {
        if (!IsPopupShowing && state != UIState.CreateLocalGame)
        {
            GotoMenuState(state == UIState.None ? UIState.JoinOrCreateGame : state);
        }
    }

    public void Show(bool isShown)
    {
        // Only opening from hidden resets the fields. ShowPage calls this at each change of page,
        // and what was typed must survive that.
        if (isShown && !IsPopupShowing)
        {
            // A generated name is longer than a typed one may be, and the player may keep it.
            var name = MainController.Preferences.PlayerName;
            // Set before the name is written into the field: a kept name of 12 letters gives a
            // limit of 12, one of 5 gives 8.
            nameInput.MaxLength = Math.Max(LongestName, name.Length);
            (codeInput.Value, nameInput.Value, message.Text, Pages.NumberPad.Active) = ("", name, "", false);
            m_ParsedKeycode = 0;
        }

        root.Active = isShown;
    }

    /// <summary>There is no lobby to go to until the room of that code exists.</summary>
    public void HandleRoomCodeGenerated(int code)
    {
        GeneratedPasscode = code;
        // Turned back on by OnLobbyCreatedSuccessfully, which must therefore come after this.
        SetGoToLobbyButtonInteractable(false);
    }

    public void SetGoToLobbyButtonInteractable(bool isInteractable) => Pages.GoToLobby.Interactable = isInteractable;

    public void OnLobbyCreatedSuccessfully() => SetGoToLobbyButtonInteractable(true);

    public void OnCreateLobbySuccess() => GotoMenuState(UIState.SharePasscode);

    public void OnFailToCreateLobby() => GotoMenuState(UIState.FailToCreateLobby);

    public void OnJoinPasscodeSuccess() => Show(false);

    public void OnJoinPasscodeFailure() => Complain(m_ParsedKeycode == 0 ? Terms.LobbyEnterCode : Terms.LobbyWrongCode);

    public void OnLobbyFull() => Complain(Terms.LobbyFull);

    public void CreateGameClicked()
    {
        Play(Sounds.UIConfirm);
        // A couch game asks for no room here: the popup closes and the instructions take over,
        // without OnCreateGameButtonClicked.
        if (MainController.GameSettings.IsCouchMode)
        {
            Show(false);
            MainController.EventManager.SendEvent(GameEvents.ShowLandscapeCouchModeInstructionsPopup);
            return;
        }

        // Shown before the event is raised, so that a listener that answers at once can move on to
        // another page without this one covering it.
        ShowPage(Pages.Creating);
        OnCreateGameButtonClicked?.Invoke();
    }

    public void HostLocalGame() => CreateGameClicked();

    /// <summary>Opens or closes the keys for a player without a keyboard.</summary>
    public void OnEnterPasscodeButtonClicked() => Pages.NumberPad.Active = !Pages.NumberPad.Active;

    public void JoinClicked()
    {
        Play(Sounds.UIConfirm);
        ShowPage(Pages.Enter);
    }

    public void OnJoinPasscodeButtonClicked()
    {
        Log.Info("OnJoinPasscodeButtonClicked");
        // A bad name ends the attempt before the code is read. A good new name is saved even if
        // the code then fails.
        if (!VerifyPlayerNameEntered())
        {
            Complain(Terms.LobbyBadName);
            return;
        }

        Play(Sounds.UINeutral);
        m_ParsedKeycode = ParseKeycode();
        // An empty field, text that is no number and a typed 0 all end here, and no request to
        // join goes out.
        if (m_ParsedKeycode == 0)
        {
            OnJoinPasscodeFailure();
        }
        else
        {
            OnJoinButtonClicked?.Invoke(m_ParsedKeycode);
        }
    }

    public void ReturnKeyPressedOnJoinPopup() => OnJoinPasscodeButtonClicked();

    public void OnGoToLobbyButtonClicked()
    {
        Log.Info("OnGoToLobbyButtonClicked");
        OnLobbyButtonClicked?.Invoke();
    }

    public void OnCopyCodeToClipboardButtonPressed() => Copy(Passcode);

    public void ShareCode() => Copy(Localiser.Translate(Terms.LobbyInvitation, ("PIN", Passcode)));

    public void OnPopupClosed()
    {
        Play(Sounds.UIBack);
        Show(false);
    }

    /// <summary>
    /// Only raises the event; unlike OnPopupClosed it does not hide the popup itself.
    /// </summary>
    public void CreateLobbyCancelled() => OnCancelCreateGame?.Invoke();

    public void OnUseFullGameButtonClicked() => PlayAsCompanion(false);

    public void OnUseBlueprintButtonClicked() => PlayAsCompanion(true);

    protected override void OnCreate()
    {
        this.Listen<UIState>(GameEvents.OpenPrivateGamePopupOnStateCouchMode, GotoMenuState);
        // Return in either field acts as the join button, with the same checks.
        codeInput.Submitted += ReturnKeyPressedOnJoinPopup;
        nameInput.Submitted += ReturnKeyPressedOnJoinPopup;
        this.Listen(GameEvents.MPOpenLobbyPrivateAndCouchJoinGame, HandOverToOlderLobby);
        DebugConsole.AddSetting(
            nameof(DebugPasscode), "The code to join by; -1 for the typed one", () => DebugPasscode, code => DebugPasscode = code);
    }

    protected override void OnDestroy() => DebugConsole.Remove(nameof(DebugPasscode));

    private static void Play(string sound) => MainController.SFX?.PlaySFX(sound);

    private static void Copy(string text)
    {
        Play(Sounds.UINeutral);
        Runtime.Host.Platform.Clipboard = text;
    }

    private void GotoMenuState(UIState state)
    {
        // Refreshed on entering any state, so the sharing page shows the latest code.
        codeText.Text = Passcode;
        // Wrong code and full lobby only put up a message and leave the page as it is. None and
        // unlisted states close the popup.
        Callback enter = state switch
        {
            UIState.JoinOrCreateGame => () => ShowPage(Pages.CreateOrJoin),
            UIState.SharePasscode => () => ShowPage(Pages.Share),
            UIState.EnterPasscode => () => ShowPage(Pages.Enter),
            UIState.SuccessfulPasscode => ShowSuccess,
            UIState.IncorrectPasscode => OnJoinPasscodeFailure,
            UIState.CreateLocalGame or UIState.CreateOnlineGame => CreateGameClicked,
            UIState.JoinLocalOrOnlineGame => JoinClicked,
            UIState.UseRemoteOrLocal => () => ShowPage(Pages.UseRemoteOrLocal),
            UIState.LobbyFull => OnLobbyFull,
            UIState.FailToCreateLobby => () => ShowPage(Pages.CreateFailed),
            _ => () => Show(false),
        };
        enter();
    }

    /// <returns>0 for none.</returns>
    private int ParseKeycode()
    {
        // Anything but -1 overrides the field, even 0, which then counts as no code.
        if (DebugPasscode != NoDebugPasscode)
        {
            return DebugPasscode;
        }

        // A failed parse, including a number too large for an int, leaves code at 0. "00042" gives
        // 42.
        if (!int.TryParse(codeInput.Value, CultureInfo.InvariantCulture, out var code))
        {
            Log.Info("Failed to Parse int string");
        }

        return code;
    }

    private void HandOverToOlderLobby()
    {
        Log.Info("OpenLobbyPrivateAndCouchJoinGame");
        // Sends 0 when there is no usable code; m_ParsedKeycode is not touched.
        MainController.EventManager.SendEvent(GameEvents.MPOpenLobbyPrivateGame, ParseKeycode());
    }

    private void ShowSuccess()
    {
        ShowPage(Pages.Accepted);
        // Closes the popup only if the accepted page is still the active one. If the player has
        // gone to another page within the 3 seconds, root keeps its state.
        After(MessageSeconds, () => root.Active &= !Pages.Accepted.Active);
    }

    private void ShowPage(SceneObject shown)
    {
        // Pages are switched before the popup opens, and the code field gets the focus last, once
        // its page is active.
        Array.ForEach(Pages.All, page => page.Active = page == shown);
        Show(true);
        if (shown == Pages.Enter)
        {
            Focus.Set(codeInput);
        }
    }

    private void Complain(string term)
    {
        message.Text = Localiser.Translate(term);
        // Stops the earlier timer, which would otherwise blank the newer message: complaints at 0
        // and 2 seconds clear at 5, not at 3.
        m_MessageTimer?.Stop();
        m_MessageTimer = After(MessageSeconds, () => message.Text = "");
    }

    private void PlayAsCompanion(bool isCompanion)
    {
        MainController.GameSettings.HasChosenCompanion = isCompanion;
        Show(false);
    }

    private bool VerifyPlayerNameEntered()
    {
        var name = nameInput.Value.Trim();
        // An unchanged name skips the checks below, since a generated one may be longer than they
        // allow.
        if (name == MainController.Preferences.PlayerName)
        {
            return true;
        }

        // Takes 1 to 8 characters after trimming, and refuses any name for which Disguise returns
        // something.
        if (name.Length is 0 or > LongestName || NameRules.Disguise(name) is not null)
        {
            return false;
        }

        // The name is stored at once, without waiting for the backend's reply; with no backend it
        // is only kept locally.
        MainController.BackendManager?.ChangeUserDisplayNameRequest(name);
        MainController.Preferences.PlayerName = name;
        MainController.EventManager.SendEvent(GameEvents.PlayerNameUpdated);
        return true;
    }

    /// <summary>The popup shows one of these at a time. The last two are parts of the pages for entering and sharing a code.</summary>
    public sealed record PageSet(
        Widget CreateOrJoin,
        Widget Creating,
        Widget Share,
        Widget Enter,
        Widget Accepted,
        Widget UseRemoteOrLocal,
        Widget CreateFailed,
        Widget NumberPad,
        Button GoToLobby)
    {
        /// <summary>
        /// ShowPage hides whatever is listed here but not asked for, so a new page must be added.
        /// The number pad and the lobby button stay out, or each change of page would hide them.
        /// </summary>
        public Widget[] All => [CreateOrJoin, Creating, Share, Enter, Accepted, UseRemoteOrLocal, CreateFailed];
    }
}
