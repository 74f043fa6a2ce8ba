/*
 * Drives the login to the older backend as a state machine that OnFrame advances by at most one
 * case a frame. The path runs from device login through account details and the requests after
 * login to a pending rename, and ends online. Where a request is under way, its state has no case
 * in OnFrame, and the answer handler sets the next one. Commands are stepped only in eNamePending
 * and eOnline.
 */
namespace Qor.Morvex.Services;

// After an error the machine waits, until a restart, a change of consent or the login event.
public sealed partial class LegacyBackendManager
{
    private const float k_ZeroScoreInterval = 0.1f;

    /// <summary>
    /// Set once the account details have arrived. A later login, such as one after a change of
    /// consent, then goes straight online.
    /// </summary>
    private bool m_bAuthenticated;

    /// <summary>
    /// The order matters: OnFrame uses State++ to step from ePlayerDetailsRetrieved through
    /// eAssetBundlesDownloading to eAssetBundlesDownloaded.
    /// </summary>
    public enum STATE
    {
        /// <summary>
        /// The default value of the enum. OnFrame has no case for it, so the machine rests here
        /// until State is set from elsewhere.
        /// </summary>
        eDontAuthenticateOnLoad,
        eNotInitialised,
        eInitialise,
        eThirdPartyAuthenticating,
        eThirdPartyNotLoggedIn,
        eThirdPartyAuthenticated,
        eAuthenticating,
        eAuthenticated,
        eRetrievePlayerDetails,
        ePlayerDetailsRetrieved,
        eAssetBundlesDownloading,
        eAssetBundlesDownloaded,
        eNamePending,
        eOnline,
    }

    public STATE State
    {
        get;
        set
        {
            field = value;
            Log.Info($"Setting state to {value}");
        }
    }

    /// <summary>
    /// Worked out at each read, so that OnConsentChange can compare it with the credential in use.
    /// </summary>
    private static string WantedCredential =>
        GDPRHelper.IsGDPRConfirmed ? LegacyBackendSettings.DeviceCredential : LegacyBackendSettings.CoppaCredential;

    /// <summary>Carries on after a login through a social network.</summary>
    public void OnFacebookConnected() => State = STATE.eThirdPartyAuthenticated;

    protected override void OnFrame()
    {
        switch (State)
        {
            case STATE.eNotInitialised when m_bLegacyBackendAvailable:
                State = STATE.eInitialise;
                break;
            case STATE.eInitialise:
                State = STATE.eThirdPartyNotLoggedIn;
                break;
            case STATE.eThirdPartyNotLoggedIn:
                AuthenticateDevice();
                break;
            // The condition covers both states; when it fails, the next case fetches the account
            // details first.
            case STATE.eThirdPartyAuthenticated or STATE.eAuthenticated when m_bAuthenticated:
                GoOnline();
                break;
            case STATE.eThirdPartyAuthenticated or STATE.eAuthenticated:
                State = STATE.eRetrievePlayerDetails;
                client.Send(new LegacyRequest.AccountDetails(), OnAccountDetails);
                break;
            case STATE.ePlayerDetailsRetrieved or STATE.eAssetBundlesDownloading:
                // Goes through the property's setter, so each step is logged.
                State++;
                break;
            case STATE.eAssetBundlesDownloaded:
                SendRequestsAfterLogin();
                State = STATE.eNamePending;
                break;
            case STATE.eNamePending:
                SendPendingName();
                // Runs in the same frame as the rename, so commands need not wait for eOnline.
                UpdateCommands();
                break;
            case STATE.eOnline:
                UpdateCommands();
                break;
        }
    }

    private void GoOnline()
    {
        State = STATE.eOnline;
        EventManager.Instance.SendEvent(GameEvents.LegacyBackendReady, true);
    }

    private void SetCredentials()
    {
        client.Credential = WantedCredential;
        // The secret belongs to the credential, so the two are always set together here, before a
        // login is sent.
        client.ApiSecret = settings.SecretFor(client.Credential);
        Log.Info($"Setting credential to {client.Credential}");
    }

    private void AuthenticateDevice()
    {
        Log.Info("Authenticating device... ");
        SetCredentials();
        // Set before sending, so that the next frame does not log in again and the answer's state
        // is not overwritten.
        State = STATE.eAuthenticating;
        client.Send(new LegacyRequest.DeviceLogin(BackendManager.GetDeviceIdentifier(), MainController.GetRegion()), answer =>
        {
            if (!answer.HasErrors)
            {
                State = STATE.eAuthenticated;
            }

            Log.Info(answer.HasErrors ? "ERROR Authenticating Device..." : "Device Authenticated...");
        });
    }

    private void OnConsentChange()
    {
        // A consent event that leaves the credential as it was causes no new login.
        if (client.Credential != WantedCredential)
        {
            AuthenticateDevice();
        }
    }

    private void LogInWithGeneratedName() => ChangeName(MainController.Preferences.GeneratedName, AuthenticateDevice);

    private void SendPendingName()
    {
        if (!m_bNamePending)
        {
            GoOnline();
            return;
        }

        // Cleared before sending, so that the next frame does not send the same rename again.
        m_bNamePending = false;
        // The answer is ignored, so a refused name does not keep the player offline.
        client.Send(new LegacyRequest.ChangeDisplayName(m_PlayerName), _ => GoOnline());
    }

    private void SendRequestsAfterLogin()
    {
        CheckVersion();
        StartRoutine(SubmitZeroScores());
        // The list came with the account details, so the award is requested only for accounts that
        // lack it.
        if (!IsAchievementEarned(LegacyEvents.FirstLoginAchievement))
        {
            SendAchievementEvent(LegacyEvents.AwardPrefix + LegacyEvents.FirstLoginAchievement);
        }

        // They give the player a row on every board.
        static IEnumerable<Wait> SubmitZeroScores()
        {
            // The solo score goes out about 0.1 seconds after this point and the multiplayer score
            // about 0.1 seconds later, in real time.
            yield return Wait.RealSeconds(k_ZeroScoreInterval);
            SetScore(0, isSolo: true);
            yield return Wait.RealSeconds(k_ZeroScoreInterval);
            SetScore(0, isSolo: false);
        }
    }
}
