namespace Morvex.Net;

/// <summary>The public side of an account. A part that was not asked for is empty.</summary>
/// <param name="Locations">Two-letter country codes.</param>
public sealed record PlayerProfile(string DisplayName, string[] Locations);
