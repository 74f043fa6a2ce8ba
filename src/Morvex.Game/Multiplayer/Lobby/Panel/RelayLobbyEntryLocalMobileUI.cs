namespace Qor.Morvex.Multiplayer;

/// <summary>A seat on a phone, where a tap moves an AI on to the next level.</summary>
public sealed class RelayLobbyEntryLocalMobileUI(LobbyEntryParts parts, Button difficulty, Label difficultyText) : RelayLobbyEntryBaseUI(parts)
{
    private int m_DifficultyCounter;

    public void AIDifficultyChanged()
    {
        SetAIDifficulty((m_DifficultyCounter + 1) % s_DifficultyTerms.Length);
        RaiseDifficulty(m_DifficultyCounter);
    }

    protected override void SetAIDifficulty(int level) => difficultyText.ShowTerm(s_DifficultyTerms[m_DifficultyCounter = level]);

    protected override void OnCreate()
    {
        base.OnCreate();
        difficulty.Clicked += AIDifficultyChanged;
    }
}
