/*
 * Checks the edges of the energy states, where 19 gives 0, 20 gives 1 and 100 stays in 4, and the
 * plain idea text.
 */
namespace Nubi.Game.Tests;

public sealed class NubiDataTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(19, 0)]
    [InlineData(20, 1)]
    [InlineData(80, 4)]
    [InlineData(99, 4)]
    [InlineData(100, 4)]
    public void The_energy_falls_into_five_states(int energy, int state) =>
        Assert.Equal(state, new NubiData { enery = energy }.GetState());

    [Fact]
    public void The_idea_text_has_no_separators() => Assert.Equal("12345/100", new NubiData { idea = 12345 }.GetIdeaStr());
}
