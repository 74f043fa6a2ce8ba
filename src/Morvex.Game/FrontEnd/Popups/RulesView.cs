/*
 * Builds the rules dialog and fills the three lists by which LandscapeRulesPopupController turns
 * pages. The pages come from a table; the pips and tab highlights are recorded by local functions
 * as they are made.
 */
using static Qor.Morvex.UI.MenuPieces;

namespace Qor.Morvex.UI;

/// <summary>Four pages of three rules, each rule with its icon.</summary>
public static class RulesView
{
    /// <summary>
    /// The order carries meaning: the controller counts two pages to a tab, so the first two rows
    /// fall under the core rules and the last two under the multiplayer rules.
    /// </summary>
    private static readonly (string Topic, Sprite Icon)[][] s_Pages =
    [
        [("Case", Icons.Question), ("Move", Icons.Dice), ("Suggest", Icons.Door)],
        [("Answer", Icons.Friends), ("Notes", Icons.Notes), ("Accuse", Icons.Exclamation)],
        [("Online", Icons.Globe), ("Friends", Icons.Friends), ("Couch", Icons.Couch)],
        [("Clock", Icons.Timer), ("Wrong", Icons.Alert), ("Rank", Icons.Podium)],
    ];

    public static Widget Build(Callback onClose, out LandscapeRulesPopupController controller)
    {
        var rules = controller = new LandscapeRulesPopupController();
        // AddRange runs the query once and stores the widgets, so the dialog below holds the same
        // objects that the controller switches on and off.
        rules.Pages.AddRange(s_Pages.Select(page => Column(page.Select(Paragraph)).Gap(18f).Filling().Justified(Align.Centre)));
        var pager = Row(
            IconButton("PreviousPage", Icons.Back, rules.LeftButtonPressed),
            Pip(),
            Pip(),
            IconButton("NextPage", Icons.Forward, rules.RightButtonPressed).Tuned<Button>(button => button.FocusPriority = 1));
        var dialog = Dialog(
            Terms.HowToPlay,
            Choices(Tab(Terms.CoreRules, rules.Tab01Pressed), Tab(Terms.MultiplayerRules, rules.Tab02Pressed)),
            Group(rules.Pages).High(IsPortrait ? 500f : 320f),
            pager.Gap(16f).Justified(Align.Centre));
        return Popup("HowToPlay", dialog.Wide(IsPortrait ? 508f : 860f).Closable(onClose)).With(rules);

        // C# evaluates arguments from left to right, so the pips enter the list in the order in
        // which they stand in the row.
        Widget Pip()
        {
            var pip = Block(Palette.AgedPaper, 7f).Sized(14f);
            rules.Pips.Add(pip.Require<Image>());
            return pip;
        }

        Widget Tab(string term, Callback onClick)
        {
            var highlight = Block(Palette.Brass).Floating().Spanning(Anchor.BottomLeft, Anchor.BottomRight).High(4f)
                .Margin((12f, 0f, 12f, 3f));
            // The controller indexes this list by TabState, so the tabs must be made in that
            // order.
            rules.TabHighlights.Add(highlight);
            return QuietButton(term, onClick).Holding(highlight);
        }
    }

    private static Widget Paragraph((string Topic, Sprite Icon) rule) => Row(
        Group(Icon(rule.Icon, Palette.Brass, 30f)).Sized(56f).On(new Shape(Palette.Panel, 28f)),
        Column(Text(Terms.RuleTitle(rule.Topic), TextStyle.Name.In(Palette.Ink)).Left(), Body(Terms.RuleText(rule.Topic)).Left()).Gap(2f)
            .Growing())
        .Gap(18f);
}
