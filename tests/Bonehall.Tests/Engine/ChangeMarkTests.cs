namespace Bonehall.Tests;

public sealed class ChangeMarkTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// A writer that remembers what it left or read may trust that while the mark it took stays; so whatever anyone else
    /// changes must move it, a second writer of its own too.
    /// </summary>
    [Theory]
    [InlineData("a plain write of a new value", true)]
    [InlineData("a plain write of the same value", false)]
    [InlineData("another writer's write", true)]
    [InlineData("the writer's own write", false)]
    [InlineData("a delete", true)]
    [InlineData("everything deleted", true)]
    [InlineData("the store refused", true)]
    public void TheMarkAWriterTookMovesWithEveryChangeButItsOwn(string change, bool moves)
    {
        using var store = new PreferenceStore(_folder["save.dat"]);
        var (writer, other) = (new ChangeMark.Writer(), new ChangeMark.Writer());
        store.SetString("theirs", "1", other);
        store.SetString("kept", "1", writer);
        long taken = store.Changes.For(writer);

        Action act = change switch
        {
            "a plain write of a new value" => () => store.SetString("kept", "2"),
            "a plain write of the same value" => () => store.SetString("kept", "1"),
            "another writer's write" => () => store.SetString("theirs", "2", other),
            "the writer's own write" => () => store.SetString("kept", "2", writer),
            "a delete" => () => store.DeleteKey("theirs"),
            "everything deleted" => store.DeleteAll,
            _ => () => store.Refuse("no"),
        };
        act();
        Assert.Equal(moves, store.Changes.For(writer) != taken);
    }

    [Fact]
    public void TheStoreHandsOutAViewThatCannotChangeIt()
    {
        using var store = new PreferenceStore(_folder["save.dat"]);
        store.SetString("key", "1");
        var view = Assert.IsAssignableFrom<IDictionary<string, string>>(store.All);
        Assert.Throws<NotSupportedException>(() => view["key"] = "2");
        Assert.Throws<NotSupportedException>(() => view.Remove("key"));
        Assert.Equal("1", store.GetString("key"));

        // It shows the entries as they are now, also once they have been replaced.
        store.SetString("other", "3");
        Assert.Equal("3", store.All["other"]);
    }
}
