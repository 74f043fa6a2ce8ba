namespace Qor.Morvex;

/// <summary>One kind of hint card.</summary>
public abstract class Booster(int id) : Component
{
    public int Id => id;
}
