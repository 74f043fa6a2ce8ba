namespace Qor.Morvex.UI;

/// <summary>A titled part of a landscape menu that holds a grid of tiles.</summary>
public interface ILandscapeMenuContainer
{
    Widget GridViewRoot { get; }

    void SetTitle(string term);

    /// <summary>Shows this image's picture beside the title.</summary>
    void AddElement(Image image);
}
