/*
 * Puts together the phone's two selection screens. Each starts with a grid, wraps it in the expand
 * view that manages it, lets RunBy join the two into one widget, and gives the same view to the
 * screen's controller. The opponent screen also has a row of pips and a start button, so its grid
 * has larger margins and lower tiles.
 */
namespace Qor.Morvex.UI;

/// <summary>The phone's character screen and opponent screen.</summary>
public static class PhoneSeatViews
{
    public static Widget Characters(MainMenuController menu, FrontEndController frontEnd, FrontEndCharacterContainer roster)
    {
        var expandView = new CharacterExpandScrollView(new CharacterGrid(tileHeight: 274f));
        return Group(
                MenuPieces.Header(Text(TextStyle.Title).Giving(out Label title), menu.OnBackButtonPressed),
                expandView.Grid.RunBy(expandView).Filling((0f, 88f, 0f, 0f)))
            .Named("ChoosePlayer")
            .With(new ChoosePlayerControllerMobile(expandView) { FrontEnd = frontEnd, Characters = roster, ChoosePlayerTitle = title });
    }

    public static Widget Opponents(MainMenuController menu, FrontEndController frontEnd, FrontEndCharacterContainer roster)
    {
        var expandView = new CharacterAIExpandScroll(new CharacterGrid(tileHeight: 222f));
        // ToList is needed because the pips are used twice, in the row on screen and as components
        // for the controller. A lazy sequence would build a second set, and the controller would
        // then update pips that are not shown.
        var pips = Enumerable.Range(0, ChooseAIControllerBase.MaxSeats).Select(TileViews.Pip).ToList();
        return Group(
                MenuPieces.Header(Text(Terms.ChooseOpponents, TextStyle.Title), menu.OnBackButtonPressed),
                Row(pips).Gap(14f).At(Anchor.Top, 0f, 86f),
                expandView.Grid.RunBy(expandView).Filling((0f, 162f, 0f, 88f)),
                SeatScreens.StartButton(out var start, out var startText).Wide(500f).At(Anchor.Bottom, 0f, -20f))
            .Named("ChooseOpponents")
            .With(new ChooseAIControllerMobile(expandView, [.. pips.Select(pip => pip.Require<MenuIconReferencesBoardsCharacters>())])
            {
                FrontEnd = frontEnd,
                Characters = roster,
                OKButton = start,
                StartText = startText,
            });
    }
}
