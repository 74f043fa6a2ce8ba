namespace Qor.Morvex;

/// <summary>Turns a line-up into the settings of a single-player game, and starts it.</summary>
public static class SoloGameSetup
{
    /// <summary>Every character, unseated. Packs sort by their number, whatever the device's culture.</summary>
    public static List<FrontEndAIPlayerData> Roster() =>
    [
        .. FrontEndCharacterContainer.Catalogue()
            .OrderBy(character => character.m_CharacterPack.IndexOf('_'))
            .ThenBy(character => character.m_CharacterPack, StringComparer.Ordinal)
            .Select(character => new FrontEndAIPlayerData(character)),
    ];

    /// <summary>
    /// Makes players of the roster's playing entries, numbered in its order. Each suspect whom nobody plays still gets one pawn and
    /// one card, from the person's own pack if it has that suspect.
    /// </summary>
    public static void Fill(IReadOnlyList<FrontEndAIPlayerData> roster)
    {
        var settings = MainController.GameSettings;
        settings.RemoveCharacterCardListInPlayerPrefs();
        settings.Reset();

        var suspects = new HashSet<string>();
        foreach (var (index, seat) in roster.Index().Where(each => each.Item.IsPlaying))
        {
            settings.AddPlayer(Player(seat, settings.GetNumberOfPlayers() + 1));
            AddSuspect(seat, index);
        }

        var ownPack = roster.FirstOrDefault(entry => entry.playerType == PlayerType.HUMAN)?.charMetaData.m_CharacterPack;
        foreach (var filler in roster.OrderBy(entry => entry.charMetaData.m_CharacterPack != ownPack))
        {
            if (suspects.Count < ChooseAIControllerBase.MaxSeats && !suspects.Contains(filler.Category))
            {
                AddSuspect(filler, settings.GetNumberOfPawns());
            }
        }

        settings.SaveCharacterCardSet();

        void AddSuspect(FrontEndAIPlayerData entry, int spawnPoint)
        {
            suspects.Add(entry.Category);
            settings.AddCharacterCard(entry.Id);
            settings.AddPawn(entry.Id, entry.Id - 1, spawnPoint);
        }
    }

    public static void Start(MorvexBoardThemeMetaData board)
    {
        MainController.SFX?.PlaySFX(Sounds.UIConfirm);
        MorvexAnalytics.SendGameStarted(MainController.GameSettings);
        MainController.EventManager.SendEvent(GameEvents.BoardSelected, board);
        MainController.SwitchScene(board);
    }

    private static PlayerInfo Player(FrontEndAIPlayerData seat, int playerId) => new()
    {
        Type = seat.playerType == PlayerType.HUMAN ? PlayerInfo.PlayerType.Human : PlayerInfo.PlayerType.AI,
        Subtype = Math.Max(seat.playerType - PlayerType.AI_EASY, 0),
        PawnId = seat.Id,
        PlayerId = playerId,
        DisplayName = seat.charMetaData.m_ShortFullName,
    };
}
