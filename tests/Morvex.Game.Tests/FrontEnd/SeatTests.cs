namespace Morvex.Game.Tests.FrontEnd;

public sealed class SeatTests
{
    [Fact]
    public void The_menu_leads_into_a_game()
    {
        using var device = new Device();
        device.ClickIntoSoloGame(2);
    }
}
