using Bonehall.Desktop;

namespace Bonehall.Tests;

public class PrecompilerTests
{
    /// <summary>In the game nothing waits for it, so one method that cannot be compiled ahead would end the pass unseen.</summary>
    [Fact]
    public async Task CompilesTheGameAndTheGenericTypesItNamesWithoutAFault() =>
        Assert.Null(await Record.ExceptionAsync(() => Precompiler.Start(typeof(Runtime).Assembly, typeof(GameApp).Assembly)));
}
