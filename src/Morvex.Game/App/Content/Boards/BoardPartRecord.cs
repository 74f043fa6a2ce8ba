namespace Qor.Morvex;

/// <summary>A room, weapon or card, written at "GameBoards/BOARD/SECTION/NAME". Its pictures and terms are named after both.</summary>
public abstract class BoardPartRecord : ContentRecord
{
    protected string BoardStem => ResourcePath.Split('/').ElementAtOrDefault(1) ?? "";

    protected string Term(string suffix = "") => $"Boards/{BoardStem}/{Name}{suffix}";

    protected string BoardPicture(string name) => $"Boards/{BoardStem}/{name}";

    protected string WeaponPicture => $"Weapons/{Name}";
}
