namespace Qor.Engine.UI;

/// <summary>A component that lives on a <see cref="UI.Widget"/>.</summary>
public abstract class UIComponent : Component
{
    public Widget Widget => (Widget)Object;

    /// <summary>Sets a property that the layout depends on, and answers whether it changed.</summary>
    protected bool Relayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return false;
        }

        field = value;
        if (IsAttached)
        {
            Widget.InvalidateLayout();
        }

        return true;
    }
}
