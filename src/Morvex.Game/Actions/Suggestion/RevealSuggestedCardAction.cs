namespace Qor.Morvex.Actions;

/// <summary>Shows the local player the answer to their suggestion.</summary>
public sealed class RevealSuggestedCardAction : Action;
