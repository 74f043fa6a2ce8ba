/*
 * Builds a row of picture and text, and fills it from a HotkeyData. Build hands back the component
 * still empty; Set then supplies the data and has Refresh draw it.
 */
namespace Qor.Morvex;

/// <summary>Shows one prompt. One without a term shows nothing.</summary>
public sealed class HotkeyUI(Image image, Label text) : Component
{
    private HotkeyData? m_HotkeyData;

    public static Widget Build(bool isRightAligned, out HotkeyUI prompt)
    {
        var row = Row(Picture().Sized(32f).Giving(out Image image), Text(TextStyle.Small).OneLine().Giving(out Label text)).Named("Hotkey");
        return (isRightAligned ? row.Growing().Justified(Align.End) : row).With(prompt = new HotkeyUI(image, text));
    }

    public void Set(HotkeyData? data)
    {
        // A null keeps the earlier data, so it only redraws.
        m_HotkeyData = data ?? m_HotkeyData;
        Refresh();
    }

    public void Refresh()
    {
        if (m_HotkeyData is not { } data)
        {
            return;
        }

        image.Sprite = MainController.ControllerInputGraphics?.GetControllerGraphics(data.GetButton());
        image.Colour = image.Sprite is null ? Colour.Clear : Colour.White;
        // The term alone decides whether both parts show; a missing sprite just makes the picture
        // transparent.
        image.Object.Active = text.Object.Active = data.GetTerm().Length > 0;
        if (text.Object.Active)
        {
            text.ShowTerm(data.GetTerm());
        }
    }
}
