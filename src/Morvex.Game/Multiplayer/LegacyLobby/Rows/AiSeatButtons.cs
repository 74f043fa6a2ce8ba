namespace Qor.Morvex.Multiplayer;

/// <summary>The buttons beside an AI seat in portrait.</summary>
/// <param name="DifficultyArrows">Says that the level can be changed.</param>
public sealed record AiSeatButtons(Button Remove, Button CycleDifficulty, Label DifficultyText, SceneObject DifficultyArrows)
{
    public void Show(bool canChange, bool canRemove)
    {
        (CycleDifficulty.Object.Active, Remove.Object.Active) = (true, canRemove);
        CycleDifficulty.Interactable = DifficultyArrows.Active = canChange;
    }

    public void Hide() => CycleDifficulty.Object.Active = Remove.Object.Active = false;
}
