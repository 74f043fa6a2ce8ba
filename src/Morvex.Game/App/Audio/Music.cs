namespace Qor.Morvex;

/// <summary>The music tracks.</summary>
public enum Music
{
    FrontEnd,
    InGame,
    Accusation,
    Accusation_Reveal,
}
