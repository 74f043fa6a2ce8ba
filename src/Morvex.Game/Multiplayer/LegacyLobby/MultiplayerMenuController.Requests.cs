/*
 * Sends the lobby's requests to the older backend and handles their answers in one place, Request.
 * SendLogEvent and SendChallengeEvent wrap an event and let LogOf pick its log texts by key, while
 * CancelMatchMakingByShortCode brings its own. An answer is logged first, and then either the
 * success or the failure callback runs. It tells only how the request itself went: the news that
 * follows from an event, such as a started challenge, reaches the class as a separate message.
 */
using System.Text.Json.Nodes;

namespace Qor.Morvex.Multiplayer;

// How the lobby sends to the older backend, and what it logs of each answer.
public sealed partial class MultiplayerMenuController
{
    private const string k_LogPrefix = "MultiplayerMenuController::";

    /// <summary>A private lobby's short code is all that it takes to get in, so it stays out of the log.</summary>
    private static string ForLog(string shortCode) => s_ShortCodes.Contains(shortCode) ? shortCode : "(private)";

    /// <summary>
    /// A key without an arm of its own gets the usual failure text and no success text.
    /// CharacterSelected is sent both ways, so isChallengeEvent tells the two apart in the log.
    /// </summary>
    private static AnswerLog LogOf(string key, bool isChallengeEvent) => key switch
    {
        LegacyEvents.RemoveFromMatch => Usual(key) with { Success = $"{k_LogPrefix}CancelPreviousRequest public game {key} responds ok" },
        LegacyEvents.LeftPrivateLobby => Usual(key) with { Success = $"{k_LogPrefix}CancelPreviousRequest {key} ok" },
        LegacyEvents.DrawChallenge => Usual($"Challenge {key}") with { Success = $"Challenge {key} Event returned" },
        LegacyEvents.CharacterSelected => Usual(isChallengeEvent ? "Challenge CHARACTER_SELECTED" : "CHARACTER_SELECTED"),
        LegacyEvents.CouchStart => Usual(key) with { Success = $"{key} Event returned  no errors " },
        LegacyEvents.CouchConfig => new($"{key} response error ", Success: $"{key} response success"),
        LegacyEvents.AIData => new("AI UPDATE DATA RESP ERR "),
        LegacyEvents.HostId => new("", IsWarning: true),
        LegacyEvents.HintGame => new(""),
        _ => Usual(key),
    };

    /// <summary>
    /// Success stays null, so an answer without errors leaves no line in the log.
    /// </summary>
    private static AnswerLog Usual(string subject) => new($"{subject} Event returned with Errors ");

    private void Request(
        LegacyRequest.For<JsonObject> request, AnswerLog log, Action<JsonObject>? onSuccess = null, Callback? onFailure = null) =>
        client.Send(request, answer =>
        {
            // Written before the test below, so an answer that arrives after the controller is
            // destroyed is still logged. Its callbacks are dropped, as they work on the panel and
            // menu of a lobby that is gone.
            log.Write(answer);
            if (IsDestroyed)
            {
                return;
            }

            if (answer.HasErrors)
            {
                onFailure?.Invoke();
            }
            else
            {
                onSuccess?.Invoke(answer.Result);
            }
        });

    private void SendLogEvent(string key, JsonObject? attributes = null, Callback? onFailure = null) =>
        Request(new LegacyRequest.LogEvent(key, attributes), LogOf(key, isChallengeEvent: false), onFailure: onFailure);

    /// <summary>
    /// The challenge id is read at the moment of the call, so ChallengeIssued or ChallengeStarted
    /// must have stored it before an event is sent.
    /// </summary>
    private void SendChallengeEvent(
        MultiplayerLobbyData lobby, string key, JsonObject? attributes = null, Callback? onSuccess = null, Callback? onFailure = null) =>
        Request(
            new LegacyRequest.ChallengeEvent(lobby.challengeID, key, attributes), LogOf(key, true), _ => onSuccess?.Invoke(), onFailure);

    private void CancelMatchMakingByShortCode(string shortCode)
    {
        Log.Info($"{k_LogPrefix}CancelMatchMakingByShortCode {ForLog(shortCode)}");
        // No callback is given: a failed cancel is only logged, and the caller carries on without
        // waiting for the answer.
        Request(new LegacyRequest.Matchmaking(shortCode, Action: LegacyRequest.Matchmaking.Cancel), new AnswerLog(
            $"Error Cancelling MatchmakingRequest for Shortcode : {ForLog(shortCode)} Errors : ",
            Success: $"{k_LogPrefix}CancelMatchMakingByShortCode responds ok"));
    }

    /// <param name="Failure">The errors follow it.</param>
    private sealed record AnswerLog(string Failure, string? Success = null, bool IsWarning = false)
    {
        public void Write(LegacyResponse<JsonObject> answer)
        {
            // IsWarning lowers the level of a failure only. A success is logged as information,
            // and only where a text was given for it.
            if (answer.HasErrors && IsWarning)
            {
                Log.Warning(Failure + answer.ErrorText);
            }
            else if (answer.HasErrors)
            {
                Log.Error(Failure + answer.ErrorText);
            }
            else if (Success is not null)
            {
                Log.Info(Success);
            }
        }
    }
}
