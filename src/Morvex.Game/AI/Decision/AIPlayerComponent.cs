namespace Qor.Morvex.AI;

/// <summary>A piece of one AI player's mind. It is usable from <see cref="Initialise"/> until <see cref="Finalise"/>.</summary>
public abstract class AIPlayerComponent
{
    private AIPlayer? m_Owner;

    public AIPlayer Owner => m_Owner ?? throw new InvalidScriptException($"[{GetType().Name}] It belongs to no player.");

    public GameDatabase GameData => Owner.GameData;

    public virtual void Initialise(AIPlayer player) => m_Owner = player;

    public virtual void Finalise() => m_Owner = null;
}
