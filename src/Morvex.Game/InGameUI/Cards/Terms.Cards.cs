namespace Qor.Morvex;

public static partial class Terms
{
    // Their texts are the names of pictures.
    public const string CardBack = "Cards/MorvexCardBack";
    public const string SmallCardBack = "Cards/MorvexCardBackSmall";
}
