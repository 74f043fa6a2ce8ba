namespace Qor.Morvex.UI;

/// <summary>Recolours the graphic on its object.</summary>
public sealed class ColourReplaceScript : Component
{
    public void SetColour(Colour colour)
    {
        Log.Info("Setting color!");
        Object.Require<Graphic>().Colour = colour;
    }
}
