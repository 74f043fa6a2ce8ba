namespace Qor.Morvex;

/// <summary>The three kinds of card. The values index the envelope.</summary>
public enum MorvexCardCategory
{
    Weapon,
    Character,
    Room,
}
