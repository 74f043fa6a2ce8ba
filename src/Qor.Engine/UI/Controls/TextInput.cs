using System.Text;

namespace Qor.Engine.UI;

/// <summary>One line that the player types at the end of, while it has the focus.</summary>
public sealed class TextInput() : ValueControl<string>("")
{
    /// <summary>Raised by the confirm key.</summary>
    public event Callback? Submitted;

    public int MaxLength { get; set; } = 64;

    /// <summary>Which characters it takes; control characters it never does.</summary>
    public Func<Rune, bool> Accepts { get; set; } = _ => true;

    public void Type(string text) =>
        Choose(Value + string.Concat(text.EnumerateRunes().Where(rune => !Rune.IsControl(rune) && Accepts(rune))));

    public void Erase() => Choose(string.Concat(Value.EnumerateRunes().SkipLast(1)));

    protected override string Constrain(string value) =>
        value.Length <= MaxLength ? value : value[..(char.IsHighSurrogate(value[MaxLength - 1]) ? MaxLength - 1 : MaxLength)];

    protected override void OnActivate()
    {
        if (Controls.LastDevice != InputDevice.Pointer)
        {
            Submitted?.Invoke();
        }
    }

    protected override void OnFrame()
    {
        if (!HasFocus || !IsUsable)
        {
            return;
        }

        if (Controls.WasPressed(Key.Backspace))
        {
            Erase();
        }

        if (Controls.WasPressed(Key.V) && (Controls.IsHeld(Key.LeftControl) || Controls.IsHeld(Key.RightControl)))
        {
            Type(Runtime.Host.Platform.Clipboard);
        }
        else if (Controls.TypedText.Length > 0)
        {
            Type(Controls.TypedText);
        }
    }
}
