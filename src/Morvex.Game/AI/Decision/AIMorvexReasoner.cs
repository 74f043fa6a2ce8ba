namespace Qor.Morvex.AI;

/// <summary>Chooses among the offers of a phase.</summary>
public abstract class AIMorvexReasoner : AIPlayerComponent
{
    public abstract AIActionRequest PickAction(ActionDesc[] offers);
}
