namespace Morvex.Playtest;

public sealed partial class Device
{
    /// <summary>The envelope's cards in the order in which they are accused: suspect, weapon, room.</summary>
    public int[] Solution => Game.GameData.GetMurderEnvelope() is [var weapon, var suspect, var room] ? [suspect, weapon, room] : [];

    /// <summary>Makes a move that enters no room, after which the player may accuse at once.</summary>
    public Device WalkAlongCorridor() => WalkTo(tile => tile.Type == TileType.Free);

    /// <summary>Begins an accusation that is on offer, and picks these cards without confirming them.</summary>
    public Device NameCards(int[] suspectWeaponRoom)
    {
        Click("Accuse");
        foreach (var cardId in suspectWeaponRoom)
        {
            PickCard(Card(cardId));
        }

        return this;
    }

    public Device Accuse(int[] suspectWeaponRoom) => NameCards(suspectWeaponRoom).Click("Open the envelope");

    /// <summary>Turns the envelope's three cards, as the accuser in a solo game must.</summary>
    public Device TurnEnvelopeCards()
    {
        var control = Settings.Companion ? "TurnCard" : "EnvelopeCard";
        return Click($"{control}1").Click($"{control}2").Click($"{control}3");
    }
}
