namespace Broodkeeper.Tests;

/// <summary>The settings that every program of the build hands the garbage collector.</summary>
public sealed class CollectorTests
{
    [Fact]
    public void The_collector_bounds_the_nursery_as_the_build_asks()
    {
        var settings = GC.GetConfigurationVariables();
        Assert.Equal(8L << 20, Convert.ToInt64(settings["GCGen0MaxBudget"]));
    }
}
