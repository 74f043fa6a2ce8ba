namespace Morvex.Playtest;

// From the main menu into a single-player game, in either layout.
public sealed partial class Device
{
    public IReadOnlyList<FrontEndAIPlayerData> SoloSeats => Stage.Find<ChooseAIControllerBase>()?.Seats ?? [];

    /// <summary>Clicks from the main menu into a new game, against the opponents that the screen proposes.</summary>
    public Device ClickIntoSoloGame(int characterId = 1) =>
        OpenCharacterScreen().PickCharacter(characterId).Click("Start game").UntilInGame();

    /// <summary>Starts on the main menu, and takes the board that is on offer.</summary>
    public Device OpenCharacterScreen()
    {
        const string NewGame = "New game";
        Click("Single player").Until(() => (Display.Find(NewGame) ?? Display.Find("Play")) is not null);
        return (Display.Find(NewGame) is null ? this : Click(NewGame)).Click("Play");
    }

    /// <summary>Scrolls to a character on the character screen or the opponent screen, and clicks it.</summary>
    public Device PickCharacter(int id)
    {
        var name = SeatScreens.CharacterName(id);
        Until(() => Stage.Find<ChoosePlayerControllerBase>() is not null || Stage.Find<ChooseAIControllerBase>() is not null);
        if (Settings.PhoneLayout)
        {
            Click(MainController.Characters?.GetCharacterById(id)?.m_CharacterCategory ?? "").Until(() => Named(name) is not null);
        }

        Until(() =>
        {
            var tile = Named(name);
            tile?.Object.Parent?.GetAbove<ScrollView>()?.Reveal(tile.Widget);
            return Display.IsClickable(tile);
        });
        return Click(name);

        static Button? Named(string name) => Stage.FindAll<Button>().Find(button => button.Object.Name == name);
    }
}
