namespace Qor.Engine.UI;

/// <summary>Delivers the frame's input to the widgets, before any frame step.</summary>
internal static class UIInput
{
    public static void Deliver()
    {
        try
        {
            Dropdown.CloseOnBack();
            Pointer.Update();
            Focus.Update();
        }
        catch (Exception error)
        {
            Runtime.Survive(error, nameof(UIInput));
        }
    }
}
