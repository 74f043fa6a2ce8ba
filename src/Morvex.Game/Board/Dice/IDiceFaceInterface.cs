namespace Qor.Morvex;

/// <summary>Turns a die so that it shows a value.</summary>
public interface IDiceFaceInterface
{
    void SetDieFace(int value);
}
