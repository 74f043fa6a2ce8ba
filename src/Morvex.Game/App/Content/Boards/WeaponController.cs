namespace Qor.Morvex;

/// <summary>The weapons of the running game: those of the board that was active when the game's scene began.</summary>
public sealed class WeaponController : Component
{
    private WeaponMetaData?[] m_WeaponMetaData = [];

    public void InitialiseWeapons() => m_WeaponMetaData = MainController.BoardsMetaData?.ActiveBoard?.GetWeapons() ?? [];

    public WeaponMetaData? GetWeaponFromCardId(int cardId) => Array.Find(m_WeaponMetaData, weapon => weapon?.m_AssociatedCardId == cardId);

    protected override void OnFirstFrame() => InitialiseWeapons();
}
