/*
 * Checks how GameSettings finds the person at this device among its players, and how the character
 * card list is stored. The couch role follows from the player list: without a Human entry the
 * local ids are -1 and the device is the host, and with one it is a client.
 */
namespace Morvex.Game.Tests.Game;

public sealed class GameSettingsTests
{
    [Fact]
    public void A_device_without_a_person_is_the_host_of_a_couch_game()
    {
        var settings = new GameSettings { IsCouchMode = true };
        settings.AddPlayer(new PlayerInfo { Type = PlayerInfo.PlayerType.Network, PlayerId = 4, PawnId = 4 });
        settings.AddPlayer(new PlayerInfo { Type = PlayerInfo.PlayerType.Network, PlayerId = 2, PawnId = 6 });
        Assert.Equal((true, -1, -1), (settings.IsCouchHost(), settings.GetLocalPlayerId(), settings.GetLocalPlayerIndex()));

        // The with expression makes a changed copy, so it has to be written back by id.
        settings.SetPlayerInfoById(2, settings.GetPlayerInfoById(2) with { Type = PlayerInfo.PlayerType.Human });

        Assert.Equal((true, 6, 2), (settings.IsCouchClient(), settings.GetLocalCharacterId(), settings.GetLocalPlayerNumber()));
        Assert.Equal(PlayerInfo.Invalid, settings.GetPlayerInfoById(9));
    }

    [Fact]
    public void The_character_cards_outlast_a_restart_until_they_are_removed()
    {
        using var device = new Device();
        Array.ForEach([3, 1, 2, 6, 5, 4], MainController.GameSettings.AddCharacterCard);
        MainController.GameSettings.SaveCharacterCardSet();
        device.Restart();
        var settings = MainController.GameSettings;

        settings.LoadCharacterCardSet();
        Assert.Equal([3, 1, 2, 6, 5, 4], settings.GetCharacterCardList());

        settings.RemoveCharacterCardListInPlayerPrefs();
        settings.LoadCharacterCardSet();
        // With the stored list gone, loading replaces the six cards in memory with zeros.
        Assert.Equal(new int[6], settings.GetCharacterCardList());
    }
}
