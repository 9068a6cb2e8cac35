namespace Bonehall.Game;

/// <summary>A shuffled bag of yes and no, so that luck evens out within each pass through it.</summary>
internal sealed class ChanceBag
{
    private readonly List<bool> _values;
    private int _index = -1;

    public ChanceBag(int size, int yesCount)
    {
        _values = [.. Enumerable.Range(0, size).Select(i => i < yesCount)];
        _values.Shuffle();
    }

    public bool Next()
    {
        if (++_index >= _values.Count)
        {
            _index = 0;
            _values.Shuffle();
        }
        return _values[_index];
    }

    /// <summary>Starts the pass again with a no in front, if the bag holds one.</summary>
    public void RestartWithNo()
    {
        if (!_values.Remove(false))
            return;
        _values.Insert(0, false);
        _index = -1;
    }
}
