namespace Game.Tests.Puzzle.Core.Damage;

public class SputterTests : CascadeTest
{
    [Theory]
    [InlineData("a", true)]    // a red piece splashes its own colour
    [InlineData("b", false)]   // a blue one does not
    public void AColourBoundBlockerTakesSplashOnlyFromItsColour(string source, bool hit)
    {
        BoardFixture.Build(source + ".");
        var jelly = Put(At(1, 0), "Jelly_1");

        Sputter.ins.exe(At(0, 0), At(0, 0).entity, null);

        Assert.Equal(hit, jelly.life.isDead);
    }

    [Fact]
    public void OnlyTheTopEntityDecidesWhetherACellTakesSplash()
    {
        BoardFixture.Build("ax");  // a splashable box under a cover that takes no splash
        var box = At(1, 0).entity!;
        Cover(At(1, 0), "Net");

        Sputter.ins.exe(At(0, 0), At(0, 0).entity, null);

        Assert.True(box.life.isAlive);
    }

    [Fact]
    public void SplashHitsEachNeighbourOnceWithTheGivenAttack()
    {
        BoardFixture.Build("""
            .y.
            yay
            .y.
            """);
        var hits = new List<Coord>();

        Sputter.ins.exe(At(1, 1), At(1, 1).entity, c => hits.Add(c.coord));
        Sputter.ins.exe(At(1, 1), null, c => hits.Add(c.coord)); // the guard lives for one call only

        Coord[] around = [new(1, 2), new(2, 1), new(1, 0), new(0, 1)];
        Assert.Equal(around.Concat(around), hits);
        Assert.Empty(Sputter.ins.set);
    }

    [Fact]
    public void ATransmitterPassesTheSplashOnlyForItsColour()
    {
        BoardFixture.Build("ab.");
        var relay = Put(At(2, 0), "Relay_1");
        var hits = new List<Coord>();

        Sputter.ins.exe(At(1, 0), At(1, 0).entity, c => hits.Add(c.coord)); // blue: nothing
        Assert.True(relay.life.isAlive);
        Sputter.ins.exe(At(1, 0), At(0, 0).entity, c => hits.Add(c.coord)); // red: a plain hit, not the handler's

        Assert.True(relay.life.isDead);
        Assert.Empty(hits); // the plain pieces beside take no splash either
    }

    [Fact]
    public void ASplashWithoutSourceMatchesNoColour()
    {
        BoardFixture.Build("..");
        var jelly = Put(At(1, 0), "Jelly_1");

        Sputter.ins.exe(At(0, 0), null, null);

        Assert.True(jelly.life.isAlive);
    }
}
