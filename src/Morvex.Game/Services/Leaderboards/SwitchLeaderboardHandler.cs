namespace Qor.Morvex.Services;

/// <summary>While it is enabled, the four boards stand side by side with one of them singled out.</summary>
public sealed class SwitchLeaderboardHandler(IReadOnlyList<SwitchLeaderboardHandler.SwitchLeaderboardGroup> groups) : Component
{
    private const int DefaultSelectedGroup = 0;

    protected override void OnEnable()
    {
        foreach (var (index, group) in groups.Index())
        {
            group.SetSelected(index == DefaultSelectedGroup);
            group.Scroll.Content.InvalidateLayout();
        }
    }

    protected override void OnDisable()
    {
        foreach (var group in groups)
        {
            group.Init();
        }
    }

    /// <summary>One board's heading, ground and list.</summary>
    public sealed record SwitchLeaderboardGroup(Image Header, Image Background, ScrollView Scroll, Widget RetrievingLabel)
    {
        private const float SelectionScale = 1.05f;

        private static readonly Colour s_Unselected = new(0.85f, 0.85f, 0.85f);

        /// <summary>Gives the board the look that it has on its own.</summary>
        public void Init() => Style(isLit: true, scale: 1f);

        public void SetSelected(bool isSelected) => Style(isSelected, isSelected ? SelectionScale : 1f);

        public Widget GetSelectable() => Scroll.Widget;

        public void SetLoading(bool isLoading) => RetrievingLabel.Active = isLoading;

        private void Style(bool isLit, float scale)
        {
            Header.Colour = Background.Colour = isLit ? Colour.White : s_Unselected;
            Header.Widget.LocalScale = Background.Widget.LocalScale = new Vector3(scale);
            Scroll.Object.GetBelow<ScrollThumb>(includeInactive: true)?.Object.Active = isLit;
        }
    }
}
