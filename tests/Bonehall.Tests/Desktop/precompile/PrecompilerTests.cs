using System.Reflection;
using Bonehall.Desktop;

namespace Bonehall.Tests;

public class PrecompilerTests
{
    /// <summary>In the game nothing waits for it, so one method that cannot be compiled ahead would end the pass unseen.</summary>
    [Fact]
    public async Task CompilesTheGameAndTheGenericTypesItNamesWithoutAFault() =>
        Assert.Null(await Record.ExceptionAsync(() => Precompiler.Start(typeof(Runtime).Assembly, typeof(GameApp).Assembly)));

    /// <summary>The window starts the pass and goes on: a fault in it must reach the log, and a pass that ends well logs nothing.</summary>
    [Fact]
    public void AFaultInWorkThatNobodyWaitsForIsLogged()
    {
        var (log, sink) = (new RecordedLog(), Log.Sink);
        Log.Sink = log;
        try
        {
            var failing = Precompiler.Start(null!);
            Log.Faults(failing);
            Log.Faults(Task.CompletedTask);
            Assert.True(log.WaitFor(line => line.Contains(nameof(ArgumentNullException)), Programs.Patience));
            lock (log.Lines)
                Assert.Single(log.Lines);
        }
        finally
        {
            Log.Sink = sink;
        }
    }

    /// <summary>A sort by a key of the game's is named in no signature, only in the body that sorts.</summary>
    [Fact]
    public void FindsTheGenericCallsOfABody()
    {
        var sample = typeof(PrecompilerTests).GetMethod(nameof(SortedBy), BindingFlags.NonPublic | BindingFlags.Static)!;
        var found = CallSites.ClosedGenericCallsIn([sample]).ToList();

        Assert.Contains(found, call => call.Method.Name == "OrderBy" && call.Method.GetGenericArguments()[1] == typeof(StandType));
        Assert.Contains(found, call => call.Method.Name == "ToList" && call.Method.GetGenericArguments()[0] == typeof(Xy));
        Assert.All(found, call => Assert.False(call.Method.ContainsGenericParameters));
        Assert.All(found, call => Assert.Equal(
            call.Method.DeclaringType!.GetGenericArguments().Length + (call.Method.IsGenericMethod ? call.Method.GetGenericArguments().Length : 0),
            call.Instantiation.Length));
    }

    private static List<Xy> SortedBy(List<Xy> points) => points.OrderBy(point => (StandType)(point.X % 5)).ToList();
}
