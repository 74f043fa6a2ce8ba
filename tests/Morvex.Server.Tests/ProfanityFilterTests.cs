/*
 * Pins how offending words are masked, one asterisk for each character, and that harmless names
 * holding such letters stay whole.
 */
namespace Morvex.Server.Tests;

public sealed class ProfanityFilterTests
{
    /// <summary>
    /// Contains must be true exactly where the two strings differ.
    /// </summary>
    [Theory]
    [InlineData("xFUUCKx", "x*****x")]
    [InlineData("Big a$$", "Big ***")]
    [InlineData("BigShit1", "Big****1")]
    [InlineData("Scunthorpe", "Scunthorpe")]
    [InlineData("Cassandra Hancock", "Cassandra Hancock")]
    [InlineData("Agent 455", "Agent 455")]
    public void Offending_words_are_masked_and_harmless_names_are_not(string name, string masked) =>
        Assert.Equal((masked, masked != name), (ProfanityFilter.ReplaceAll(name), ProfanityFilter.Contains(name)));
}
