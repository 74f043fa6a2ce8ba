/*
 * Judges an accusation against the murder envelope. The offer compares each card and returns one
 * flag per card, the legality check demands one card of each category, and applying compares once
 * more and records the player as winner or loser. Each step reads the three cards from the
 * configured blackboard keys, so these must be filled beforehand and stay unchanged until the move
 * is applied.
 */
namespace Qor.Morvex.Rules;

/// <summary>Opens the envelope on an accusation: the accuser wins, or is out of the race.</summary>
public sealed class RevealAccusationNode(RevealAccusationConfig config) : ActionNode(ActionType.RevealAccusation)
{
    private (int Room, int Suspect, int Weapon) Accusation =>
        (GameData.GetAsInt(config.InRoomDataKey), GameData.GetAsInt(config.InSuspectDataKey), GameData.GetAsInt(config.InWeaponDataKey));

    /// <summary>
    /// The result rests on CardTwins.FindIn alone; the branch before it just logs that the exact id
    /// is absent and a twin exists.
    /// </summary>
    public static bool CheckSuspectEnvelopeContains(int[] envelope, int cardId)
    {
        if (!envelope.Contains(cardId) && CardTwins.TwinOf(cardId) is { } twin)
        {
            Log.Info($"CheckSuspectEnvelopeContains No card with id {cardId}");
            Log.Info($"Trying with {twin}");
        }

        return CardTwins.FindIn(envelope, cardId) is not null;
    }

    /// <summary>
    /// Twins count for the suspect only; room and weapon must match by id.
    /// </summary>
    public static bool DoesEnvelopeContainCards(int[] envelope, int room, int suspect, int weapon) =>
        envelope.Contains(room) && CheckSuspectEnvelopeContains(envelope, suspect) && envelope.Contains(weapon);

    protected override object GetActionInstructionData(int playerId)
    {
        var (room, suspect, weapon) = Accusation;
        // Equal ids cannot name three different cards, so 5, 5 and 9 throw here before the
        // envelope is read.
        if (room == suspect || room == weapon || suspect == weapon)
        {
            throw new InvalidScriptException("[RevealAccusationNode] Invalid room, character and/or weapon card id!");
        }

        var envelope = GameData.GetMurderEnvelope();
        bool[] correct = [envelope.Contains(room), CheckSuspectEnvelopeContains(envelope, suspect), envelope.Contains(weapon)];

        // A solo game ends on the reveal screen, which never comes back here; continuing it would replay a known envelope.
        if (!correct.Contains(false) || MainController.GameSettings.GetPlayerInfoById(playerId).Type == PlayerInfo.PlayerType.Human)
        {
            // Reached when all three flags are true or the accuser is a Human seat. Flags of true,
            // false, true clear the saved game for a Human, but leave it alone for a Network
            // player.
            MainController.SaveManager?.SetGameInProgress(false);
        }

        return new RevealAccusationInstruction(room, suspect, weapon, correct);
    }

    protected override bool IsActionMoveLegal(int playerId)
    {
        var (room, suspect, weapon) = Accusation;
        // The cards come from the blackboard and not from the request, so a bad set means broken
        // game state and throws instead of returning false.
        if (!GameData.IsOneOfEachCategory(room, suspect, weapon))
        {
            throw new InvalidScriptException(
                "[RevealAccusationNode] Game Database is wrong for reveal accusation! "
                + "There has to be a room, suspect and weapon card specified.");
        }

        return true;
    }

    protected override bool ApplyAction(int playerId)
    {
        var (room, suspect, weapon) = Accusation;
        if (DoesEnvelopeContainCards(GameData.GetMurderEnvelope(), room, suspect, weapon))
        {
            GameData.SetInt(config.OutWinningPlayerDataKey, playerId);
            ReportPeopleLeft();
        }
        else
        {
            GameData.SetInt(config.OutWinningPlayerDataKey, 0);
            // Builds a new array with this player at the end, so losers 2 followed by player 4
            // become 2, 4.
            GameData.SetIntArray(config.OutLostPlayerIdsDataKey, [.. GameData.GetAsIntArray(config.OutLostPlayerIdsDataKey), playerId]);
        }

        return true;
    }

    private static void ReportPeopleLeft() => MorvexAnalytics.SendMPPlayersLeft(
        PlayerPrefsWrapper.GetInt(PrefKeys.NumHumanPlayers),
        MainController.GameSettings.GetPlayerInfoList()
            .Count(seat => seat.Type is PlayerInfo.PlayerType.Human or PlayerInfo.PlayerType.Network),
        PlayerPrefsWrapper.GetInt(PrefKeys.NumHumanPlayersLost));
}
