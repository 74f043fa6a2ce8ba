namespace Qor.Morvex.UI;

/// <summary>An adjustment that is made at creation, and only on a tall phone.</summary>
public abstract class TallScreenAdapter : UIComponent
{
    protected abstract void Adapt();

    protected override void OnCreate()
    {
        if (ScreenShape.IsTall)
        {
            Adapt();
        }
    }
}
