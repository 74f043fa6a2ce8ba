/*
 * Puts the pawns on the board when a game starts or continues, and hands questions and moves about
 * single pawns on to Pawns. SetupBoard gives each pawn a start tile first; for a continued game,
 * Restore then moves it to the room or tile kept in the game data. Both rely on the tiles and
 * rooms that OnCreate collects, so the board must be created before they run.
 */
namespace Qor.Morvex.Board;

public sealed partial class BoardController
{
    /// <summary>Replaces the pawns with one for each pawn entry of the settings.</summary>
    /// <param name="settings">The game that is about to start or continue.</param>
    /// <param name="loadPawnLocationsFromGameData">Whether they stand where the blackboard says, instead of at the start.</param>
    public void SetupBoard(GameSettings settings, bool loadPawnLocationsFromGameData)
    {
        // Must come before the loop: FindFreeSpawnPoint passes over occupied tiles, so one still
        // marked from earlier pawns would be lost as a start.
        Array.ForEach(m_BoardTiles, tile => tile.Free());
        Pawns.Clear();
        Pawns.Seats = settings;
        foreach (var entry in settings.GetPawnInfoList())
        {
            // The staircase is taken without a test for occupancy, so it can serve all pawns; the
            // entry's spawn point counts only where there is no staircase.
            if ((MainStairCaseBoardTile ?? FindFreeSpawnPoint(entry.spawnPointId)) is not { } start)
            {
                Log.Error($"[BoardController] Failed to create pawn [{entry.type}], due no free spawn points left! Add more spawn points "
                    + "on the board or; Is there a main staircase on the board and [_MainStairCaseBoardTile] is not set?");
                continue;
            }

            var pawn = Pawns.CreatePawn(start, entry.id, entry.type);
            if (loadPawnLocationsFromGameData && GameData is { } data)
            {
                Restore(pawn, data);
            }
        }

        if (settings.IsOnlineMultiplayerGame)
        {
            MorvexAnalytics.SendMPBoardPlayedEvent(settings.BoardID);
        }
        else if (!loadPawnLocationsFromGameData)
        {
            MorvexAnalytics.SendBoardPlayedEvent(settings.BoardID);
        }
    }

    public Pawn? GetPawnOfPlayer(int playerId) => Pawns.GetPawnOfPlayer(playerId);

    public int GetPawnIdOfPlayer(int playerId) => Pawns.GetPawnIdOfPlayer(playerId);

    public Vector3 GetPawnWorldLocationOfPlayer(int playerId) =>
        GetPawnOfPlayer(playerId)?.WorldLocation
            ?? throw new ArgumentException($"[BoardController] Cannot locate pawn for player {playerId}");

    public void MovePawnOfPlayer(int playerId, TileLocation target) => Pawns.MovePawnOfPlayer(playerId, target);

    public bool IsPawnMoving(int pawnId) => Pawns.IsPawnMoving(pawnId);

    public void PawnEnteredDoorToRoom(int pawnId, Room? room) => Pawns.PawnEnteredDoorToRoom(pawnId, room);

    public void TeleportCharacterToRoom(int characterId, int roomId) => Pawns.TeleportPawnToRoom(
        characterId, GetRoom(roomId) ?? throw new ArgumentException($"[BoardController] Cannot locate provided room by roomId {roomId}"));

    private BoardTile? FindFreeSpawnPoint(int spawnPointId)
    {
        var free = Array.FindAll(m_BoardTiles, tile => tile is { Type: TileType.SpawnPoint, IsOccupied: false });
        // The wanted point if it is free, else the first free one in board order: with 2 and 5
        // free in that order, an entry for 5 gets 5 and an entry for 3 gets 2.
        return Array.Find(free, tile => tile.SubType == spawnPointId) ?? free.FirstOrDefault();
    }

    private void Restore(Pawn pawn, GameDatabase data)
    {
        // A stored room wins over a stored tile; a pawn with neither stays on its start tile.
        if (GetRoom(data.GetRoomOfCharacterByCharacterId(pawn.PawnId)) is { } room)
        {
            pawn.TeleportToRoom(room);
        }
        else if (data.GetCharacterLocationByCharacterId(pawn.PawnId) is { IsValid: true } location)
        {
            pawn.TeleportTo(location);
        }
    }
}
