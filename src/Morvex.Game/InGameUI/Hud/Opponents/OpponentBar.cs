/*
 * Builds the opponents' layer and places its chips. AddChip only creates a chip and hands back its
 * view; the next OnLateFrame notices the new count and lays all the chips out again, as it does
 * when the width changes.
 */
namespace Qor.Morvex.UI;

/// <summary>Lays the opponents' chips out either side of the turn banner, or in portrait in a row under it.</summary>
public sealed class OpponentBar : UIComponent
{
    private const float Gap = 8f;
    private const float PauseButtonRoom = 72f;

    private readonly List<OpponentChip> m_Chips = [];
    /// <summary>
    /// One tooltip panel serves all the chips.
    /// </summary>
    private readonly ToolTipDelayed m_HandTip = new(ToolTipView.Build) { DisplayPosition = ToolTipBase.TOOLTIP_POSITION.BOTTOM };
    private (float Width, int Count) m_LaidOutFor;

    public static Widget Build()
    {
        var bar = new OpponentBar();
        var chips = Group().Named("Chips").With(bar);
        var cards = Group().Named("ForegroundCards").With(new Canvas(HandView.Order + 1));
        var table = TableArea.Build(chips, cards, CardSetupView.DeckPoint().As(out var drop), SecondaryPlayerView.PeekTarget());
        var animator = HudAnimation.Sliding(table, chips, -96f, SecondaryPlayerHUDController.MoveInDown);
        return Layer("Opponents", Layers.Hud, table).With(animator, new SecondaryPlayerHUDController(animator, bar, drop, cards));
    }

    /// <summary>Adds where the chips that show stand on the screen.</summary>
    public void AddFootprint(List<Rect> into)
    {
        foreach (var chip in m_Chips)
        {
            if (chip.Root.IsShowing)
            {
                into.Add(chip.Root.ScreenRect);
            }
        }
    }

    public SecondaryPlayerView AddChip()
    {
        var chip = new OpponentChip(m_HandTip);
        m_Chips.Add(chip);
        Object.AddChild(chip.Root);
        return chip.View;
    }

    protected override void OnLateFrame()
    {
        if (m_LaidOutFor == (Widget.Size.X, m_Chips.Count))
        {
            return;
        }

        var (width, count) = m_LaidOutFor = (Widget.Size.X, m_Chips.Count);
        // An odd chip goes to the left: five chips split into three and two.
        var (left, right) = ((count + 1) / 2, count / 2);
        var side = (width - TurnBannerView.Width) / 2f;
        var fullStep = OpponentChip.FullWidth + Gap;
        // A full step is 152 units, so three chips in portrait need 456. Beside the banner each
        // side is measured by itself, the right one giving up 72 units for the pause button, and
        // one crowded side makes all the chips compact, with a step of 64.
        var isCompact = IsPortrait ? count * fullStep > width : left * fullStep > side - Gap || right * fullStep > side - PauseButtonRoom;
        var step = isCompact ? OpponentChip.Height + (2f * Gap) : fullStep;
        foreach (var (place, chip) in m_Chips.Index())
        {
            // Counts outwards from the banner. With three full chips, places 0 and 1 get -228 and
            // -76 and place 2 gets 76, before half the banner's width and gap pushes each one
            // further out on its own side.
            var besideBanner = ((place - left + 0.5f) * step) + ((place < left ? -1f : 1f) * (TurnBannerView.Width + Gap) / 2f);
            chip.Place(IsPortrait ? (place - ((count - 1) / 2f)) * step : besideBanner, IsPortrait ? 84f : 16f, isCompact);
        }
    }
}
