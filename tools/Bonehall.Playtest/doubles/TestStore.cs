namespace Bonehall.Playtest;

/// <summary>The real store on its ledger, under which a test can have the disk fail.</summary>
public sealed class TestStore : IStore
{
    private readonly Trouble _trouble = new();
    private readonly LocalStore _inner;

    public TestStore(string ledgerFile) => _inner = new(ledgerFile, _trouble.OnCall);

    /// <inheritdoc cref="Trouble.Failing"/>
    public HashSet<string> Failing => _trouble.Failing;

    public StoreProduct? Find(string productId) => _inner.Find(productId);

    public void Start(IStoreListener listener) => _inner.Start(listener);

    public void Purchase(StoreProduct product) => _inner.Purchase(product);

    public void Redeliver(Action<bool>? onDone = null) => _inner.Redeliver(onDone);
}
