namespace Qor.Morvex.Services;

/// <summary>Looks after the layout that shows all four boards side by side.</summary>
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

    public sealed record SwitchLeaderboardGroup(Image Header, Image Background, ScrollView Scroll, Widget RetrievingLabel)
    {
        private const float SelectionScale = 1.05f;

        public void SetSelected(bool isSelected)
        {
            Header.Colour = Background.Colour = isSelected ? Colour.White : new Colour(0.85f, 0.85f, 0.85f);
            Header.Widget.LocalScale = Background.Widget.LocalScale = Scroll.Widget.LocalScale = new Vector3(isSelected ? SelectionScale : 1f);
            Scroll.Object.GetBelow<ScrollThumb>(includeInactive: true)?.Object.Active = isSelected;
        }

        public Widget GetSelectable() => Scroll.Widget;

        public void SetLoading(bool isLoading) => RetrievingLabel.Active = isLoading;
    }
}
