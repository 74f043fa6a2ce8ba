/*
 * Gathers the front end's screens in one object, so that a change of state can clear them with a
 * single call to HideAll. The screens are handed in when the object is made, whereas the prompts
 * are created here. Lobby and OlderLobby may be null, so callers reach them with a null check.
 */
namespace Qor.Morvex.UI;

/// <summary>Everything that the <see cref="MainMenuController"/> shows and hides.</summary>
public sealed class MenuScreens
{
    /// <summary>Has the parameters of <see cref="MenuFrame"/>.</summary>
    public required Animator Frame { get; init; }

    public required GameSelectPanelController GameModes { get; init; }

    /// <summary>The choice between hosting a private game and joining one.</summary>
    public required SceneObject PrivateGameTypes { get; init; }

    public required BoardSelectController Boards { get; init; }

    public required SceneObject CharSelectRoot { get; init; }

    public required SceneObject CharSelectScreen { get; init; }

    public required LandscapeRulesPopupController HowToPlay { get; init; }

    public required SettingDialogBase Settings { get; init; }

    public required SceneObject UpdatePrompt { get; init; }

    public RelayMultiplayerFrontEndUIController? Lobby { get; init; }

    /// <summary>There only while the older backend runs.</summary>
    public MultiplayerLobbyController? OlderLobby { get; init; }

    public required PrivateGameSetupController PrivateGameSetup { get; init; }

    public required SceneObject Leaderboard { get; init; }

    public MenuPrompts Prompts { get; } = new();

    public bool IsDialogShowing => Settings.IsDialogShowing || HowToPlay.IsVisible || Prompts.IsDialogShowing;

    /// <summary>
    /// A screen added to this class must be hidden here too, or it would stay up behind the next
    /// state. Prompts and UpdatePrompt are left alone, so a change of state does not close them.
    /// </summary>
    public void HideAll()
    {
        Boards.ShowBoardSelect(false);
        GameModes.Show(false);
        PrivateGameTypes.Active = CharSelectRoot.Active = CharSelectScreen.Active = false;
        Lobby?.Show(false);
        PrivateGameSetup.Hide();
        HowToPlay.SetVisible(false);
        Leaderboard.Active = false;
        // Hide is called only on an open dialog, so an ordinary change of state does not trigger
        // it.
        if (Settings.IsDialogShowing)
        {
            Settings.Hide();
        }
    }
}
