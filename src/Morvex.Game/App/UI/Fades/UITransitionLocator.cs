/*
 * Tags a panel with an Id fixed at construction, the type that UITransitionController.DoTransition
 * takes as its target.
 */
namespace Qor.Morvex;

/// <summary>Marks a panel of the front end.</summary>
public sealed class UITransitionLocator(UITransitionLocator.Id id) : Component
{
    public enum Id
    {
        GameSelect,
        TestPanel,
        BoardSelect,
        ChoosePlayer,
        ChooseAIPlayer,
        MultiplayerSearch,
        MultiplayerLobby,
        SingleplayerLobby,
        PrivateMultiplayerMenuTypes,
    }

    public Id Panel => id;
}
